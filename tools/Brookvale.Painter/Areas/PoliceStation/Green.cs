/*
 * Paints one corner in its messy and repaired states, then offers three decorations for the same
 * spot. Paint unlocks the spot and passes a separate result of spot.Variant() to Bicycle,
 * LostProperty and Flag, which fill it in turn. Each of those draws its own ground as well as its
 * objects, so a change to the repaired gravel or bench does not carry over unless it is made in
 * the shared Gravel method. The positions hang off the constants X and Y.
 */
using static Brookvale.Painter.Areas.PoliceStation.PoliceStation;

namespace Brookvale.Painter.Areas.PoliceStation;

/// <summary>The corner where visitors wait: the constable's bicycle, lost property or a flag in a bed of flowers.</summary>
internal static class Green
{
    /// <summary>
    /// Flat callbacks add X and Y themselves, whereas Stand callbacks draw around a local origin at
    /// the point given to Stand. Mixing the two would shift a drawing by (-130, 160).
    /// </summary>
    private const double X = -130, Y = 160;

    public static void Paint(Quest quest)
    {
        quest.Messy.Flat("Planks", p => p.At(X + 10, Y + 20).LoosePlanks());
        quest.Messy.Stand("Rubble", X - 10, Y - 14, p => p.Rubble());
        quest.Repaired.Flat("Gravel", Gravel);
        quest.Repaired.Stand("Bench", X, Y, p => p.Bench(Wood));

        var spot = quest.Unlock("Deco_PoliceStation_0", (X, Y, 30));
        Bicycle(spot.Variant());
        LostProperty(spot.Variant());
        Flag(spot.Variant());
    }

    private static void Gravel(Pen p) => p.Patch(Circle(X, Y, 64), Sand);

    private static void Bicycle(Layer layer)
    {
        layer.Flat("Gravel", Gravel);
        // Moved 36 back from its repaired position, which leaves 56 units between it and the
        // bicycle.
        layer.Stand("Bench", X, Y - 36, p => p.Bench(Wood));
        layer.Stand("Bicycle", X + 6, Y + 20, p =>
        {
            var side = p.Left();
            side.Wheel(-26, 18, 17, Steel);
            side.Wheel(26, 18, 17, Steel);
            // The strokes start from the wheel hubs at (26, 18) and (-26, 18), so moving a wheel
            // means editing this curve too.
            side.Rod(Curve("M26 18L12 44 -18 44 0 18 26 18M0 18L14 50M-26 18L-16 56 -6 58"), Red, 2.4);
            side.Draw(Oval(15, 52, 9, 4), Timber, 1.8);
            side.Draw(Poly((-38, 54), (-20, 54), (-22, 40), (-35, 40)), Straw, 1.8);
            side.Blooms([(-33, 57), (-25, 58)], Pink, 5);
        });
    }

    private static void LostProperty(Layer layer)
    {
        layer.Flat("Gravel", Gravel);
        layer.Stand("Trunk", X, Y, p =>
        {
            var trunk = Block.Centred(70, 36, 26);
            // The raised lid stands on the trunk's back edge, 26 up, and is drawn before the box
            // so that the box overlaps it.
            p.Left(trunk.X, trunk.Y, 26).Draw(Rect(0, 0, 70, 32, 8), Teal.Dark());
            p.Box(trunk, Teal, top: Gloom);
            p.Left(trunk).Stroke(Line((14, 2), (14, 24)) + Line((56, 2), (56, 24)), Gold, 4);
            // The umbrella and the bear start at height 24, two units below the trunk's rim, and
            // follow the box in drawing order.
            var umbrella = p.At(-20, 0, 24).Turned(16);
            umbrella.Rod(Curve("M0 30L0 50Q6 60 11 50"), Timber, 1.6);
            umbrella.Draw(Poly((0, 0), (10, 38), (0, 34), (-10, 38)), Red, 1.8);
            var bear = p.At(12, 2, 24);
            bear.Draw(Oval(0, 8, 13, 11) + Circle(-10, 36, 5.5) + Circle(10, 36, 5.5), Wood, 1.8);
            bear.Draw(Circle(0, 26, 12), Wood, 1.8);
            bear.Fill(Oval(0, 22, 5.5, 4.5), Cream);
            bear.Dots([(-5, 29), (5, 29), (0, 23)], Ink, 2.8);
            p.At(44, 26).Ball(0, 10, 11, Pink);
        });
        layer.Perch("Balloon", (X + 34, Y - 18, 26), 30, p =>
        {
            p.Outline(Bow((0, 0), (10, 24), (6, 46)), 1.5);
            p.Ball(6, 60, 15, Gold);
        }).Idle(Clip.Sway);
    }

    private static void Flag(Layer layer)
    {
        layer.Flat("Bed", p =>
        {
            p.Ground().Rod(Circle(X, Y, 52), White, 8);
            p.Patch(Circle(X, Y, 52), Soil);
        });
        layer.Stand("Pole", X, Y, p =>
        {
            // White flowers come before the pole and blue ones after it, so the pole rises between
            // the two rows.
            p.Move(0, 14).Flowers(White, 6, 44);
            p.Rod(Line((0, 0), (0, 130)), White, 3);
            p.Ball(0, 134, 5, Gold);
            p.Move(0, -14).Flowers(Blue, 7, 46, 2);
        });
        // The third argument is taken from the foot of the pole, (-130 + 160) / 2 = 15, and not
        // from the flag's height of 126.
        layer.Perch("Flag", (X, Y, 126), (X + Y) / 2, p =>
        {
            p.Draw(Curve("M2 0Q16 8 30 0Q42 -6 56 0L56 -34Q42 -40 30 -34Q16 -26 2 -34Z"), Navy, Pen.Fine);
            p.Move(28, -16).Badge(12);
        }).Idle(Clip.Sway);
    }
}
