/*
 * Paints small pieces of food as layered vector shapes about the pen's origin, with y growing
 * upwards. Statements run back to front, so a later shape covers an earlier one and reordering
 * them changes what is hidden. The methods don't call one another.
 */
namespace Brookvale.Painter.Kit;

/// <summary>Food on show, standing at the pen's origin.</summary>
public static class Groceries
{
    /// <summary>A pineapple about 44 tall.</summary>
    public static void Pineapple(this Pen p)
    {
        // Leaves fan out at 140, 115, 90, 65 and 40 degrees with lengths 16, 19, 22, 19 and 16.
        // They come first so that the fruit, whose top is at 25, hides their roots at 22.
        p.Merge(Many(5, i => Blade((0, 22), Vec.Polar(140 - i * 25, 22 - Math.Abs(i - 2) * 3) + (0, 23), 5)), Leaf, 1.5);
        p.Draw(Oval(0, 12, 10, 13), Gold, 1.8);
        p.Etch(Curve("M-8 17L6 3M-3 23L9 10M8 17L-6 3M3 23L-9 10"), 0.45);
    }

    public static void Bananas(this Pen p)
    {
        for (var i = 0; i < 3; i++)
        {
            p.Move(0, 24).Turned(i * 24 - 34).Draw(Curve("M0 0Q-12 -16 6 -26Q8 -24 5 -20Q-1 -12 3 0Z"), Gold.Light(0.2), 1.6);
        }
    }

    public static void Watermelon(this Pen p)
    {
        p.Draw(Oval(0, 12, 18, 13), Leaf.Light(0.2), Pen.Fine);
        p.Stroke(Curve("M-15 14Q0 27 15 14M-16 12Q0 14 16 12M-14 8Q0 -1 14 8"), Pine.Dark(0.3), 2.4);
    }

    public static void MelonSlice(this Pen p)
    {
        p.Draw(Joined(Arc(0, 16, 18, 17, 180, 360)), Leaf, 1.8);
        p.Edge(Joined(Arc(0, 14.5, 13, 11, 180, 360)), Red.Mix(Pink, 0.4), White, 1.4);
        p.Dots([(-6, 11), (0, 8), (6, 11)], Ink, 2.2);
    }

    public static void CheeseWedge(this Pen p)
    {
        p.Draw(Poly((-14, 0), (14, -2), (14, 11), (-14, 10)), Gold, 1.8);
        p.Draw(Poly((-14, 10), (14, 11), (6, 19)), Gold.Light(0.5), 1.8);
        p.Dots([(-7, 5), (2, 3), (9, 6)], Orange, 3.4);
    }

    /// <summary>A pyramid of round fruit.</summary>
    public static void FruitHeap(this Pen p, Colour colour, double size = 6)
    {
        // Centres are in units of the fruit's radius, listed top down so lower fruit overlaps
        // higher; at size 6 the top one sits at 22.2.
        Vec[] places = [(0, 3.7), (-0.9, 2.3), (0.9, 2.3), (-1.8, 0.9), (1.8, 0.9), (0, 0.6)];
        foreach (var at in places)
        {
            p.Draw(Circle(at.X * size, at.Y * size, size), colour, 1.5);
        }

        p.Dots(places.Select(at => (at + (-0.3, 0.35)) * size), colour.Light(0.8), 2.4);
    }

    public static void Flask(this Pen p, Colour colour)
    {
        p.Draw(Curve("M-5 0Q-8 10 -2 13L-2 20 2 20 2 13Q8 10 5 0Z"), colour, 1.6);
        p.Dots([(0, 6)], White, 4);
    }
}
