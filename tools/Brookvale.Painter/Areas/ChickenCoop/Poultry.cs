/*
 * Adds bird and egg drawings to the pen as extension methods, so that any scene can place them
 * after moving, scaling or flipping it. Rooster is built around Hen, and the others stand alone.
 * Within each drawing the order of strokes matters, as later shapes cover the roots of earlier
 * ones.
 */
namespace Brookvale.Painter.Areas.ChickenCoop;

/// <summary>Fowl and eggs, at the pen's origin and facing left.</summary>
internal static class Poultry
{
    public static readonly Colour Ginger = "#dd8440";

    public static void Hen(this Pen p, Colour feathers, bool sitting = false)
    {
        if (!sitting)
        {
            p.Rod(Curve("M-3 10L-3 0 -8 0M5 10L5 0 1 0"), Orange, 0.3);
        }

        // The body's lowest point is at 7, so a sitting bird without legs drops by 7 to rest on
        // the origin.
        var body = p.Move(0, sitting ? -7 : 0);
        body.Draw(Puff(-11, 42, 7.5, 6, 5) + Oval(-17, 27, 3, 4.5), Red, 1.5);
        body.Draw(Poly((-17, 36), (-26, 32), (-17, 29)), Gold, 1.5);
        body.Draw(Curve("M-18 33Q-17 42 -9 41Q-2 40 -1 28Q7 25 12 37Q17 41 18 34Q25 35 21 27Q22 7 1 7Q-19 8 -18 33Z"), feathers, Pen.Fine);
        body.Edge(Curve("M-5 22Q-2 10 9 14Q14 17 14 23Q5 20 -5 22Z"), feathers.Dark(0.15), feathers.Dark(0.45), 1.4);
        body.Dots([(-12, 34)], Ink, 3);
    }

    public static void Rooster(this Pen p)
    {
        // Tail and large comb go first so that the hen's body hides their roots; the gold neck
        // feathers must follow the body to show.
        foreach (var (colour, tip) in new (Colour, Vec)[] { (Blue, (38, 16)), (Pine, (40, 34)), (Teal, (28, 52)) })
        {
            p.Draw(Joined(Bow((10, 24), (tip.X - 14, tip.Y + 26), tip), Bow(tip, (tip.X - 12, tip.Y + 4), (14, 16))), colour, 1.8);
        }

        p.Draw(Puff(-10, 46, 10, 8, 6), Red, 1.5);
        p.Hen(Ginger.Dark(0.15));
        p.Fill(Curve("M-16 28L-3 30 0 22 -6 24 -8 18 -12 23 -15 19Z"), Gold);
    }

    public static void Chick(this Pen p)
    {
        p.Outline(Curve("M-2 0L-2 4M2 0L2 4"), 1.4);
        p.Draw(Poly((-9, 17), (-14, 14), (-9, 12)), Orange, 1.2);
        // Body and head are merged into one shape, so no outline runs between them.
        p.Merge(Oval(1, 9, 8, 6) + Circle(-4, 15, 5.5), Gold.Light(0.25), 1.7);
        p.Dots([(-6, 16)], Ink, 2.2);
    }

    public static void Clutch(this Pen p)
    {
        p.Draw(Puff(0, 3, 17, 7, 9), Straw, 1.6);
        p.Draw(Oval(-6, 9, 4.6, 6.2) + Oval(7, 9, 4.6, 6.2), White, 1.4);
        p.Draw(Oval(0, 6, 4.6, 6.2), Wood.Light(0.4), 1.4);
    }
}
