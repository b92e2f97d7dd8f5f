namespace Brookvale.Painter.Areas.DairyStore;

/// <summary>What the dairy sells, and its emblem.</summary>
internal static class Goods
{
    public static void CheeseWheel(this Pen p, double radius, Colour rind) => p.Cylinder(radius, radius * 0.7, rind, Gold.Light(0.4));

    public static void CheeseWedge(this Pen p)
    {
        p.Draw(Curve("M-22 14L10 34Q22 30 24 18Z"), Gold.Light(0.45), Pen.Fine);
        p.Draw(Poly((-22, -4), (24, -2), (24, 18), (-22, 14)), Gold, Pen.Fine);
        p.Fill(Circle(-10, 5, 4) + Circle(5, 9, 3) + Circle(15, 4, 3.6), Orange);
    }

    public static void MilkCan(this Pen p, Colour band)
    {
        p.Shadow(18);
        p.Outline(Arc(0, 38, 19, 7, 0, 360), 2.4);
        p.Round(Curve("M-15 0Q0 -10 15 0L15 30 8 42 8 50 -8 50 -8 42 -15 30Z"), Steel.Light(), Pen.Fine);
        p.Stroke(Solids.Hoop(13, 24), band, 5);
        p.Draw(Oval(0, 51, 11, 5), Steel, Pen.Fine);
        if (p.Worn)
        {
            p.Unfaded.Fill(Blob(-4, 8, 8, 6) + Blob(7, 30, 5, 4), Timber);
        }
        else
        {
            p.Stroke(Line((-9, 3), (-9, 13)), White, 3);
        }
    }

    public static void CowFace(this Pen p)
    {
        p.Draw(Blade((-10, 16), (-19, 33), 7) + Blade((10, 16), (19, 33), 7), Gold, 1.8);
        p.Draw(Blade((-14, 12), (-35, 10), 13) + Blade((14, 12), (35, 10), 13), Iron, 1.8);
        p.Draw(Rect(-19, -20, 38, 44, 18), White, Pen.Fine);
        p.Fill(Blob(9, 12, 8, 9), Timber.Light());
        p.Draw(Oval(0, -15, 21, 13), Pink.Light(), Pen.Fine);
        p.Dots([(-8, 6), (8, 6)], Ink, 5);
        p.Dots([(-7, -12), (7, -12)], Ink, 3.4);
        p.Outline(Bow((-7, -20), (0, -25), (7, -20)), 1.6);
    }
}
