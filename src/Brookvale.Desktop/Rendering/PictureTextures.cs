using System.Collections.Concurrent;
using System.Diagnostics;

namespace Brookvale.Desktop;

/// <summary>
/// Has pictures drawn in the background at the size they have on screen, a large one in tiles, only those on or near the screen.
/// Until a size or a tile is ready the nearest other size stands in.
/// </summary>
internal sealed class PictureTextures(Atlas atlas, VectorArt art, Workers workers, StartPictures? start)
{
    private const float LargestSide = 4000;

    // What lies on a page being drained is drawn again elsewhere once no new size has been asked for in this many frames, or once
    // the page has been drained a while (Raster.MovesAnywayAfter): in the middle of a zoom it would soon be given up for the next
    // size anyway.
    private const int MovesAfter = 30;

    private readonly Dictionary<Picture, Kept> _kept = [];
    private readonly BlockingCollection<(Raster Raster, int Part, Pixels? Pixels)> _drawn = [];
    private readonly List<int> _tiles = [];
    private (Raster Raster, int Part, Upload? Upload)? _arriving;
    private long _lastAsked;
    private int _forgotten;

    /// <summary>The sizes and tiles asked for and not yet in the atlas.</summary>
    public int Pending { get; private set; }

    /// <summary>The bytes of all the pictures drawn so far, which the picture threads allocated and let go.</summary>
    public long DrawnBytes { get; private set; }

    /// <summary>The sizes and tiles forgotten as their pages were given up while the picture was still drawn, to be drawn again.</summary>
    public int Forgotten => _forgotten;

    private bool MayMove => atlas.Frame - _lastAsked > MovesAfter;

