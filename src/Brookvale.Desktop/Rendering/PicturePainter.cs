namespace Brookvale.Desktop;

/// <summary>Cuts a picture into quads: whole, in nine slices, cut off along a side or swept like a clock.</summary>
internal sealed class PicturePainter(QuadBatch batch)
{
    public void Draw(in DrawItem item, AtlasRegion region)
    {
        Use(item, region);
        if (item.Sweep < 1)
        {
            DrawSweep(item, region);
        }
        else if (item.Picture is { IsSliced: true } picture)
        {
            DrawSlices(item, region, picture);
        }
        else
        {
            DrawPart(item.Area, Rect.Unit, item.Shown, region, Snapped(item, region.Size));
        }
    }

    /// <summary>Draws a large picture's tiles that show, each from the nearest size that has it.</summary>
    public void Draw(in DrawItem item, List<Raster> rasters)
    {
        var matrix = rasters is [var nearest, ..] ? Snapped(item, nearest.Size) : item.ToScreen;
        var pieces = new TilePieces(this, item, matrix);
        Raster.Cover(rasters, 0, PictureTiles.Seen(item, item.Clip), ref pieces);
    }

    private void Use(in DrawItem item, AtlasRegion region) => batch.Use(region.Page.Texture, item.Clip, item.Tint, item.Additive);

    /// <summary>The texture coordinates of a point of a picture, given as a fraction with y up.</summary>
    private static Vector2 UvAt(AtlasRegion region, Vector2 fraction) => region.Uv.At(new Vector2(fraction.X, 1 - fraction.Y));

    // A picture shown at the size it was drawn for is laid on whole pixels, where filtering cannot blur it.
    // One that is cropped stays put: moving a backdrop would bare a line along the window's edge.
    private static Matrix3x2 Snapped(in DrawItem item, Vector2 drawn)
    {
        var matrix = item.ToScreen;
        var onScreen = item.Area.Size * new Vector2(matrix.M11, matrix.M22);
        bool cropped = item.Shown.Width < 0.999f * item.Area.Width || item.Shown.Height < 0.999f * item.Area.Height;
        if (cropped || matrix.M12 != 0 || Math.Abs(matrix.M11 / item.Sharpness - 1) > 0.0005f || Vector2.Distance(onScreen, drawn) > 0.75f)
        {
            return matrix;
        }

        var scale = drawn / item.Area.Size;
        var corner = Vector2.Round(Vector2.Transform(item.Area.Center, matrix) - drawn / 2) - item.Area.Min * scale;
        return new Matrix3x2(scale.X, 0, 0, scale.Y, corner.X, corner.Y);
    }

    private void DrawSlices(in DrawItem item, AtlasRegion region, Picture picture)
    {
        var low = new Vector2(picture.Slice.X, picture.Slice.W);
        var high = new Vector2(picture.Slice.Z, picture.Slice.Y);
        ReadOnlySpan<Vector2> edges = [item.Area.Min, item.Area.Min + low * item.PictureScale, item.Area.Max - high * item.PictureScale, item.Area.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low / picture.Size, Vector2.One - high / picture.Size, Vector2.One];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                DrawPart(Cell(edges, column, row), Cell(cuts, column, row), item.Shown, region, item.ToScreen);
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            new(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }

    private void DrawPart(Rect area, Rect source, Rect shown, AtlasRegion region, in Matrix3x2 toScreen)
    {
        var part = area.Intersect(shown);
        if (!part.IsEmpty)
        {
            var low = UvAt(region, source.At((part.Min - area.Min) / area.Size));
            var high = UvAt(region, source.At((part.Max - area.Min) / area.Size));
            batch.Add(part, new Rect(new Vector2(low.X, high.Y), new Vector2(high.X, low.Y)), toScreen);
        }
    }

    // A fan of triangles, one for each eighth of the turn, whose outer corners run along the picture's edge.
    private void DrawSweep(in DrawItem item, AtlasRegion region)
    {
        Span<(Vector2, Vector2)> corners = stackalloc (Vector2, Vector2)[4];
        for (float turn = 0; turn < item.Sweep; turn += 0.125f)
        {
            ReadOnlySpan<Vector2> fractions = [new(0.5f), Rim(turn), Rim(Math.Min(item.Sweep, turn + 0.125f)), new(0.5f)];
            for (int i = 0; i < 4; i++)
            {
                corners[i] = (Vector2.Transform(item.Area.At(fractions[i]), item.ToScreen), UvAt(region, fractions[i]));
            }

            batch.Add(corners);
        }

        static Vector2 Rim(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            return new Vector2(0.5f) + new Vector2(sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
        }
    }

    private readonly struct TilePieces(PicturePainter painter, DrawItem item, Matrix3x2 toScreen) : IFoundPart
    {
        public void Found(AtlasRegion region, Rect held, Rect piece)
        {
            painter.Use(item, region);
            painter.DrawPart(Local(held), Rect.Unit, Local(piece).Intersect(item.Shown), region, toScreen);
        }

        private Rect Local(Rect part) => new(item.Area.At(part.Min), item.Area.At(part.Max));
    }
}
