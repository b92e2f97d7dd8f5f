/*
 * Draws the round plot centred on (186, 186): puddle and fumes while messy, gravel and an urn once
 * repaired, and then three variants of one unlockable decoration. Each variant fills its own layer
 * and brings its own ground, which is why Peacock and Dovecote call Gravel again while Lotus lays
 * a pool in its place. Positions hang on X and Y, so the plot moves as a whole.
 */
using static Brookvale.Painter.Kit.Monuments;

namespace Brookvale.Painter.Areas.Fountain;

/// <summary>The scented corner at the front of the square.</summary>
internal static class Nook
{
    private const double X = 186, Y = 186;

    public static void Paint(Quest quest)
    {
        quest.Messy.Flat("Bog", p => p.At(X, Y).Puddle(50, 2));
        quest.Messy.Each("Fumes", [(X - 22, Y + 14), (X + 24, Y - 10)], (p, seed) => p.Dust(42, seed));
        quest.Repaired.Flat("Gravel", Gravel);
        quest.Repaired.Stand("Urn", X, Y, p => p.UrnOnPier(Plum));

        var spot = quest.Unlock("Deco_Fountain_0", (X, Y, 30));
        Peacock(spot.Variant());
        Lotus(spot.Variant(particle: (Particle.Steam, (X, Y, 40))));
        Dovecote(spot.Variant());
    }

    private static void Gravel(Pen p)
    {
        // Kerb and sand take the same circle, so a new radius has to go into both lines.
        p.Ground().Rod(Circle(X, Y, 54), Marble, 6);
        p.Patch(Circle(X, Y, 54), Sand);
    }

    private static void Posies(Layer layer, Colour colour) =>
        layer.Each("Flowers", [(X - 18, Y + 40), (X + 40, Y - 18)], (p, seed) => p.Flowers(colour, 4, 14, seed));

    private static void Peacock(Layer layer)
    {
        layer.Flat("Gravel", Gravel);
        Posies(layer, Pink);
        layer.Stand("Peacock", X + 4, Y + 4, p =>
        {
            // Nine points fan out at 22 degree steps from 2 to 178, 44 from a centre 22 above the
            // ground. The fifth, at 90 degrees, lands on (0, 66). The tail outline, quills and
            // spots all reuse this list and so stay aligned.
            var eyes = Enumerable.Range(0, 9).Select(i => Vec.Polar(2 + i * 22, 44) + (0, 22)).ToList();
            p.Merge(All(eyes.Select(at => Circle(at.X, at.Y, 11))) + Poly([.. eyes, (0, 12)]), Pine.Light(0.15), 2.2);
            p.Etch(All(eyes.Select(at => Line((0, 20), at))));
            p.Dots(eyes, Gold, 12);
            p.Dots(eyes, Blue.Dark(), 7);
            // Legs and crest come before the body, which then covers their inner ends. The three
            // crest lines stop exactly where the glass dots below are placed.
            p.Outline(Curve("M-4 0L-4 12M4 0L4 12M-3 54L-7 63M-2 54L-1 65M-1 54L5 63"), 1.6);
            p.Dots([(-7, 63), (-1, 65), (5, 63)], Glass, 4.5);
            p.Draw(Curve("M-8 52L-17 48 -8 45Z"), Gold, 1.4);
            p.Merge(Curve("M-7 48Q-3 36 -11 26Q-15 8 0 8Q15 8 12 24Q2 34 4 48Z") + Circle(-2, 49, 7), Blue.Dark(0.1), 1.9);
            p.Dots([(-4, 50)], White, 5);
            p.Dots([(-4.5, 50)], Ink, 2.6);
        }).Idle(Clip.Breathe).Sound("Bird");
    }

    private static void Lotus(Layer layer)
    {
        layer.Flat("Pool", p =>
        {
            p.At(X, Y).Cylinder(76, 12, Marble);
            p.Pool(Circle(X, Y, 46), 12);
            // The pads are drawn at height 12, the same as the marble drum and the pool surface.
            // Change all three together or the leaves will float or sink.
            p.Ground(12).Draw(Circle(X, Y, 24) + Circle(X - 16, Y + 30, 9) + Circle(X + 32, Y - 12, 8), Leaf, 1.8);
        });
        layer.Perch("Lotus", (X, Y, 10), X, p =>
        {
            p.Draw(Many(5, i => Blade((0, 0), Vec.Polar(26 + i * 32, 44), 20)), Pink, 2);
            p.Ball(0, 22, 10, Gold);
            p.Draw(Many(4, i => Blade((0, -2), Vec.Polar(12 + i * 52, 32), 16)), Pink.Light(0.55), 2);
        }).Idle(Clip.Bob);
    }

    private static void Dovecote(Layer layer)
    {
        layer.Flat("Gravel", Gravel);
        Posies(layer, Blue);
        layer.Stand("Dovecote", X, Y, p =>
        {
            p.Rod(Curve("M0 0L0 50M0 26L-16 44M0 26L16 44"), White, 5);
            p.Climber(0, 30, Pink);
            // The parts stack by height: the ledge runs from 48 to 52, the drum from 52 to 86, and
            // the roof starts at 82 so that its eaves overlap the drum by 4.
            p.Move(0, 48).Cylinder(33, 4, Teal);
            p.Move(0, 52).Cylinder(24, 34, White);
            p.Draw(Arch(-6, 43, 12, 17) + Arch(-20, 48, 8, 16) + Arch(12, 48, 8, 16), Gloom, 1.5);
            p.Move(0, 82).Cone(32, 34, Red, 2);
        });
        layer.Stand("Dove", X + 26, Y + 28, p => p.Dove(White)).Idle(Clip.Peck).Sound("Bird");
    }
}
