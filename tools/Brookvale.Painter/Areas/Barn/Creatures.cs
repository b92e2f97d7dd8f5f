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

    public static void Sheepdog(this Pen p)
    {
        Colour coat = "#c9803f";
        p.Shadow(20);
        p.Draw(Blade((12, 4), (32, 26), 11), coat, Pen.Fine);
        p.Draw(Curve("M-13 0Q-16 20 -8 32L7 32Q21 14 17 0Q0 -4 -13 0Z"), coat, Pen.Fine);
        p.Draw(Curve("M-11 28Q-3 6 6 28Z") + Oval(-9, 1, 5.5, 4) + Oval(3, 0, 5.5, 4), White, 1.6);
        p.Rod(Bow((-11, 29), (-2, 22), (7, 29)), Teal, 2.5);
        p.Draw(Oval(-3, 40, 14, 13), coat, Pen.Fine);
        p.Fill(Oval(-4, 34, 8, 6) + Oval(-4, 43, 2.5, 9), White);
        p.Draw(Blade((-12, 52), (-21, 32), 10) + Blade((6, 52), (15, 32), 10), coat.Dark(0.5), 1.8);
        p.Draw(Oval(-4, 29, 2.6, 4), Pink, 1.2);
        p.Dots([(-9, 42), (1, 42), (-4.6, 36), (-3.4, 36)], Ink, 3.6);
    }
}
