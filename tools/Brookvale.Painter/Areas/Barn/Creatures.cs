/*
 * Adds a pig drawing to Pen, built in one pass from back to front: tail, legs, body and ears go
 * down before the head and snout that overlap them, so the order of the calls is the layering.
 */
namespace Brookvale.Painter.Areas.Barn;

/// <summary>The barn's animals, at the pen's origin and facing left.</summary>
internal static class Creatures
{
    public static void Pig(this Pen p)
    {
        Colour skin = "#ffb3b8";
        p.Shadow(28);
        p.Rod(Curve("M26 26Q38 26 35 34Q29 36 33 28L40 27"), skin, 1);
        p.Draw(Rect(-16, -1, 9, 16, 3) + Rect(12, -1, 9, 16, 3), skin.Dark(0.12), Pen.Fine);
        p.Draw(Oval(3, 23, 26, 17), skin, 2.6);
        p.Fill(Blob(14, 27, 7, 5), skin.Dark(0.25));
        p.Draw(Blade((-25, 33), (-33, 47), 10) + Blade((-10, 34), (-3, 48), 10), skin.Dark(0.15), 1.8);
        p.Draw(Oval(-18, 25, 16, 14), skin, Pen.Fine);
        p.Draw(Oval(-21, 21, 8, 5.5), Pink, 1.6);
        p.Dots([(-26, 30), (-13, 30)], Ink, 3.4);
        p.Dots([(-24, 21), (-18, 21)], Ink, 2.2);
    }
}
