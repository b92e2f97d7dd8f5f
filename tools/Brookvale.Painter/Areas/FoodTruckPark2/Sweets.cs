/*
 * Holds the colours and the sweet shapes that the rest of the park draws with: cornet, doughnut,
 * lollipop, cake tier and candy cane. The methods keep no state and draw at the origin of the pen
 * they get, so callers place, turn and scale that pen first.
 */
namespace Brookvale.Painter.Areas.FoodTruckPark2;

/// <summary>The park's colours and its sweets, drawn at the pen's origin.</summary>
internal static class Sweets
{
    public static readonly Colour Mint = "#86dfcd", Icing = "#ffc4d6", Cocoa = "#8a5236", Lemon = "#ffe58a";

    public static void Cornet(Pen p)
    {
        var wafer = Poly((0, -6), (21, 46), (-21, 46));
        p.Round(wafer, Straw.Dark(0.08), Pen.Fine);
        // The lines overrun the wafer on both sides, and the clip cuts them to the cone.
        p.Clip(wafer, () => p.Etch(Many(7, i => Line((-24, i * 11 - 20), (24, i * 11 + 10)) + Line((24, i * 11 - 20), (-24, i * 11 + 10)))));
        var scoop = Curve("M-22 6C-24 36 24 36 22 6Q29 -3 17 -3Q11 -11 4 -4Q-3 -12 -10 -3Q-29 -6 -22 6Z");
        p.Draw(scoop.Moved(0, 46), Mint, Pen.Fine);
        p.Draw(scoop.Scaled(0.85, 0.9).Moved(0, 68), Pink, Pen.Fine);
        p.Dots([(-12, 53), (2, 50), (13, 55)], Cocoa, 3.4);
        p.Stroke(Curve("M-13 77Q-11 85 -4 87"), White, 3, 0.8);
        p.Ball(2, 97, 6.5, Red);
    }

    public static void Doughnut(Pen p, double radius, Colour icing)
    {
        var outline = radius > 20 ? Pen.Bold : 1.5;

        // Wound the other way, so that it cuts a hole.
        var hole = Circle(0, 0, radius * 0.3).Scaled(1, -1);
        p.Draw(Circle(0, 0, radius) + hole, Wood.Light(0.15), outline);
        // The hole in the icing is 1.3 times as wide as the one in the dough, 0.39 of the radius
        // against 0.3, so a ring of dough shows inside it.
        p.Draw(Puff(0, radius * 0.05, radius * 0.87, radius * 0.84, 10, 3) + hole.Scaled(1.3, 1.3), icing, outline / 2);
        // Sprinkles appear only above a radius of 20, so the signs have them and the small
        // doughnuts on the counter don't.
        foreach (var (i, colour) in new[] { White, Gold, Blue }.Take(radius > 20 ? 3 : 0).Index())
        {
            // Five sprinkles stand 72 degrees apart and each colour is shifted by 24, which spaces
            // the fifteen evenly. Their distance from the centre switches between 0.5 and 0.65 of
            // the radius.
            p.Stroke(Many(5, n => Line((-3, 0), (3, 0)).Turned(n * 50).Moved(radius * (0.5 + (n + i) % 2 * 0.15), 0).Turned(n * 72 + i * 24)), colour, 3.2);
        }
    }

    public static void Lollipop(Pen p, double height, Colour colour)
    {
        p.Rod(Line((0, 0), (0, height)), White, 2.5);
        p.Draw(Circle(0, height, 16), White, Pen.Fine);
        // The last of the 40 points is at 780 degrees and radius 13.1, so the spiral makes just
        // over two turns and stays inside the head of 16.
        p.Stroke(Line([.. Enumerable.Range(0, 40).Select(i => Vec.Polar(i * 20, 1 + i * 0.31) + (0, height))]), colour, 3.2);
    }

    /// <summary>One iced tier of a cake, with berries round its edge.</summary>
    public static void Tier(Pen p, double radius, double height, Colour sponge, Colour icing)
    {
        // Angles 195 to 345 cover the near half of the rim only, where the drips can be seen.
        var edge = Enumerable.Range(0, 7).Select(i => Monuments.Rim(195 + i * 25, radius * 0.9, height)).ToList();
        p.Cylinder(radius, height, sponge);
        p.Stroke(Solids.Hoop(radius - 2, height * 0.25), White, 2.5);
        p.Merge(Oval(0, height, radius, radius / 2) + All(edge.Select(at => Oval(at.X, at.Y - radius * 0.1, radius * 0.15, radius * 0.17))), icing, 1.8);
        p.Draw(All(edge.Select(at => Circle(at.X * 0.9, at.Y + radius * 0.1, 2 + radius * 0.04))), Red, 1.3);
    }

    /// <summary>A rod striped like a candy cane, through the given points.</summary>
    public static void Cane(Pen p, params Vec[] points)
    {
        p.Rod(Line(points), White, 7);
        // Colours the middle fifth of each stretch between two points, so the spacing of the
        // points sets that of the stripes.
        p.Stroke(All(points.Zip(points.Skip(1), (a, b) => Line(a.Towards(b, 0.4), a.Towards(b, 0.6)))), Red, 7);
    }
}
