namespace Brookvale.Painter.Map;

/// <summary>The flat ground: coats of paint over the whole map, of which each tile takes the shapes that touch it.</summary>
internal sealed class Terrain
{
    private const double Overlap = 4, Bleed = 12;

    private readonly List<(Bounds[] Boxes, Shape[] Shapes, Action<Pen, Shape> Paint)> coats = [];
    private readonly Dice dice = new(7);

    public Terrain()
    {
        Meadow();
        Fields();
        Waters();
        Roads();
        Bridges();
    }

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

    private void Stroke(IEnumerable<Shape> shapes, Colour colour, double width, double opacity = 1) =>
        Coat(shapes, width / 2, (p, shape) => p.Stroke(shape, colour, width, opacity));

    private void Coat(IEnumerable<Shape> shapes, double reach, Action<Pen, Shape> paint)
    {
        var all = shapes.ToArray();
        coats.Add((Array.ConvertAll(all, shape => shape.Bounds.Grown(reach)), all, paint));
    }

    private List<Vec> Anywhere(int count) => [.. Enumerable.Range(0, count).Select(_ => dice.In(Land.Extent)).Select(at => new Vec(Math.Round(at.X), Math.Round(at.Y)))];

    private void Meadow()
    {
        IEnumerable<Shape> Patches(int count) => Anywhere(count).Select((at, i) => Blob(at.X, at.Y, dice.Between(70, 190), dice.Between(35, 85), i + 1));
        Fill(Patches(330), Grass.Light(0.3), 0.55);
        Fill(Patches(330), Grass.Dark(0.13), 0.55);
        var deep = Anywhere(2600).Where(at => Land.Clearance(at.Unprojected()) > 330).ToList();
        Stroke(deep.Select(at => Line(at - (50, 0), at + (50, 0))), Grass.Dark(0.24), 190);
        Stroke(Anywhere(4200).Select(at => Grounds.Tuft.Scaled(1, -1).Moved(at.X, at.Y)), Grass.Dark(0.3), 2, 0.8);
        foreach (var colour in new[] { White, Gold.Light(), Pink.Light() })
        {
            var flowers = Anywhere(330).SelectMany(at => new[] { at, at + (15, 5), at + (3, 12) }).Select(at => Line(at, at + (1, 0))).ToList();
            Stroke(flowers, colour, 6);
        }
    }

    private void Fields()
    {
        foreach (var (b, earth, crop) in Land.Fields)
        {
            Shape[] patch = [Flat(Rect(b.X, b.Y, b.Width, b.Depth, 30))];
            var rows = Enumerable.Range(0, (int)(b.Depth / 40)).Select(i => b.Y + 24 + i * 40).ToList();
            var plants = rows.SelectMany(y => Enumerable.Range(1, (int)(b.Width / 24) - 1).Select(i => Vec.Iso(b.X + i * 24, y))).ToList();
            var sprigs = plants.Select(at => Curve("M-6 -3L-9 -17M0 0L0 -21M7 3L9 -12").Scaled(1, dice.Between(0.8, 1.2)).Moved(at.X + dice.Between(-2, 2), at.Y)).ToList();
            Fill(patch, earth);
            Stroke(patch, earth.Dark(0.3), 4);
            Stroke(rows.Select(y => Flat(Line((b.X + 20, y), (b.X1 - 20, y)))), earth.Dark(0.2), 13);
            Stroke(sprigs, crop.Dark(0.45), 7.5);
            Stroke(sprigs, crop, 4.5);
        }
    }

    private void Waters()
    {
        var brook = Pieces(Land.Brook).ToList();
        var ponds = Land.Ponds.Select((at, i) => Flat(Blob(at.X, at.Y, Land.PondRadius * 0.7, Land.PondRadius * 0.6, i + 2))).ToList();
        (Colour Colour, double Wider, double Lower)[] bands =
            [(Grass.Dark(0.25), 34, 0), (Sand.Dark(0.1), 22, 0), (Ink.Mix(Water, 0.3), 0, 0), (Water.Mix(Blue, 0.7), -6, 0), (Water, -22, 7), (Water.Light(0.2), -70, 7)];
        foreach (var (colour, wider, lower) in bands)
        {
            Stroke(brook.Concat(ponds).Select(shape => shape.Moved(0, lower)), colour, Land.BrookWidth * 0.9 + wider);
        }

        Fill(ponds, Water.Light(0.2));
        var ripples = Land.Brook.Select(at => at + (0, dice.Between(-34, 42))).Concat(Land.Ponds.SelectMany(pond => dice.Spread(7, 120, 110).Select(at => at + pond)));
        Stroke(ripples.Select(at => at.Projected()).Select(at => Curve("M-12 0Q-6 5 0 0Q6 5 12 0").Moved(at.X, at.Y)), White, 2.4, 0.8);
    }

    private void Roads()
    {
        foreach (var (paved, colour) in new[] { (false, Sand), (true, Stone.Light(0.35)) })
        {
            var roads = Land.Roads.Where(road => road.Paved == paved).ToList();
            foreach (var (tone, wider) in new[] { (colour.Dark(0.3), 7.0), (colour.Dark(0.07), 0), (colour, -18) })
            {
                foreach (var alike in roads.GroupBy(road => road.Width))
                {
                    Stroke(alike.SelectMany(road => Pieces(road.Points)), tone, alike.Key * 0.9 + wider);
                }
            }

            var stones = roads.SelectMany(road => road.Points.SelectMany(at => Enumerable.Repeat(at, paved ? 3 : 1)).Select(at => at + dice.In(Bounds.Around(default, road.Width * 0.66, road.Width * 0.66))))
                .ToLookup(_ => dice.Chance(0.6), at => Flat(paved ? Rect(at.X - 8, at.Y - 6, 16, 12) : Line(at, at + (1.5, -1.5))));
            foreach (var kind in stones)
            {
                var tone = kind.Key ? colour.Dark(0.14) : colour.Light(0.6);
                Coat(kind, 3, (p, shape) => p.Edge(shape, tone, tone, 4.5));
            }
        }
    }

    private void Bridges()
    {
        foreach (var x in Land.Crossings)
        {
            var y = Land.BrookY(x) - Props.BridgeLength / 2;
            Shape[] deck = [Flat(Rect(x - 50, y, 100, Props.BridgeLength))];
            Fill(deck.Select(shape => shape.Moved(4, 20)), Ink, 0.25);
            Coat(deck.Select(shape => shape.Moved(0, 9)), 2, (p, shape) => p.Edge(shape, Timber, Ink, Pen.Bold));
            Coat(deck, 2, (p, shape) => p.Edge(shape, Wood.Light(0.15), Ink, Pen.Bold));
            Stroke(Enumerable.Range(1, 11).Select(i => Flat(Line((-50, 0), (50, 0)).Moved(x, y + i * Props.BridgeLength / 12))), Timber, 2);
        }
    }
}
