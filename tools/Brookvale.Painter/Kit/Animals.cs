/*
 * Paints small animals as back-to-front runs of pen calls, where later shapes cover earlier ones.
 * Coordinates are fixed numbers with y growing upward, so a caller sizes or places an animal
 * through the pen. The colour argument tints the body or wings, while eyes and highlights keep
 * fixed colours.
 */
namespace Brookvale.Painter.Kit;

/// <summary>Small creatures at the pen's origin, facing left.</summary>
public static class Animals
{
    public static void Cat(this Pen p, Colour fur)
    {
        // The tail comes before the body, whose outline then hides its root at (10, 4).
        p.Rod(Curve("M10 4Q28 2 24 22"), fur, 4.5);
        p.Draw(Curve("M-12 0Q-16 16 -8 26L6 26Q18 14 14 0Q0 -4 -12 0Z"), fur, Pen.Fine);
        p.Fill(Oval(-4, 11, 5.5, 9), White);
        p.Draw(Curve("M-16 34L-16 48 -7 42 1 42 10 48 10 34Q10 21 -3 21Q-16 21 -16 34Z"), fur, Pen.Fine);
        p.Dots([(-9, 33), (2, 33)], Ink, 3.4);
        p.Dots([(-3.5, 29)], Pink, 3);
        p.Stroke(Curve("M-5 41L-5 37M-1 41L-1 37M13 13L8 12M13 7L8 7"), fur.Dark(0.4), 1.8);
    }

    public static void Duck(this Pen p, Colour feathers)
    {
        p.Draw(Curve("M-15 24L-25 21 -15 18Z"), Orange, 1.6);
        p.Merge(Curve("M-14 8Q-14 -2 2 -2Q18 -2 20 16Q10 11 0 14Z") + Circle(-9, 21, 8), feathers, 2);
        p.Etch(Curve("M-3 8Q4 1 12 9"), 0.6);
        p.Dots([(-11, 23)], Ink, 2.8);
    }

    public static void Bird(this Pen p, Colour feathers)
    {
        p.Outline(Curve("M-2 0L-2 5M2 0L2 5"), 1.5);
        p.Draw(Curve("M-9 17L-15 14 -9 12Z"), Gold, 1.4);
        p.Draw(Curve("M-10 14Q-9 23 -2 21Q3 19 5 14L16 16Q10 3 0 3Q-10 4 -10 14Z"), feathers, 1.9);
        p.Fill(Oval(-4, 8, 4, 3), White, 0.8);
        p.Dots([(-5, 16)], Ink, 2.4);
    }

    public static void Butterfly(this Pen p, Colour wings)
    {
        // One wing is described, from the body at x 0 out to the right; scaling x by -1 mirrors
        // it, so an edit to the path changes both sides.
        var wing = Curve("M0 0C4 14 16 12 12 2Q11 -1 6 -1C14 -8 3 -12 0 0Z");
        p.Draw(wing + wing.Scaled(-1, 1), wings, 1.6);
        p.Dots([(-8, 5), (8, 5)], White, 3);
        p.Outline(Line((0, -5), (0, 5)), 2.6);
    }
}
