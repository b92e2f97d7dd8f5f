/*
 * Builds the ground as a list of coats and cuts it into tiles. The constructor runs the painters,
 * whose Fill, Stroke and Coat calls append shapes, their boxes and a paint action, but draw
 * nothing yet. Tiles then replays the list for each tile. The order of calls is thus the order of
 * covering, and since the painters share one dice, it also decides which throws each one gets.
 */
namespace Brookvale.Painter.Map;

/// <summary>The flat ground: coats of paint over the whole map, of which each tile takes the shapes that touch it.</summary>
internal sealed partial class Terrain
{
    /// <summary>
    /// Each tile's crop grows by the first on every side, so neighbours overlap and show no seam.
    /// The second widens the painted square beyond that.
    /// </summary>
    private const double Overlap = 4, Bleed = 12;

    private readonly List<(Bounds[] Boxes, Shape[] Shapes, Action<Pen, Shape> Paint)> coats = [];
    private readonly Dice dice = new(7);

    public Terrain()
    {
        Meadow();
        Fields();
        Waters();
        Lanes();
        Streets();
        Bridges();
    }

    /// <summary>
    /// Runs lazily, row by row. The last row and column may pass the extent: 1000 across with tiles
    /// of 400 gives three, ending 200 beyond.
    /// </summary>
    public IEnumerable<Sprite> Tiles()
    {
        for (var (y, count) = (Land.Extent.MinY, 0); y < Land.Extent.MaxY; y += Land.Tile)
        {
            for (var x = Land.Extent.MinX; x < Land.Extent.MaxX; x += Land.Tile)
            {
                var tile = new Sprite("Tile", $"t{count++}", 0, null) { Crop = new Bounds(x, y, x + Land.Tile, y + Land.Tile).Grown(Overlap) };
                PaintTile(new Pen(tile.Canvas).On(default, (1, 0), (0, 1), 0), tile.Box.Grown(Bleed));
                yield return tile;
            }
        }
    }

    private static Shape Flat(Shape ground) => ground.Map(at => at.Projected());

    /// <summary>Whole numbers keep the file small.</summary>
    private static Vec Whole(Vec at) => new(Math.Round(at.X), Math.Round(at.Y));

    private static Shape Dot(Vec at) => Line(at, at + (1, 0));

    /// <summary>A long line in short pieces, so that a tile holds only its own.</summary>
    private static IEnumerable<Shape> Pieces(Vec[] points) =>
        Enumerable.Range(0, (points.Length + 4) / 6).Select(i => Flat(Line([.. points.Skip(i * 6).Take(7)])));

    private void PaintTile(Pen p, Bounds box)
    {
        var square = Rect(box.MinX, box.MinY, box.Width, box.Height);
        p.Fill(square, Grass);
        p.Clip(square, () =>
        {
            foreach (var (boxes, shapes, paint) in coats)
            {
                paint(p, All(shapes.Where((_, i) => boxes[i].Touches(box))));
            }
        });
    }

    private void Fill(IEnumerable<Shape> shapes, Colour colour, double opacity = 1) => Coat(shapes, 1, (p, shape) => p.Fill(shape, colour, opacity));

    /// <summary>
    /// A line spreads half its width beyond its points, so the boxes must grow by that much, or a
    /// neighbouring tile would miss its edge.
    /// </summary>
    private void Stroke(IEnumerable<Shape> shapes, Colour colour, double width, double opacity = 1) =>
        Coat(shapes, width / 2, (p, shape) => p.Stroke(shape, colour, width, opacity));

    private void Coat(IEnumerable<Shape> shapes, double reach, Action<Pen, Shape> paint)
    {
        // Runs the lazy queries here and only once, so that dice are thrown in the order of the
        // coats and each box matches its shape by index.
        var all = shapes.ToArray();
        coats.Add((Array.ConvertAll(all, shape => shape.Bounds.Grown(reach)), all, paint));
    }

    /// <summary>
    /// These are picture coordinates, which is why callers unproject a place before they ask Land
    /// about it.
    /// </summary>
    private List<Vec> Anywhere(int count) => [.. Enumerable.Range(0, count).Select(_ => Whole(dice.In(Land.Extent)))];

    private void Meadow()
    {
        IEnumerable<Shape> Patches(int count) => Anywhere(count).Select((at, i) => Blob(at.X, at.Y, dice.Between(70, 190), dice.Between(35, 85), i + 1));
        Fill(Patches(330), Grass.Light(0.3), 0.55);
        Fill(Patches(330), Grass.Dark(0.13), 0.55);
        var deep = Anywhere(2600).Where(at => Land.Clearance(at.Unprojected()) > 330).ToList();
        Fill(deep.Select(at => Oval(at.X, at.Y, 165, 95)), Grass.Dark(0.24));
        Tufts(InTheOpen(7000));
        // Two trefoils of three dots, the second being the first moved by (20, 7).
        var clover = InTheOpen(900).SelectMany(at => new[] { at, at + (7, 0), at + (3, -5), at + (20, 7), at + (27, 7), at + (23, 2) });
        Stroke(clover.Select(Dot), Grass.Dark(0.2), 7);
        foreach (var (petals, heart) in new[] { (White, Gold), (Gold.Light(), Orange), (Pink.Light(), White) })
        {
            var flowers = InTheOpen(520).SelectMany(at => new[] { at, at + (17, 5), at + (3, 14) }).ToList();
            Stroke(flowers.Select(at => Line(at - (3, 2), at + (3, 2)) + Line(at - (3, -2), at + (3, -2)) + Line(at - (0, 3), at + (0, 3))), petals, 4);
            Stroke(flowers.Select(Dot), heart, 3.6);
        }
    }

