namespace Brookvale.Desktop;

/// <summary>A picture drawn at one size, whole or in tiles, each of which is asked for on its own and lies in the atlas once drawn.</summary>
public sealed class Raster
{
    /// <summary>
    /// A part drawn from a page that has been drained this many frames moves even while new sizes keep being asked for: a page that
    /// stays drawn from is never given up, and no other page drains meanwhile.
    /// </summary>
    public const int MovesAnywayAfter = 120;

    private readonly bool[] _isAsked;
    private readonly bool[] _isMoving;

    // The frame each part was first drawn from its draining page, or -1 while its page is not draining.
    private readonly long[] _drainedSince;

    public Raster(Vector2 size, bool isTiled)
    {
        (Size, IsTiled) = (size, isTiled);
        Regions = new AtlasRegion?[isTiled ? PictureTiles.Count(size) : 1];
        _isAsked = new bool[Regions.Length];
        _isMoving = new bool[Regions.Length];
        _drainedSince = new long[Regions.Length];
        Array.Fill(_drainedSince, -1);
    }

    public Vector2 Size { get; }
    public bool IsTiled { get; }

    /// <summary>Where each part lies once drawn: the whole picture, or its tiles row by row.</summary>
    public AtlasRegion?[] Regions { get; }

    /// <summary>The whole picture's region while it may be drawn from as it lies: in the atlas, and on no page being drained.</summary>
    public AtlasRegion? Standing => !IsTiled && Regions[0] is { IsLive: true, IsMoving: false } region ? region : null;

    /// <summary>No part is on its way.</summary>
    public bool IsFinished => Waiting == 0;

    private int Waiting { get; set; }

    public bool IsAsked(int part) => _isAsked[part];

    public void Ask(int part)
    {
        _isAsked[part] = true;
        Waiting++;
    }

    /// <summary>
    /// Keeps a part that is drawn from in the atlas for another frame. True once, when it lies on a page being drained, if it may
    /// move or has been drawn from there for <see cref="MovesAnywayAfter"/> frames: it is then on its way to be drawn again
    /// elsewhere, and its old pixels stand in until it arrives.
    /// </summary>
    public bool Use(int part, long frame, bool mayMove = true)
    {
        if (Regions[part] is not { } region)
        {
            return false;
        }

        region.Use(frame);
        if (!region.IsMoving || _isMoving[part])
        {
            return false;
        }

        if (_drainedSince[part] < 0)
        {
            _drainedSince[part] = frame;
        }

        if (!mayMove && frame - _drainedSince[part] < MovesAnywayAfter)
        {
            return false;
        }

        _isMoving[part] = true;
        Waiting++;
        return true;
    }

    /// <summary>A part drawn, or none where it could not be: a part that was moving then keeps its old place.</summary>
    public void Arrive(int part, AtlasRegion? region)
    {
        Regions[part] = region ?? (_isMoving[part] ? Regions[part] : null);
        (_isMoving[part], _drainedSince[part]) = (false, -1);
        Waiting--;
    }

    /// <summary>
    /// Forgets the parts whose pages were given up, so that they are asked for again, counting them; true while any part is kept or on
    /// its way.
    /// </summary>
    public bool ForgetRetired(ref int forgotten)
    {
        bool kept = false;
        for (int i = 0; i < Regions.Length; i++)
        {
            if (Regions[i] is { IsLive: false })
            {
                (Regions[i], _isAsked[i]) = (null, false);
                forgotten++;
            }

            kept |= _isAsked[i];
        }

        return kept;
    }

    /// <summary>
    /// Finds what covers a part of the picture, each piece from the first of the sizes that has it, and tells whether nothing is missing.
    /// </summary>
    public static bool Cover<T>(List<Raster> rasters, int from, Rect part, ref T found)
        where T : struct, IFoundPart
    {
        if (from >= rasters.Count)
        {
            return false;
        }

        var raster = rasters[from];
        if (!raster.IsTiled)
        {
            if (raster.Regions[0] is { } whole)
            {
                found.Found(whole, Rect.Unit, part);
                return true;
            }

            return Cover(rasters, from + 1, part, ref found);
        }

        bool covered = true;
        var (left, top, right, bottom) = PictureTiles.Reach(raster.Size, part);
        int columns = PictureTiles.Grid(raster.Size).Columns;
        for (int row = top; row <= bottom; row++)
        {
            for (int column = left; column <= right; column++)
            {
                var held = PictureTiles.Part(raster.Size, row * columns + column);
                var piece = held.Intersect(part);
                if (piece.IsEmpty)
                {
                    continue;
                }

                if (raster.Regions[row * columns + column] is { } region)
                {
                    found.Found(region, held, piece);
                }
                else
                {
                    covered &= Cover(rasters, from + 1, piece, ref found);
                }
            }
        }

        return covered;
    }
}

/// <summary>Takes the pieces that cover a part of a picture.</summary>
public interface IFoundPart
{
    /// <param name="held">The part of the picture that the region holds.</param>
    /// <param name="piece">The part of that to draw from it.</param>
    void Found(AtlasRegion region, Rect held, Rect piece);
}
