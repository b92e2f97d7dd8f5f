namespace Brookvale.Painter.Kit;

/// <summary>What the town puts out for a celebration.</summary>
public static class Pageantry
{
    /// <summary>A bunch of up to five balloons, tied at the pen's origin.</summary>
    public static void BalloonBunch(this Pen p, params Colour[] colours)
    {
        Vec[] places = [(-4, 88), (-21, 70), (18, 76), (-7, 56), (15, 52)];
        p.Outline(All(places.Take(colours.Length).Select(at => Bow((0, 0), (0, 24), at))), 1.3);
        foreach (var (at, colour) in places.Zip(colours))
        {
            p.Draw(Curve("M0 -15C-19 -4 -14 15 0 15C14 15 19 -4 0 -15L3 -18 -3 -18Z").Moved(at.X, at.Y), colour, 2);
            p.Fill(Oval(at.X - 5, at.Y + 6, 2.6, 4), White, 0.75);
        }
    }

    /// <summary>A rope of leaves and flowers that hangs in loops between two points of a plane.</summary>
    public static void FlowerSwag(this Pen p, Vec from, Vec to, int loops, Colour blooms)
    {
        Vec Knot(double i) => from.Towards(to, i / loops);
        p.Rod(Many(loops, i => Bow(Knot(i), Knot(i + 0.5) - (0, 22), Knot(i + 1))), Leaf, 5);
        p.Blooms(Enumerable.Range(0, loops).Select(i => Knot(i + 0.5) - (0, 11)), White, 5);
        p.Blooms(Enumerable.Range(0, loops + 1).Select(i => Knot(i)), blooms, 6.5);
    }

    /// <summary>The village's flag, a daisy over the brook, flying from the middle of its hoist.</summary>
    public static void VillageFlag(this Pen p, Colour field)
    {
        var cloth = Curve("M0 15Q14 21 26 15Q38 9 52 14L42 0 52 -15Q38 -20 26 -15Q14 -9 0 -15Z");
        p.Draw(cloth, field, Pen.Fine);
        p.Stroke(Curve("M3 -9Q14 -4 26 -9Q34 -13 43 -11"), White, 2.6);
        p.Blooms([(18, 6)], White, 8);
    }

    /// <summary>A little figure in a band uniform, about 70 tall. What it holds is drawn over it.</summary>
    public static void Bandsman(this Pen p, Colour coat, Colour skin)
    {
        p.Rod(Line((-5, 2), (-5, 14)) + Line((5, 2), (5, 14)), Iron, 4.5);
        p.Draw(Rounded(7, (-13, 11), (13, 11), (11, 37), (-11, 37)), coat, Pen.Fine);
        p.Stroke(Curve("M-5 19L5 19M-5 24L5 24M-5 29L5 29"), Gold, 2);
        p.Draw(Circle(0, 44, 12), skin, Pen.Fine);
        p.Dots([(-5, 44), (4, 44)], Ink, 2.8);
        p.Dots([(-8, 40), (7, 40)], Pink, 4);
        p.Draw(Blade((0, 62), (3, 77), 7), White, 1.5);
        p.Draw(Curve("M-11 50L-12 63Q0 67 12 63L11 50Z"), coat, Pen.Fine);
        p.Rod(Bow((-12, 51), (0, 48), (12, 51)), Gold, 1);
    }
}
