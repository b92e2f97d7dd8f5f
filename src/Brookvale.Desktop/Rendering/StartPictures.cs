using System.Collections.Concurrent;
using System.Globalization;

namespace Brookvale.Desktop;

/// <summary>
/// The pictures that the last start asked for until its first seconds of play were over, at their sizes, kept in the data folder:
/// in the order asked, those near the screen that the frames after the first playable one asked for last. The next start has
/// them drawn while its window opens and its services start, so that neither the loading screen nor the first playable screen waits
/// for them. Should the window come out at another size, or a picture be asked for at another size, it is drawn as it would be anyway.
/// </summary>
public sealed class StartPictures
{
    public const string FileName = "start-pictures.txt";
    private const int LargestSide = 4000;

    // The line between the pictures of the first playable frame and those that the frames after it asked for.
    private const string PlayableLine = "playable";

    // Some hundred lines of a few dozen letters are written; a file many times that is damaged, and would hold the start up.
    private const long LargestFile = 1 << 20;

    private readonly string _path;
    private readonly string[] _lastStart;
    private readonly ConcurrentDictionary<(Picture Picture, Vector2 Size, int Tile), Ahead> _ahead = new();
    private readonly List<string> _asked = [];
    private readonly HashSet<string> _listed = [];
    private Vector2? _window;
    private bool _isKept;
    private int? _playable;
    private volatile bool _isOver;

    private StartPictures(string dataFolder)
    {
        _path = Path.Combine(dataFolder, FileName);
        try
        {
            var file = new FileInfo(_path);
            _lastStart = file.Exists && file.Length <= LargestFile ? File.ReadAllLines(_path) : [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _lastStart = [];
        }
    }

    /// <summary>Starts drawing, in the background, what the last start in this folder asked for.</summary>
    /// <param name="find">Finds a picture by its name, on any thread; null for one that is no more.</param>
    public static StartPictures Begin(string dataFolder, Func<string, Picture?> find, VectorArt art, Workers workers)
    {
        var start = new StartPictures(dataFolder);
        if (start.LastWindow is not null)
        {
            Task.Run(() => start.DrawAhead(find, art, workers));
        }

        return start;
    }

    /// <summary>The window's size: what was drawn ahead for another size is given up.</summary>
    public void WindowIs(int width, int height)
    {
        _window = new Vector2(width, height);
        if (LastWindow != _window)
        {
            GiveUp();
        }
    }

    /// <summary>The last start's pictures are being drawn for this window: a first start's are drawn only as they are asked for.</summary>
    public bool IsDrawingAhead => !_isOver && LastWindow is not null;

    /// <summary>Notes a picture asked for, and takes it if it was drawn ahead or is being drawn: such a picture is drawn to the end.</summary>
    /// <param name="tile">The tile of a large picture, or <see cref="PictureTiles.Whole"/>.</param>
    public Task<Pixels?>? Take(Picture picture, Vector2 size, int tile = PictureTiles.Whole)
    {
        string line = Line(size, tile, picture.Name);
        if (!_isKept && _listed.Add(line))
        {
            _asked.Add(line);
        }

        return _ahead.TryRemove((picture, size, tile), out var ahead) ? ahead.Drawn.Task : null;
    }

    /// <summary>The first playable frame is up: what is asked from now on the next start draws ahead on the one thread that guesses ahead.</summary>
    public void Playable() => _playable ??= _asked.Count;

    /// <summary>Keeps what was asked for until now for the next start, and lets go of what was drawn ahead for nothing; later calls do nothing.</summary>
    /// <returns>The writing of the file.</returns>
    public Task Keep()
    {
        if (_isKept || _window is not { } window)
        {
            return Task.CompletedTask;
        }

        _isKept = true;
        string[] lines = _playable is { } playable && playable < _asked.Count
            ? [Size(window), .. _asked[..playable], PlayableLine, .. _asked[playable..]]
            : [Size(window), .. _asked];
        GiveUp();
        return Task.Run(() =>
        {
            try
            {
                File.WriteAllLines(_path + ".new", lines);
                File.Move(_path + ".new", _path, overwrite: true);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // Only the next start's head start is lost.
            }
        });
    }

    private Vector2? LastWindow => _lastStart is [var first, ..] ? ParseSize(first) : null;

    private void GiveUp()
    {
        _isOver = true;
        foreach (var key in _ahead.Keys)
        {
            if (_ahead.TryRemove(key, out var ahead))
            {
                ahead.IsGivenUp = true;
                ahead.Drawn.Task.ContinueWith(static drawn => drawn.Result?.Dispose(), TaskScheduler.Default);
            }
        }
    }

    // What the first playable frame waits for is drawn on all the picture threads; what only the frames after it asked for, on the
    // one that guesses ahead, so that it takes no core from the start.
    private void DrawAhead(Func<string, Picture?> find, VectorArt art, Workers workers)
    {
        Action<Action> queue = workers.Soon;
        foreach (string line in _lastStart.Skip(1))
        {
            int space = line.IndexOf(' ', StringComparison.Ordinal);
            if (_isOver)
            {
                return;
            }

            if (line == PlayableLine)
            {
                queue = workers.WhenIdle;
                continue;
            }

            if (space < 0 || ParsePart(line[..space]) is not (var size, var tile) || find(line[(space + 1)..]) is not { } picture)
            {
                continue;
            }

            var ahead = new Ahead();
            if (_ahead.TryAdd((picture, size, tile), ahead) && !(_isOver && _ahead.TryRemove((picture, size, tile), out _)))
            {
                queue(() =>
                {
                    Pixels? pixels = null;
                    try
                    {
                        pixels = ahead.IsGivenUp ? null : PictureTiles.Draw(art, picture, size, tile);
                    }
                    finally
                    {
                        ahead.Drawn.SetResult(pixels);
                    }
                });
            }
        }
    }

    private static string Line(Vector2 size, int tile, string name) =>
        tile == PictureTiles.Whole ? $"{Size(size)} {name}" : string.Create(CultureInfo.InvariantCulture, $"{Size(size)}/{tile} {name}");

    private static string Size(Vector2 size) => string.Create(CultureInfo.InvariantCulture, $"{size.X}x{size.Y}");

    private static Vector2? ParseSize(string text) =>
        text.Split('x') is [var width, var height]
        && int.TryParse(width, NumberStyles.None, CultureInfo.InvariantCulture, out int w) && w is > 0 and <= LargestSide
        && int.TryParse(height, NumberStyles.None, CultureInfo.InvariantCulture, out int h) && h is > 0 and <= LargestSide
            ? new Vector2(w, h)
            : null;

    // A size, then the tile of a large picture after a slash.
    private static (Vector2 Size, int Tile)? ParsePart(string text)
    {
        int slash = text.IndexOf('/', StringComparison.Ordinal);
        if (ParseSize(slash < 0 ? text : text[..slash]) is not { } size)
        {
            return null;
        }

        if (slash < 0)
        {
            return (size, PictureTiles.Whole);
        }

        return int.TryParse(text[(slash + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out int tile) && tile < PictureTiles.Count(size)
            ? (size, tile)
            : null;
    }

    private sealed class Ahead
    {
        private volatile bool _isGivenUp;

        public TaskCompletionSource<Pixels?> Drawn { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public bool IsGivenUp
        {
            get => _isGivenUp;
            set => _isGivenUp = value;
        }
    }
}
