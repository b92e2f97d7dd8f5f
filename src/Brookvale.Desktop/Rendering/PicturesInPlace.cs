using System.Runtime.InteropServices;

namespace Brookvale.Desktop;

/// <summary>
/// Remembers where the last frame found its pictures drawn whole at their own size, so that a frame which draws them, or has them
/// near the screen, at the same size finds them there again without looking through the sizes kept of each. A picture is known by
/// its identity, its scale and the sharpness that it is drawn at, which are all its size depends on; what was found holds only while the region may
/// still be drawn from as it lies (<see cref="Raster.Standing"/>), as looking through the sizes would then give that region again.
/// </summary>
public sealed class PicturesInPlace
{
    // A pan keeps most of the last frame's pictures in the same order, so each is looked for just after where the one before it was
    // found, then a little ahead and behind: far enough for the few that a frame brings in or leaves, and cheaper than hashing.
    private const int Reach = 32;

    private List<Found> _last = [];
    private List<Found> _now = [];
    private int _next;

    /// <summary>
    /// Where the last frame found the picture at this scale and sharpness (see <see cref="DrawItem.PicturePixels"/>), if it lies there
    /// still and may be drawn from as it is; counted as found in this frame, and kept in the atlas for it.
    /// </summary>
    public AtlasRegion? Find(Picture picture, Vector2 scale, float sharpness, long frame)
    {
        var last = CollectionsMarshal.AsSpan(_last);
        for (int step = 0; step < Reach; step++)
        {
            var (ahead, behind) = (_next + step, _next - 1 - step);
            if (ahead < last.Length && last[ahead].Is(picture, scale, sharpness))
            {
                return Stands(ahead, last[ahead], frame);
            }

            if (behind >= 0 && behind < last.Length && last[behind].Is(picture, scale, sharpness))
            {
                return Stands(behind, last[behind], frame);
            }
        }

        return null;
    }

    /// <summary>Counts a picture found at this scale and sharpness standing in its own size's region, for the next frame to find there.</summary>
    public void Add(Picture picture, Vector2 scale, float sharpness, AtlasRegion region) => _now.Add(new Found(picture, scale, sharpness, region));

    /// <summary>Forgets what this frame has found so far, to look for its pictures once more.</summary>
    public void Again()
    {
        _now.Clear();
        _next = 0;
    }

    /// <summary>Ends a frame: the next one looks among what it found.</summary>
    public void EndFrame()
    {
        (_last, _now, _next) = (_now, _last, 0);
        _now.Clear();
    }

    private AtlasRegion? Stands(int at, in Found found, long frame)
    {
        _next = at + 1;
        if (found.Region is not { IsLive: true, IsMoving: false } region)
        {
            return null;
        }

        region.Use(frame);
        _now.Add(found);
        return region;
    }

    private readonly record struct Found(Picture Picture, Vector2 Scale, float Sharpness, AtlasRegion Region)
    {
        public bool Is(Picture picture, Vector2 scale, float sharpness) => ReferenceEquals(Picture, picture) && Scale == scale && Sharpness == sharpness;
    }
}
