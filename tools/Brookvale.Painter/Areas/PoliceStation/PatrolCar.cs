/*
 * Paints a parking bay, two cones, a stray tyre and the patrol car. Paint registers Car in the
 * Replace layer, and Car itself reads p.Worn to choose between a wreck and a sound vehicle. The
 * body hangs from the planes side and nose, while the wheels and roof fittings are placed
 * separately, so a change in body height has to be repeated for those parts.
 */
using static Brookvale.Painter.Areas.PoliceStation.PoliceStation;

namespace Brookvale.Painter.Areas.PoliceStation;

internal static class PatrolCar
{
    private const double X = 158, Y = 150;

    public static void Paint(Quest quest)
    {
        quest.Repaired.Flat("Bay", p =>
        {
            // The bay is centred on (X, Y): 88 and 52 are half of 176 and 104. The gold line sits
            // 9 further in on each side.
            p.Paving(Rect(X - 88, Y - 52, 176, 104, 12), Stone.Dark(0.25), Finish.Plain);
            p.Ground().Stroke(Rect(X - 79, Y - 43, 158, 86, 8), Gold, 3);
        });
        quest.Replace.Stand("Car", X, Y, Car);
        quest.Messy.Stand("Tyre", X - 40, Y + 62, p => p.Cylinder(17, 9, Iron, Gloom));
        quest.Repaired.Each("Cone", [(X - 76, Y + 72), (X - 30, Y + 76)], (p, _) =>
        {
            p.Box(Block.Centred(18, 18, 3), Orange, outline: 1.8);
            p.Draw(Curve("M-9 4Q0 -2 9 4L2 30 -2 30Z"), Orange, Pen.Fine);
            p.Stroke(Line((-3, 16), (3, 16)), White, 5);
        });
    }

    private static void Car(Pen p)
    {
        const double Width = 52;
        // A worn body sinks by 5. Whatever is drawn through side sinks with it, but the windscreen
        // has its own position and repeats the drop as 44 to 39.
        var side = p.Left(0, Width / 2, p.Worn ? -5 : 0);
        p.Shadow(80);
        side.Slab(Curve("M-64 12L-64 30Q-62 42 -46 42L46 42Q64 40 64 26L64 12Z"), Width, Navy.Light(0.15), Navy.Light(0.3));
        side.Out(-3).Slab(Curve("M-48 42Q-44 70 -26 70L8 70Q16 70 30 42Z"), Width - 6, White, Cream);
        side.Out(-3).Glaze(Curve("M-41 46Q-38 64 -26 64L-14 64 -14 46Z"));
        side.Out(-3).Glaze(Curve("M-8 46L-8 64 6 64Q12 62 21 46Z"));
        p.On((30, 19, p.Worn ? 39 : 44), Vec.Iso(0, -1), Vec.Iso(-0.6, 0, 1), 0).Glaze(Rect(0, 0, 38, 22, 4));
        side.Draw(Rect(-22, 13, 44, 28), White, Pen.Fine);
        side.Move(0, 27).Badge(11);
        var nose = p.Right(64, Width / 2, p.Worn ? -5 : 0);
        nose.Draw(Circle(9, 27, 6) + Circle(43, 27, 6), Gold.Light(0.4), 1.8);
        nose.Draw(Rect(19, 19, 14, 12, 3), Steel, 1.6);
        nose.Out(3).Rod(Line((0, 13), (Width, p.Worn ? 2 : 13)), Steel.Light(), 4);
        // The worn car keeps one wheel. The wheels use p.Left and not side, so they stay at ground
        // level when the body sinks; the bare [40] takes its int[] type from the other branch.
        foreach (var u in p.Worn ? [40] : new[] { -40, 40 })
        {
            p.Left(0, 29).Draw(Circle(u, 13, 14), Iron);
            p.Left(0, 29).Draw(Circle(u, 13, 6), White, 1.6);
        }

        if (p.Worn)
        {
            side.Unfaded.Fill(Blob(-46, 26, 12, 8) + Blob(48, 34, 8, 5), Timber);
            // Weeds sit one unit above the sunken roof, 70 - 5 + 1 = 66. The return then keeps the
            // lamps off the wreck.
            p.At(-10, 0, 66).Weeds(2, 22);
            return;
        }

        p.At(-10, -9, 71).Dome(8, 15, Red);
        p.At(-10, 9, 71).Dome(8, 15, Water);
    }
}
