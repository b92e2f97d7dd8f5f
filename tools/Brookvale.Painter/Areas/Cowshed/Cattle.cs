/*
 * Adds a cow and a cow's head to the pen as extension methods. Cow paints from the far side to the
 * near and finishes by calling Face, which can also be used alone for a cow looking over a gate. A
 * calf is the same drawing with grown set to false.
 */
namespace Brookvale.Painter.Areas.Cowshed;

/// <summary>Cows and their churns, at the pen's origin.</summary>
internal static class Cattle
{
    public static readonly Colour Black = "#55505c", Brown = "#bd7340";

    private static readonly Colour Muzzle = "#ffbdb4";

    /// <summary>Side on and facing left, with her head turned to the viewer.</summary>
    public static void Cow(this Pen p, Colour patches, bool grown = true)
    {
        var body = Rect(-30, 15, 72, 43, 22);
        var legs = Rect(-23, 0, 11, 26, 3) + Rect(26, 0, 11, 26, 3);
        p.Shadow(44);
        p.Rod(Curve("M40 48Q51 46 49 26"), White, 1.2);
        p.Draw(Blade((49, 30), (50, 13), 8), patches, 1.6);
        // The far legs are the near ones squeezed to 0.72, shifted and darkened, and go down first
        // so that the body covers their tops.
        p.Draw(legs.Scaled(0.72, 1).Moved(3, 3), White.Dark(0.18), Pen.Fine);
        if (grown)
        {
            p.Draw(Puff(15, 16, 10, 8, 6), Muzzle, 1.6);
        }

        p.Merge(body + legs, White, 2.6);
        // Clipping to the body lets the patches run past its edge without spilling out.
        p.Clip(body, () => p.Fill(Blob(6, 50, 13, 14, 2) + Blob(36, 34, 11, 12, 3) + Blob(-10, 22, 10, 8), patches));
        p.Fill(Rect(-23, 0, 11, 5) + Rect(26, 0, 11, 5), Timber.Dark());
        // A calf's head is 1.2 times as large against its body. Callers shrink the whole animal
        // themselves.
        p.Move(-30, 36).Scaled(grown ? 1 : 1.2).Face(patches, grown);
    }

    /// <summary>A head seen from the front, from its chin.</summary>
    public static void Face(this Pen p, Colour patches, bool grown = true)
    {
        var head = Rect(-15, 4, 30, 34, 14);
        if (grown)
        {
            var horn = Curve("M6 36Q16 36 15 48Q22 36 12 30Z");
            p.Draw(horn + horn.Scaled(-1, 1), Sand, 1.6);
            p.Draw(Curve("M-7 -12L7 -12Q5 -9 5 -4Q0 3 -5 -4Q-5 -9 -7 -12Z"), Gold, 1.6);
        }

        // The ears go on before the head, which hides their roots.
        p.Draw(Blade((-12, 29), (-31, 26), 11) + Blade((12, 29), (31, 26), 11), patches, 1.8);
        // The head gets no outline yet, because the patch would paint over it. The outline follows
        // once the patch is in.
        p.Draw(head, White, 0);
        p.Clip(head, () => p.Fill(Circle(13, 33, 11), patches));
        p.Outline(head, Pen.Fine);
        p.Draw(Oval(0, 8, 17, 10), Muzzle, Pen.Fine);
        p.Dots([(-7, 23), (6, 23)], Ink, 4.2);
        p.Dots([(-6, 10), (6, 10)], Muzzle.Dark(0.6), 3.2);
        p.Etch(Bow((-5, 4), (0, 1), (5, 4)), 0.8);
    }
}