    /// <summary>Those of so many places that neither the woods nor a road would cover.</summary>
    private List<Vec> InTheOpen(int tries) => Anywhere(tries).FindAll(at => Land.Clearance(at.Unprojected()) < 330 && Land.FromRoads(at.Unprojected()) > 14);

    private void Tufts(IEnumerable<Vec> places) => Stroke(places.Select(at => Grounds.Tuft.Scaled(1, -1).Moved(at.X, at.Y)), Grass.Dark(0.32), 2.2);

    private void Fields()
    {
        foreach (var (b, earth, crop) in Land.Fields)
        {
            Shape[] patch = [Flat(Rect(b.X, b.Y, b.Width, b.Depth, 30))];
            // A depth of 200 gives five rows, at 24, 64, 104, 144 and 184 from the edge. The cast
            // drops a part row.
            var rows = Enumerable.Range(0, (int)(b.Depth / 40)).Select(i => b.Y + 24 + i * 40).ToList();
            Fill(patch, earth);
            Stroke(patch, earth.Dark(0.4), 4);
            Stroke(rows.Select(y => Flat(Line((b.X + 20, y), (b.X1 - 20, y)))), earth.Dark(0.2), 13);
            foreach (var (row, y) in rows.Index())
            {
                // No plant stands on either end: a width of 300 with 50 apart gives five, at 50 to
                // 250 before the jitter. A field must be at least one Apart wide, since a count of
                // -1 makes Range throw. The list fixes the throws, so that heads sit on their own
                // stalks.
                var plants = Enumerable.Range(1, (int)(b.Width / crop.Apart) - 1)
                    .Select(i => Whole(Vec.Iso(b.X + i * crop.Apart + dice.Between(-2, 2), y + dice.Between(-3, 3))))
                    .ToList();
                // Rows share colours in pairs: with three colours, rows 0 and 1 take the first, 2
                // and 3 the second, and row 6 starts again.
                var colour = crop.Colours[row / 2 % crop.Colours.Length];
                var heads = plants.Select(at => crop.Head.Moved(at.X, at.Y)).ToList();
                Stroke(plants.Select(at => crop.Stalks.Moved(at.X, at.Y)), crop.Green, crop.StalkWidth);
                Stroke(heads, colour.Dark(0.55), crop.HeadWidth + 3.4);
                Stroke(heads, colour, crop.HeadWidth);
            }
        }
    }

    private void Waters()
    {
        // Neighbouring pieces share an end point, so the brook has no gaps: 13 points give 0 to 6
        // and 6 to 12.
        var brook = Pieces(Land.Brook).ToList();
        var ponds = Land.Ponds.Select((at, i) => Flat(Blob(at.X, at.Y, Land.PondRadius * 0.7, Land.PondRadius * 0.6, i + 2))).ToList();
        (Colour Colour, double Wider, double Lower)[] bands =
            [(Grass.Dark(0.25), 34, 0), (Sand.Dark(0.1), 22, 0), (Ink.Mix(Water, 0.3), 0, 0), (Water.Mix(Blue, 0.7), -6, 0), (Water, -22, 7), (Water.Light(0.2), -70, 7)];
        // Brook and ponds get each band together, so that they join with no bank between them. The
        // last two bands are moved down by 7, which leaves a darker strip along the upper bank.
        foreach (var (colour, wider, lower) in bands)
        {
            Stroke(brook.Concat(ponds).Select(shape => shape.Moved(0, lower)), colour, Land.BrookWidth * 0.9 + wider);
        }

        // The bands only follow the outlines of the ponds, so their middles still need water.
        Fill(ponds, Water.Light(0.2));
        var ripples = Land.Brook.Select(at => at + (0, dice.Between(-34, 42))).Concat(Land.Ponds.SelectMany(pond => dice.Spread(7, 120, 110).Select(at => at + pond)));
        Stroke(ripples.Select(at => at.Projected()).Select(at => Curve("M-12 0Q-6 5 0 0Q6 5 12 0").Moved(at.X, at.Y)), White, 2.4, 0.8);
        var pads = Land.Ponds.SelectMany(pond => new Vec[] { (-85, 20), (-60, 62), (70, -55), (35, 80) }.Select(at => (pond + at).Projected())).ToList();
        Coat(pads.Select(at => Joined(Arc(at.X, at.Y, 19, 10, 20, 340), Line(at))), 2, (p, shape) => p.Edge(shape, Leaf, Leaf.Dark(0.5)));
        Coat(pads.Where((_, i) => i % 2 == 0).Select(at => Star(at.X - 4, at.Y - 5, 9, 4.5, 7)), 2, (p, shape) => p.Edge(shape, Pink.Light(0.5), Pink.Dark(0.3), 1.5));
    }
}
