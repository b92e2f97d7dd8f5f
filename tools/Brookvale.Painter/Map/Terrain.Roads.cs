/*
 * Adds the coats for lanes, streets and bridges to the terrain's list. The constructor runs the
 * three in that order after the water, and later coats cover earlier ones, so that bridge decks
 * lie over the brook. Shapes are laid out in ground coordinates and projected before they reach
 * Stroke, Coat or Fill.
 */
namespace Brookvale.Painter.Map;

// The farm's lanes, the town's streets, and the bridges between them.
internal sealed partial class Terrain
{
    private const double Sett = 20, Kerb = 11;

    private static readonly Colour Mortar = "#bfae98";
    private static readonly Colour[] Setts = ["#e9dfcf", "#e9dfcf", "#e2d6c4", "#f3ebdc", "#dccbb8", "#ecd9c2"];

    private static Shape Slab(Vec[] corners) => Poly([.. corners.Select(at => Whole(at.Projected()))]);

    private static bool InJunction(Road road, Vec at) => Land.Roads.Any(other => other != road && other.Passes(at, other.Width / 2 - 4));

    private void Lanes()
    {
        var lanes = Land.Roads.Where(road => !road.Paved).ToList();
        Shape[] turningPlace = [Flat(Circle(Land.Well.X, Land.Well.Y, 62))];
        // Each tone goes over all lanes before the next, narrower one, so crossing lanes merge
        // instead of drawing borders across each other. A lane 100 wide gets strokes of 103, 96,
        // 91 and 78.
        foreach (var (tone, wider) in new[] { (Grass.Dark(0.2), 13.0), (Sand.Dark(0.36), 6), (Sand.Dark(0.08), 1), (Sand, -12) })
        {
            foreach (var alike in lanes.GroupBy(lane => lane.Width))
            {
                Stroke(alike.SelectMany(lane => Pieces(lane.Points)), tone, alike.Key * 0.9 + wider);
            }

            Stroke(turningPlace, tone, 90 + wider);
        }

        IEnumerable<Vec[]> Along(double offset, double share) => lanes.SelectMany(lane => lane.Band(offset, -offset)
            .SelectMany(piece => new[] { piece[..2], piece[2..] }).Where(ends => dice.Chance(share) && !ends.Any(at => InJunction(lane, at))));
        Stroke(Along(14, 0.6).Select(ends => Flat(Line(ends))), Sand.Dark(0.13), 4);
        // A list, because a second run of the query would throw the dice again and the light
        // strokes would miss their dark rims.
        var pebbles = lanes.SelectMany(lane => lane.Points)
            .Where(_ => dice.Chance(0.55))
            .Select(at => Whole((at + dice.In(Bounds.Around(default, 48, 48))).Projected()))
            .ToList();
        Stroke(pebbles.Select(at => Line(at + (0, 1), at + (4, 1))), Sand.Dark(0.35), 6.5);
        Stroke(pebbles.Select(at => Line(at, at + (4, 0))), Sand.Light(0.65), 4.5);
        Tufts(Along(41, 0.4).Select(ends => Whole(ends[0].Towards(ends[1], dice.Between(0, 1)).Projected())));
    }

    /// <summary>The setts of all streets lie on one grid, so that they meet at the junctions. The kerbs hide its ragged edge.</summary>
    private void Streets()
    {
        const double Half = Land.StreetWidth / 2 - Kerb;
        var streets = Land.Roads.Where(road => road.Paved).ToList();
        Coat(streets.SelectMany(street => street.Band(-Half, Half)).Select(Slab), 2, (p, shape) => p.Edge(shape, Mortar, Mortar));
        // Streets share grid places where they meet. The last Distinct keeps one sett there, or it
        // could be drawn twice in two colours.
        var setts = streets.SelectMany(street => street.Points.SelectMany(SettsNear).Distinct().Where(at => street.Passes(at, Half + 2))).Distinct();
        foreach (var alike in setts.ToLookup(_ => dice.Pick(Setts)))
        {
            Coat(alike.Select(at => Slab([at + (-6, -6), at + (6, -6), at + (6, 6), at + (-6, 6)])), 3, (p, shape) => p.Edge(shape, alike.Key, alike.Key, 5));
        }

        // A kerb piece is dropped when its middle, halfway along its diagonal, lies on another
        // road. This keeps the junctions open.
        var kerbs = streets.SelectMany(street => street.Band(Half, Half + Kerb).Concat(street.Band(-Half - Kerb, -Half))
            .Where(piece => !InJunction(street, piece[0].Towards(piece[2], 0.5)))).Select(Slab).ToList();
        Coat(kerbs.Select(kerb => kerb.Moved(0, 3)), 2, (p, shape) => p.Edge(shape, Mortar.Dark(0.15), Mortar.Dark(0.45)));
        Coat(kerbs, 2, (p, shape) => p.Edge(shape, Stone.Light(0.7), Mortar.Dark(0.4), 1.8));
    }

    /// <summary>
    /// Takes seven rows and columns around the point, with odd rows shifted by half a sett. Near
    /// (60, 100) these are columns 0 to 6 and rows 2 to 8, so row 3 starts at x = 10. The &amp;
    /// also gives 1 for negative odd rows, where % would give -1.
    /// </summary>
    private static IEnumerable<Vec> SettsNear(Vec at) =>
        from row in Enumerable.Range((int)Math.Round(at.Y / Sett) - 3, 7)
        from column in Enumerable.Range((int)Math.Round(at.X / Sett) - 3, 7)
        select new Vec(column + (row & 1) * 0.5, row) * Sett;

    private void Bridges()
    {
        foreach (var x in Land.Crossings)
        {
            var y = Land.BrookY(x) - Props.BridgeLength / 2;
            Shape[] deck = [Flat(Rect(x - 50, y, 100, Props.BridgeLength))];
            Fill(deck.Select(shape => shape.Moved(4, 20)), Ink, 0.25);
            Coat(deck.Select(shape => shape.Moved(0, 9)), 2, (p, shape) => p.Edge(shape, Timber, Ink, Pen.Bold));
            Coat(deck, 2, (p, shape) => p.Edge(shape, Wood.Light(0.15), Ink, Pen.Bold));
            // Eleven lines at twelfths of the length, so none falls on an end of the deck.
            Stroke(Enumerable.Range(1, 11).Select(i => Flat(Line((-50, 0), (50, 0)).Moved(x, y + i * Props.BridgeLength / 12))), Timber, 2);
        }
    }
}