    /// <summary>The size in whole pixels that a picture is drawn at, for the size it has on screen.</summary>
    public static Vector2 Fit(Vector2 pixels) => Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(LargestSide));

    /// <summary>Whether an item's picture, drawn at a size, is drawn in tiles: one that is large and drawn plainly, neither sliced nor swept.</summary>
    public static bool IsTiled(in DrawItem item, Vector2 size) => item.Sweep >= 1 && item.Picture is { IsSliced: false } && PictureTiles.IsTiled(size);

    /// <summary>The best there is of a picture drawn whole, asking for a size if need be. None while its first size is being drawn.</summary>
    /// <param name="standing">Whether that is the size asked for, which may be drawn from as it lies (<see cref="Raster.Standing"/>).</param>
    public AtlasRegion? Get(Picture picture, Vector2 size, out bool standing)
    {
        standing = false;
        foreach (var raster in Sizes(picture, size, tiled: false))
        {
            if (!raster.IsTiled && raster.Regions[0] is { } found)
            {
                // A picture on a page that is being drained is drawn again, after what is wanted now, and the old pixels stand in
                // until the new are in. So is a size that stands in for another: the page goes only once nothing is drawn from it.
                if (raster.Use(0, atlas.Frame, MayMove))
                {
                    Request(picture, raster, PictureTiles.Whole, isMove: true);
                }

                standing = raster.Size == size && raster.Standing == found;
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// The sizes there are of an item's picture, the nearest to a size first, having the tiles of that size drawn that lie within a
    /// rectangle of the screen.
    /// </summary>
    public List<Raster> GetTiled(in DrawItem item, Vector2 size, Rect near)
    {
        var rasters = Sizes(item.Picture!, size, tiled: true);
        if (rasters is [{ IsTiled: true } wanted, ..] && wanted.Size == size)
        {
            _tiles.Clear();
            PictureTiles.Overlapping(size, PictureTiles.Seen(item, near), _tiles);
            foreach (int tile in _tiles)
            {
                if (wanted.Regions[tile] is not null)
                {
                    if (wanted.Use(tile, atlas.Frame, MayMove))
                    {
                        Request(item.Picture!, wanted, tile, isMove: true);
                    }
                }
                else if (!wanted.IsAsked(tile))
                {
                    Request(item.Picture!, wanted, tile);
                }
            }
        }

        return rasters;
    }

    /// <summary>Whether what an item shows of its picture is there, in one size or another; keeps what it is drawn from.</summary>
    public bool Covers(in DrawItem item, List<Raster> rasters)
    {
        var used = new MarkUsed(atlas.Frame);
        return Raster.Cover(rasters, 0, PictureTiles.Seen(item, item.Clip), ref used);
    }

    /// <summary>Takes drawn pictures into the atlas for about <paramref name="time"/>, waiting for more during the first part of it.</summary>
    public void TakeDrawn(TimeSpan time, TimeSpan patience = default)
    {
        long start = Stopwatch.GetTimestamp();
        while (Pending > 0 && Stopwatch.GetElapsedTime(start) is var spent && spent < time)
        {
            if (_arriving is var (raster, part, upload))
            {
                if (upload?.Advance() ?? true)
                {
                    // Handing a large bitmap back to the system takes a while, which the frame need not wait for.
                    if (upload is not null)
                    {
                        workers.Now(upload.Pixels.Dispose);
                    }

                    upload?.Region.Use(atlas.Frame);
                    raster.Arrive(part, upload?.Region);
                    _arriving = null;
                    Pending--;
                }
            }
            else if (TryTake(out var drawn, spent < patience ? patience - spent : TimeSpan.Zero))
            {
                _arriving = (drawn.Raster, drawn.Part, drawn.Pixels is null ? null : atlas.Add(drawn.Pixels));
                DrawnBytes += drawn.Pixels?.Bitmap.ByteCount ?? 0;
            }
            else if (spent >= patience)
            {
                return;
            }
        }
    }

    /// <summary>The sizes of a picture that are kept, the nearest to a size first, asking for that size if need be.</summary>
    private List<Raster> Sizes(Picture picture, Vector2 size, bool tiled)
    {
        if (!_kept.TryGetValue(picture, out var kept))
        {
            _kept[picture] = kept = new Kept();
        }

        var rasters = kept.Rasters;
        bool busy = false;
        for (int i = rasters.Count - 1; i >= 0; i--)
        {
            if (!rasters[i].ForgetRetired(ref _forgotten))
            {
                rasters.RemoveAt(i);
            }
        }

        foreach (var raster in rasters)
        {
            // One size at a time, or dragging the window's edge would ask for hundreds.
            busy |= !raster.IsFinished || (raster.Size == size && raster.IsTiled == tiled);
        }

        if (!busy)
        {
            var raster = new Raster(size, tiled);
            rasters.Add(raster);
            kept.SortedFor = null;
            if (!tiled)
            {
                Request(picture, raster, PictureTiles.Whole);
            }
        }

        if (kept.SortedFor == size)
        {
            return rasters;
        }

        // Insertion sort: a picture has a size or two. Forgetting a size leaves the others in their order.
        kept.SortedFor = size;
        for (int i = 1; i < rasters.Count; i++)
        {
            for (int j = i; j > 0 && Vector2.DistanceSquared(rasters[j].Size, size) < Vector2.DistanceSquared(rasters[j - 1].Size, size); j--)
            {
                (rasters[j], rasters[j - 1]) = (rasters[j - 1], rasters[j]);
            }
        }

        return rasters;
    }

    // The wait is in whole milliseconds, as a shorter one would not block at all but leave the caller spinning on the processor.
    private bool TryTake(out (Raster Raster, int Part, Pixels? Pixels) drawn, TimeSpan wait)
    {
        long start = FrameClock.BeginWait();
        bool taken = _drawn.TryTake(out drawn, (int)Math.Ceiling(wait.TotalMilliseconds));
        FrameClock.EndWait(start);
        return taken;
    }

    private void Request(Picture picture, Raster raster, int tile, bool isMove = false)
    {
        // A picture drawn whole is the one part of its raster.
        var (size, part) = (raster.Size, Math.Max(tile, 0));
        if (!isMove)
        {
            raster.Ask(part);
            _lastAsked = atlas.Frame;
        }

        Pending++;
        if (start?.Take(picture, size, tile) is { } ahead)
        {
            ahead.ContinueWith(drawn => _drawn.Add((raster, part, drawn.Result)), TaskScheduler.Default);
            return;
        }

        Action<Action> queue = isMove ? workers.Soon : workers.Now;
        queue(() =>
        {
            Pixels? pixels = null;
            try
            {
                pixels = PictureTiles.Draw(art, picture, size, tile);
            }
            finally
            {
                _drawn.Add((raster, part, pixels));
            }
        });
    }

    /// <summary>The sizes kept of a picture, and the size that they were last put in order for.</summary>
    private sealed class Kept
    {
        public List<Raster> Rasters { get; } = [];
        public Vector2? SortedFor { get; set; }
    }

    private readonly struct MarkUsed(long frame) : IFoundPart
    {
        public void Found(AtlasRegion region, Rect held, Rect piece) => region.Use(frame);
    }
}
