namespace Brookvale.Desktop;

/// <summary>
/// Remembers where the last frame found its pictures drawn whole at their own size, so that a frame which draws them, or has them
/// near the screen, at the same size finds them there again without looking through the sizes kept of each. A picture is known by
/// its identity and the size in whole pixels that it is drawn at (<see cref="PictureTextures.Fit"/>), so that one which sways or
/// breathes by less than a pixel is found as well; what was found holds only while the region may still be drawn from as it lies
/// (<see cref="Raster.Standing"/>), as looking through the sizes would then give that region again.
/// </summary>
public sealed class PicturesInPlace
{
    private readonly LastFrameTurns<Found, Wanted> _turns = new();

    /// <summary>
    /// Where the last frame found the picture at this size, if it lies there still and may be drawn from as it is; counted as found in
    /// this frame, and kept in the atlas for it.
    /// </summary>
    public AtlasRegion? Find(Picture picture, Vector2 size, long frame)
    {
        if (!_turns.TryFind(new Wanted(picture, size), out var found) || found.Region is not { IsLive: true, IsMoving: false } region)
        {
            return null;
        }

        region.Use(frame);
        _turns.Add(found);
        return region;
    }

    /// <summary>Counts a picture found standing in the region of this size, for the next frame to find there.</summary>
    public void Add(Picture picture, Vector2 size, AtlasRegion region) => _turns.Add(new Found(new Wanted(picture, size), region));

    /// <summary>Forgets what this frame has found so far, to look for its pictures once more.</summary>
    public void Again() => _turns.Again();

    /// <summary>Ends a frame: the next one looks among what it found.</summary>
    public void EndFrame() => _turns.EndFrame();

    private readonly record struct Wanted(Picture Picture, Vector2 Size);

    private readonly record struct Found(Wanted Picture, AtlasRegion Region) : IMatches<Wanted>
    {
        public bool Is(in Wanted wanted) => ReferenceEquals(Picture.Picture, wanted.Picture) && Picture.Size == wanted.Size;
    }
}
