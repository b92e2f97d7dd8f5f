/*
 * Paints the apple stall's spot: two crates in the plain state, then a cart, a cider stand and a
 * pie kiosk as variants. Paint opens each variant and hands it the matching drawing method, adding
 * a barrel beside the cider stand. Those methods draw about their own foot, while X and Y place
 * them in the area. Within each, far pieces come before near ones.
 */
namespace Brookvale.Painter.Areas.EventApple;

internal static class Stalls
{
    private const double X = -170, Y = 55;

    private static readonly Block Counter = Block.Centred(46, 96, 42);

    public static void Paint(AreaScene scene)
    {
        var spot = scene.Spot("Event_0_Stall", (X, Y, 50));
        var plain = spot.Plain();
        plain.Stand("Crate", X, Y - 20, p => p.Crate(34));
        plain.Stand("Crate", X + 6, Y + 24, p => p.Crate(32, Red));
        spot.Variant(shadow: 66).Stand("Cart", X, Y, Cart);
        var cider = spot.Variant(shadow: 70);
        cider.Stand("Stand", X, Y, CiderStand);
        cider.Stand("Barrel", X + 4, Y + 74, p => p.Barrel(Harvest.Amber));
        spot.Variant(shadow: 74, particle: (Particle.Steam, (X, Y, 190))).Stand("Kiosk", X, Y, PieKiosk);
    }

    private static void Cart(Pen p)
    {
        // The tray is 24 high with its foot at 26, so its top is at 50, where the parasol stands.
        // The legs end at 28, inside the tray, and are drawn first so that it hides their ends.
        var tray = Block.Centred(52, 88, 24, 26);
        p.At(0, 0).Rod(
            Solids.Wire((-20, 44, 34), (-20, 76, 40)) + Solids.Wire((20, 44, 34), (20, 76, 40))
                + Solids.Wire((20, 38, 0), (20, 38, 28)) + Solids.Wire((-20, 38, 0), (-20, 38, 28)),
            Timber,
            4);
        p.Box(tray, Teal, Finish.Boards, Timber);
        p.At(-10, -10, 50).Parasol(Red, 62);
        p.Rows(tray.Grown(-3), 2, 3, (at, _, j) => at.Move(0, 2).Heap(j == 1 ? Gold : Red));
        // The wheel's plane at 28 is 2 clear of the tray's side, which lies at 52 / 2 = 26.
        p.Right(28, 0).Wheel(12, 24, 23, Gold);
    }

    private static void CiderStand(Pen p)
    {
        // The roof rests on a copy of the counter raised to 112. The gable drawn below must match
        // it: its peak of 138 is 112 plus the rise of 26.
        var roof = new Roof(Counter with { Height = 112 }, 26, Ridge: Axis.Y, Overhang: 10);
        p.At(0, 0).Rod(All(new Vec[] { (-21, 46), (21, -46), (-21, -46) }.Select(at => Solids.Wire((at.X, at.Y, 0), (at.X, at.Y, 112)))), Timber, 5);
        p.Box(Counter, Wood, Finish.Planks);
        p.Box(Counter.Cap(5, 4), Timber.Light(), outline: Pen.Fine);
        // Jugs and the small barrel stand at 47, the counter's 42 plus 5 for its top.
        p.Rows(new Block(4, -44, 16, 62, 47), 1, 3, (at, _, _) => at.Jug());
        p.At(-4, 28, 47).Scaled(0.75).Barrel();
        // The nearest post waits until the goods are drawn, since it stands in front of them; the
        // other three went in before the counter.
        p.Beam((21, 46, 48), (21, 46, 112), Timber);
        p.Left(Counter).Draw(Poly((0, 112), (46, 112), (23, 138)), Cream);
        p.Roofing(roof, Pine, Finish.Slates, Cream);
        p.Right(Counter).Sign(48, 5, 50, 32, Cream, face => face.Move(0, -11).Scaled(0.95).Apple(Leaf.Light()));
    }

    private static void PieKiosk(Pen p)
    {
        var hut = Block.Centred(66, 96, 116);
        p.Box(hut, Pink.Light(0.35), Finish.Planks);
        p.Left(hut).Door(33, Teal, 32, 74);
        var front = p.Right(hut);
        front.Draw(Rect(10, 38, 76, 58), Timber.Dark(0.5), Pen.Fine);
        // The shelf starts at the hut's front wall and juts out 18. Its top is 34 + 5 = 39, so the
        // pies at 40 sit just above it.
        p.Box(new Block(hut.X1, -44, 18, 88, 5, 34), White, outline: Pen.Fine);
        p.Rows(new Block(hut.X1, -40, 18, 80, 40), 1, 3, (at, _, _) => at.Scaled(0.9).Pie());
        front.Awning(48, 112, 92, Red, reach: 20);
        p.Box(hut.Cap(8, 5), White);
        var top = p.At(0, 0, 128);
        top.Cylinder(42, 20, Steel, Straw, 54);
        top.Draw(Puff(0, 22, 60, 31, 16), Straw.Dark(0.1));
        top.Draw(Oval(0, 24, 45, 21), Red, Pen.Fine);
        // The lattice strips run from -95 to 95, well past the crust's half width of 45, so the
        // clip trims them to the filling. The apple follows outside the clip and stays whole.
        top.Clip(
            Oval(0, 24, 45, 21),
            () => top.Rod(Many(4, i => Line((i * 30 - 95, 0), (i * 30 + 5, 48))) + Many(4, i => Line((i * 30 + 5, 0), (i * 30 - 95, 48))), Straw, 5));
        top.Move(0, 24).Apple(Red);
    }
}
