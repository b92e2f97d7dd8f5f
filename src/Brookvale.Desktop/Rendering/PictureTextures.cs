using System.Collections.Concurrent;
using System.Diagnostics;

namespace Brookvale.Desktop;

/// <summary>Has pictures drawn in the background at the size they have on screen. Until a size is ready the nearest other one stands in.</summary>
internal sealed class PictureTextures(Atlas atlas, VectorArt art, Workers workers, StartPictures? start)
{
    private const float LargestSide = 4000;

    private readonly Dictionary<Picture, List<Raster>> _rasters = [];
    private readonly BlockingCollection<(Raster Raster, Pixels? Pixels)> _drawn = [];
    private (Raster Raster, Upload? Upload)? _arriving;

    /// <summary>The sizes asked for and not yet in the atlas.</summary>
    public int Pending { get; private set; }

    /// <summary>The bytes of all the pictures drawn so far, which the picture threads allocated and let go.</summary>
    public long DrawnBytes { get; private set; }

    /// <summary>The best there is of a picture, asking for the right size if need be. None while its first size is being drawn.</summary>
    public AtlasRegion? Get(Picture picture, Vector2 pixels)
    {
        var size = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(LargestSide));
        if (!_rasters.TryGetValue(picture, out var rasters))
        {
            _rasters[picture] = rasters = [];
        }

        AtlasRegion? best = null;
        bool busy = false;
        rasters.RemoveAll(static raster => raster.Region is { IsLive: false });
        foreach (var raster in rasters)
        {
            // One size at a time, or dragging the window's edge would ask for hundreds.
            busy |= !raster.IsFinished || raster.Size == size;
            if (raster.Region is { } region && (best is null || Vector2.DistanceSquared(region.Size, size) < Vector2.DistanceSquared(best.Size, size)))
            {
                best = region;
            }
        }

        if (!busy)
        {
            rasters.Add(Request(picture, size));
        }

        best?.Page.LastUsed = atlas.Frame;
        return best;
    }

    /// <summary>Takes drawn pictures into the atlas for about <paramref name="time"/>, waiting for more during the first part of it.</summary>
    public void TakeDrawn(TimeSpan time, TimeSpan patience = default)
    {
        long start = Stopwatch.GetTimestamp();
        while (Pending > 0 && Stopwatch.GetElapsedTime(start) is var spent && spent < time)
        {
            if (_arriving is var (raster, upload))
            {
                if (upload?.Advance() ?? true)
                {
                    // Handing a large bitmap back to the system takes a while, which the frame need not wait for.
                    if (upload is not null)
                    {
                        workers.Now(upload.Pixels.Dispose);
                    }

                    (raster.Region, raster.IsFinished, _arriving) = (upload?.Region, true, null);
                    Pending--;
                }
            }
            else if (TryTake(out var drawn, spent < patience ? patience - spent : TimeSpan.Zero))
            {
                _arriving = (drawn.Raster, drawn.Pixels is null ? null : atlas.Add(drawn.Pixels));
                DrawnBytes += drawn.Pixels?.Bitmap.ByteCount ?? 0;
            }
            else if (spent >= patience)
            {
                return;
            }
        }
    }

    // The wait is in whole milliseconds, as a shorter one would not block at all but leave the caller spinning on the processor.
    private bool TryTake(out (Raster Raster, Pixels? Pixels) drawn, TimeSpan wait)
    {
        long start = FrameClock.BeginWait();
        bool taken = _drawn.TryTake(out drawn, (int)Math.Ceiling(wait.TotalMilliseconds));
        FrameClock.EndWait(start);
        return taken;
    }

    private Raster Request(Picture picture, Vector2 size)
    {
        var raster = new Raster(size);
        Pending++;
        if (start?.Take(picture, size) is { } ahead)
        {
            ahead.ContinueWith(drawn => _drawn.Add((raster, drawn.Result)), TaskScheduler.Default);
            return raster;
        }

        workers.Now(() =>
        {
            Pixels? pixels = null;
            try
            {
                pixels = art.Draw(picture, (int)size.X, (int)size.Y);
            }
            finally
            {
                _drawn.Add((raster, pixels));
            }
        });
        return raster;
    }

    private sealed class Raster(Vector2 size)
    {
        public Vector2 Size => size;
        public AtlasRegion? Region { get; set; }
        public bool IsFinished { get; set; }
    }
}
