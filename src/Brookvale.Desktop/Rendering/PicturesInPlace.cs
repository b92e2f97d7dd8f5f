namespace Brookvale.Desktop;

/// <summary>
/// Remembers where the last frame found its pictures drawn whole at their own size, so that a frame which draws them, or has them
/// near the screen, at the same size finds them there again without looking through the sizes kept of each. A picture is known by
/// its identity, its scale and the sharpness that it is drawn at, which are all its size depends on; what was found holds only while the region may
/// still be drawn from as it lies (<see cref="Raster.Standing"/>), as looking through the sizes would then give that region again.
/// </summary>
public sealed class PicturesInPlace
{
    private readonly LastFrameTurns<Found, Wanted> _turns = new();

    /// <summary>
    /// Where the last frame found the picture at this scale and sharpness (see <see cref="DrawItem.PicturePixels"/>), if it lies there
    /// still and may be drawn from as it is; counted as found in this frame, and kept in the atlas for it.
    /// </summary>
    public AtlasRegion? Find(Picture picture, Vector2 scale, float sharpness, long frame)
    {
        if (!_turns.TryFind(new Wanted(picture, scale, sharpness), out var found) || found.Region is not { IsLive: true, IsMoving: false } region)
        {
            return null;
        }

        region.Use(frame);
        _turns.Add(found);
        return region;
    }

    /// <summary>Counts a picture found at this scale and sharpness standing in its own size's region, for the next frame to find there.</summary>
    public void Add(Picture picture, Vector2 scale, float sharpness, AtlasRegion region) => _turns.Add(new Found(new Wanted(picture, scale, sharpness), region));

    /// <summary>Forgets what this frame has found so far, to look for its pictures once more.</summary>
    public void Again() => _turns.Again();

    /// <summary>Ends a frame: the next one looks among what it found.</summary>
    public void EndFrame() => _turns.EndFrame();

    private readonly record struct Wanted(Picture Picture, Vector2 Scale, float Sharpness);

    private readonly record struct Found(Wanted Picture, AtlasRegion Region) : IMatches<Wanted>
    {
        public bool Is(in Wanted wanted) => ReferenceEquals(Picture.Picture, wanted.Picture) && Picture.Scale == wanted.Scale && Picture.Sharpness == wanted.Sharpness;
    }
}
