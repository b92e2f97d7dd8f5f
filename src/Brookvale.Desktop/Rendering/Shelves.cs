namespace Brookvale.Desktop;

/// <summary>
/// Packs rectangles into a page shelf by shelf, from the top down. Once the page is full, a run of shelves on which nothing has
/// been drawn for a while can be taken back and packed again: what lay there is told that it is gone before anything else is put
/// in its place.
/// </summary>
public sealed class Shelves(int width, int height)
{
    /// <summary>A spot is idle once it has not been drawn for this many frames.</summary>
    public const int IdleFrames = 10;

    // The bytes of the spots that count as drawn, kept up as each one changes: those being filled, and the others by the last frame
    // that drew from them, one sum for each of the frames within which that keeps them busy. Frames only go forward.
    private const int BusyFrames = IdleFrames + 1;

    private readonly List<Shelf> _shelves = [];
    private readonly long[] _usedBytes = new long[BusyFrames];
    private readonly long[] _usedFrames = [.. Enumerable.Repeat(long.MinValue, BusyFrames)];
    private long _fillingBytes;
    private int _top;
    private (long Frame, long Bytes) _busy = (-1, 0);

    public int Width => width;
    public int Height => height;

    /// <summary>The spots that hold what was put there.</summary>
    public IEnumerable<Spot> Spots => _shelves.SelectMany(static shelf => shelf.Spots);

    /// <summary>
    /// Finds room for a rectangle: on a shelf of about its height, or on a new one. With <paramref name="reuse"/>, when there is
    /// neither, idle spots on a shelf of about its height are taken back, or else the fewest rows of idle shelves that hold it.
    /// None when the page has no room.
    /// </summary>
    public Spot? Reserve(int wanted, int high, long frame, bool reuse = false)
    {
        foreach (bool takingBack in reuse ? [false, true] : (bool[])[false])
        {
            foreach (var shelf in _shelves)
            {
                if (shelf.Height >= high && shelf.Height <= high * 1.3f + 6 && shelf.Room(wanted, takingBack ? frame : null) is { } x)
                {
                    return shelf.Put(x, wanted, high, frame);
                }
            }

            if (!takingBack && _top + high <= height)
            {
                var shelf = new Shelf(this, _top, Math.Min(high + high / 8, height - _top), width);
                _shelves.Add(shelf);
                _top += shelf.Height;
                return shelf.Put(0, wanted, high, frame);
            }
        }

        return reuse && TakeBack(high, frame) is { } taken ? taken.Put(0, wanted, high, frame) : null;
    }

    /// <summary>
    /// The bytes of the spots drawn within the last few frames, or still being filled, as they were at the first look in a frame. They
    /// are summed as the spots change, as walking all the spots of the shared pages cost a release a tenth of a millisecond.
    /// </summary>
    public long BusyBytes(long frame)
    {
        if (_busy.Frame != frame)
        {
            long bytes = _fillingBytes;
            for (int i = 0; i < BusyFrames; i++)
            {
                bytes += _usedFrames[i] >= frame - IdleFrames ? _usedBytes[i] : 0;
            }

            _busy = (frame, bytes);
        }

        return _busy.Bytes;
    }

    private Shelf? TakeBack(int high, long frame)
    {
        if (BestRun(high, frame) is not var (first, count, runHeight))
        {
            return null;
        }

        foreach (var spot in _shelves.Skip(first).Take(count).SelectMany(static shelf => shelf.Spots))
        {
            spot.IsTakenBack = true;
        }

        // The run keeps its rows: a shelf for the rectangle and, below it, an empty one for the rest; the last run reaches the free rows below.
        int top = _shelves[first].Top;
        bool isLast = first + count == _shelves.Count;
        _shelves.RemoveRange(first, count);
        var shelf = new Shelf(this, top, Math.Min(high + high / 8, runHeight), width);
        var rest = new List<Shelf> { shelf };
        if (isLast)
        {
            _top = top + shelf.Height;
        }
        else if (runHeight > shelf.Height)
        {
            rest.Add(new Shelf(this, top + shelf.Height, runHeight - shelf.Height, width));
        }

        _shelves.InsertRange(first, rest);
        return shelf;
    }

    /// <summary>The run of idle shelves that holds a height with the fewest rows to spare: the rows below the last shelf count as idle.</summary>
    private (int First, int Count, int Height)? BestRun(int high, long frame)
    {
        (int, int, int)? best = null;
        for (int first = 0; first < _shelves.Count; first++)
        {
            int rows = 0;
            for (int count = 1; first + count <= _shelves.Count && _shelves[first + count - 1].IsIdle(frame); count++)
            {
                rows += _shelves[first + count - 1].Height;
                int reach = first + count == _shelves.Count ? rows + height - _top : rows;
                if (reach >= high)
                {
                    if (best is not var (_, _, fewest) || reach < fewest)
                    {
                        best = (first, count, reach);
                    }

                    break;
                }
            }
        }

        return best;
    }

