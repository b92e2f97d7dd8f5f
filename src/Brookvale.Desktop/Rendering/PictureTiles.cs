using SkiaSharp;

namespace Brookvale.Desktop;

/// <summary>
/// Cuts a picture drawn larger than <see cref="LargestWhole"/> pixels a side into tiles, each drawn and kept on its own, so that only
/// those on or near the screen take memory. A tile's margin is drawn from the picture around it, so that filtering joins it to its
/// neighbours without a seam. Parts of a picture are given as fractions of it with y up, as the painter measures them.
/// </summary>
public static class PictureTiles
{
    /// <summary>The tile that stands for a picture drawn whole.</summary>
    public const int Whole = -1;

    public const int LargestWhole = 1024;

    /// <summary>With its margin on each side, a tile fills a texture of 512 pixels a side.</summary>
    public const int Side = 512 - 2 * Pixels.Margin;

    public static bool IsTiled(Vector2 size) => Math.Max(size.X, size.Y) > LargestWhole;

    public static (int Columns, int Rows) Grid(Vector2 size) => ((int)Math.Ceiling(size.X / Side), (int)Math.Ceiling(size.Y / Side));

    public static int Count(Vector2 size) => Grid(size) is var (columns, rows) ? columns * rows : 0;

    /// <summary>The pixels of the picture, drawn at a size, that a tile holds: from its top left corner, y down.</summary>
    public static (int X, int Y, int Width, int Height) PixelsOf(Vector2 size, int tile)
    {
        int columns = Grid(size).Columns;
        var (x, y) = (tile % columns * Side, tile / columns * Side);
        return (x, y, Math.Min(Side, (int)size.X - x), Math.Min(Side, (int)size.Y - y));
    }

    /// <summary>The part of the picture that a tile holds. Neighbours share their edges to the last bit, so no crack opens between them.</summary>
    public static Rect Part(Vector2 size, int tile)
    {
        var (x, y, width, height) = PixelsOf(size, tile);
        return new Rect(new Vector2(x / size.X, 1 - (y + height) / size.Y), new Vector2((x + width) / size.X, 1 - y / size.Y));
    }

    /// <summary>The part of an item's picture that is shown within a rectangle of the screen; empty where none is.</summary>
    public static Rect Seen(in DrawItem item, Rect screen)
    {
        if (!Matrix3x2.Invert(item.ToScreen, out var toLocal))
        {
            return default;
        }

        var local = item.Shown.Intersect(screen.Transform(toLocal));
        return local.IsEmpty ? default : new Rect((local.Min - item.Area.Min) / item.Area.Size, (local.Max - item.Area.Min) / item.Area.Size);
    }

    /// <summary>Adds the tiles of a picture drawn at a size that overlap a part of it.</summary>
    public static void Overlapping(Vector2 size, Rect part, List<int> tiles)
    {
        var (left, top, right, bottom) = Reach(size, part);
        for (int row = top; row <= bottom; row++)
        {
            for (int column = left; column <= right; column++)
            {
                int tile = row * Grid(size).Columns + column;
                if (Part(size, tile).Overlaps(part))
                {
                    tiles.Add(tile);
                }
            }
        }
    }

    /// <summary>The columns and rows that a part of a picture reaches into; none for an empty part.</summary>
    public static (int Left, int Top, int Right, int Bottom) Reach(Vector2 size, Rect part)
    {
        if (part.IsEmpty)
        {
            return (0, 0, -1, -1);
        }

        var (columns, rows) = Grid(size);
        return (
            Math.Clamp((int)(part.Min.X * size.X / Side), 0, columns - 1),
            Math.Clamp((int)((1 - part.Max.Y) * size.Y / Side), 0, rows - 1),
            Math.Clamp((int)(part.Max.X * size.X / Side), 0, columns - 1),
            Math.Clamp((int)((1 - part.Min.Y) * size.Y / Side), 0, rows - 1));
    }

    /// <summary>Draws a picture at a size, whole or one tile of it.</summary>
    public static Pixels Draw(VectorArt art, Picture picture, Vector2 size, int tile)
    {
        var (width, height) = ((int)size.X, (int)size.Y);
        if (tile == Whole)
        {
            return art.Draw(picture, width, height);
        }

        var (x, y, tileWidth, tileHeight) = PixelsOf(size, tile);
        var margin = Pixels.Margin;
        var drawn = SKRect.Create(-x, -y, width, height);
        drawn.Intersect(SKRect.Create(-margin, -margin, tileWidth + 2 * margin, tileHeight + 2 * margin));
        return new Pixels(tileWidth, tileHeight, drawn, canvas => art.Draw(picture, canvas, SKRect.Create(-x, -y, width, height)));
    }
}
