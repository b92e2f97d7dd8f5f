/*
 * Adds two drawings to Pen that several dairy figures share. Both work around the pen's own
 * origin, so the caller moves and scales the pen first.
 */
namespace Brookvale.Painter.Areas.DairyStore;

/// <summary>What the dairy sells, and its emblem.</summary>
internal static class Goods
{
    public static void CheeseWheel(this Pen p, double radius, Colour rind) => p.Cylinder(radius, radius * 0.7, rind, Gold.Light(0.4));

    public static void CowFace(this Pen p)
    {
        // Horns and ears come before the head, which covers their roots. The ears reach 35 to each
        // side, which sets the smallest disc the face fits on.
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