    /// <summary>Adds a spot's bytes to what is busy, or with -1 takes them away, as it stands: its change is counted between the two.</summary>
    private void Count(Spot spot, int sign)
    {
        long bytes = sign * 4L * spot.Width * spot.Height;
        if (spot.IsFilling)
        {
            _fillingBytes += bytes;
        }
        else if (!spot.IsTakenBack)
        {
            // A sum of a frame that has gone by long since is not counted any more, and is started afresh when its turn comes again.
            int at = (int)(spot.LastUsed % BusyFrames + BusyFrames) % BusyFrames;
            if (_usedFrames[at] == spot.LastUsed)
            {
                _usedBytes[at] += bytes;
            }
            else if (sign > 0 && _usedFrames[at] < spot.LastUsed)
            {
                (_usedFrames[at], _usedBytes[at]) = (spot.LastUsed, bytes);
            }
        }
    }

    /// <summary>A rectangle's place in the page.</summary>
    public sealed class Spot
    {
        private readonly Shelves _page;
        private long _lastUsed;
        private bool _isFilling;
        private bool _isTakenBack;

        internal Spot(Shelves page, int x, int y, int width, int height, long frame)
        {
            (_page, X, Y, Width, Height, _lastUsed) = (page, x, y, width, height, frame);
            page.Count(this, 1);
        }

        public int X { get; }
        public int Y { get; }
        public int Width { get; }
        public int Height { get; }

        /// <summary>The last frame that drew from it.</summary>
        public long LastUsed
        {
            get => _lastUsed;
            set => Change(ref _lastUsed, value);
        }

        /// <summary>Its pixels are on their way: it is not given to anything else until they are in.</summary>
        public bool IsFilling
        {
            get => _isFilling;
            set => Change(ref _isFilling, value);
        }

        /// <summary>Another rectangle may lie here now.</summary>
        public bool IsTakenBack
        {
            get => _isTakenBack;
            set => Change(ref _isTakenBack, value);
        }

        public bool IsIdle(long frame) => !IsFilling && (IsTakenBack || LastUsed < frame - IdleFrames);

        private void Change<T>(ref T field, T value)
            where T : IEquatable<T>
        {
            if (!field.Equals(value))
            {
                _page.Count(this, -1);
                field = value;
                _page.Count(this, 1);
            }
        }
    }

    /// <summary>A row of spots, left to right.</summary>
    private sealed class Shelf(Shelves page, int top, int height, int width)
    {
        // The widest free stretch, known since a look found no room and kept until a spot comes or goes: a full page is asked for
        // room for every new glyph and small picture, and walking all its spots each time cost more than the glyphs' drawing.
        private int? _widestFree;

        public int Top => top;
        public int Height => height;
        public List<Spot> Spots { get; } = [];

        public bool IsIdle(long frame) => Spots.TrueForAll(spot => spot.IsIdle(frame));

        /// <summary>The leftmost place with room for a width: free, or also where only idle spots lie when a frame is given.</summary>
        public int? Room(int wanted, long? frame)
        {
            if (frame is null && wanted > _widestFree)
            {
                return null;
            }

            int? room = Walk(wanted, frame);
            if (room is null && frame is null)
            {
                _widestFree = WidestFree();
            }

            return room;
        }

        /// <summary>Puts a spot in its place, taking back those that lay there.</summary>
        public Spot Put(int x, int wanted, int high, long frame)
        {
            _widestFree = null;
            var spot = new Spot(page, x, top, wanted, high, frame);
            int at = Spots.FindIndex(spot => spot.X + spot.Width > x);
            at = at < 0 ? Spots.Count : at;
            while (at < Spots.Count && Spots[at].X < x + wanted)
            {
                Spots[at].IsTakenBack = true;
                Spots.RemoveAt(at);
            }

            Spots.Insert(at, spot);
            return spot;
        }

        private int WidestFree()
        {
            var (x, widest) = (0, 0);
            foreach (var spot in Spots)
            {
                (widest, x) = (Math.Max(widest, spot.X - x), Math.Max(x, spot.X + spot.Width));
            }

            return Math.Max(widest, width - x);
        }

        private int? Walk(int wanted, long? frame)
        {
            int x = 0;
            foreach (var spot in Spots)
            {
                if (spot.X >= x + wanted)
                {
                    break;
                }

                if (frame is not { } now || !spot.IsIdle(now))
                {
                    x = spot.X + spot.Width;
                }
            }

            return x + wanted <= width ? x : null;
        }
    }
}
