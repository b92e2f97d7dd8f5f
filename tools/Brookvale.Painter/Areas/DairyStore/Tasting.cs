/*
 * Fills the tasting corner around the point X, Y in three stages: Messy clutter, a Repaired barrel
 * with a sample of cheese, and an unlockable spot with three variants to choose from. The private
 * methods draw the figures and are passed as callbacks. Those given to Stand draw around their own
 * origin, whereas Patio is used with Flat and therefore adds X and Y itself.
 */
namespace Brookvale.Painter.Areas.DairyStore;

/// <summary>The corner where customers try things: an ice-cream cart, a tower of cheeses or a table for milkshakes.</summary>
internal static class Tasting
{
    private const double X = -158, Y = 168;

    public static void Paint(Quest quest)
    {
        quest.Messy.Stand("Crate", X - 20, Y - 20, p => p.Crate(36));
        quest.Messy.Stand("Barrel", X + 36, Y - 10, p => p.Barrel(Gloom));
        quest.Messy.Stand("Sacks", X - 4, Y + 36, p => p.Sacks());
        quest.Repaired.Flat("Patio", Patio);
        quest.Repaired.Stand("Sample", X, Y, p =>
        {
            p.Barrel();
            p.Move(0, 44).Scaled(1.15).CheeseWedge();
        });

        // The three variants are told apart by their order alone: 0 is the cart, 1 the cheeses
        // with their mouse, 2 the table and stools.
        var spot = quest.Unlock("Deco_DairyStore_0", (X, Y, 30));
        Layer[] variants = [spot.Variant(), spot.Variant(), spot.Variant()];
        // Each variant needs its own patio, and needs it first, so that the furniture is drawn on
        // top.
        Array.ForEach(variants, layer => layer.Flat("Patio", Patio));
        variants[0].Stand("Cart", X, Y, IceCreamCart);
        variants[1].Stand("Cheeses", X, Y, Cheeses);
        variants[1].Stand("Mouse", X + 46, Y + 30, Mouse).Idle(Clip.Hop);
        variants[2].Each("Stool", [(X - 30, Y + 36), (X + 36, Y - 30)], (p, _) => p.Stool(Red));
        variants[2].Stand("Table", X, Y, Milkshakes);
    }

    private static void Patio(Pen p) => p.Paving(Circle(X, Y, 66), Sand.Light(), Finish.Bricks);

    private static void IceCreamCart(Pen p)
    {
        // The body starts 14 above the ground and is 34 high, so its top is at 48, where the two
        // tubs of ice cream sit.
        var cart = Block.Centred(76, 38, 34, 14);
        // The leg reaches 16, just inside the body, and is drawn first so that the body hides its
        // end.
        p.Beam((30, 14, 0), (30, 14, 16), Iron, 3);
        p.Box(cart, Pink.Light(0.1), top: White);
        p.Left(cart).Stroke(Many(5, i => Line((10 + i * 14, 5), (10 + i * 14, 29))), White, 4);
        // The cart's front is at y 19 and the wheel's plane at 23, which keeps the wheel clear of
        // it.
        p.Left(0, 23).Wheel(-16, 18, 18, Teal);
        p.At(6, 0, 48).Dome(11, 13, Timber.Light());
        p.At(26, 0, 48).Dome(11, 13, Leaf.Light(0.55));
        // The cone stands on its tip and is built upwards: wafer to 42, scoops around 50 and 67,
        // cherry at 84. Each scoop hides the top of the part below.
        var cone = p.At(-22, 0, 46);
        cone.Draw(Poly((0, 0), (17, 42), (-17, 42)), Wood, Pen.Fine);
        cone.Etch(Curve("M-5 13L10 26M-11 28L4 40M5 13L-10 26M11 28L-4 40"), 0.5);
        cone.Draw(Puff(0, 50, 21, 15, 8), Cream, Pen.Fine);
        cone.Draw(Puff(0, 67, 17, 14, 7), Pink, Pen.Fine);
        cone.Ball(0, 84, 5.5, Red);
    }

    private static void Cheeses(Pen p)
    {
        p.Cylinder(42, 26, Gold, Gold.Light(0.4));
        p.Fill(Oval(-26, 2, 6, 5) + Oval(-4, -8, 7, 6) + Oval(22, 0, 5, 5), Orange);
        // A wheel is 0.7 of its radius high, so this one reaches 28 + 21 = 49 and the next 51 + 14
        // = 65. The offsets 51 and 68 follow from that and need changing with the radii.
        p.Move(0, 28).CheeseWheel(30, Red);
        p.Move(0, 51).CheeseWheel(20, Cream);
        p.Move(0, 68).Scaled(1.15).CheeseWedge();
    }

    private static void Mouse(Pen p)
    {
        // The tail goes first, so that the body covers its root.
        p.Stroke(Curve("M10 3Q24 0 22 14"), Pink, 2.4);
        p.Draw(Curve("M-15 6Q-2 24 10 12Q15 0 4 0L-8 1Z"), Steel, 1.8);
        p.Draw(Circle(-2, 17, 5.5), Pink.Light(), 1.6);
        p.Dots([(-8, 9), (-15, 6)], Ink, 2.6);
    }

    private static void Milkshakes(Pen p)
    {
        // The table is 32 high, so the parasol starts at 33 and the glasses at 31, right at its
        // top.
        p.Table(White, 32);
        p.Move(0, 33).Parasol(Shop.Sky, 60);
        p.Move(-16, 31).Cylinder(6, 18, Pink, White, 8);
        p.Move(16, 31).Cylinder(6, 18, Timber.Light(), White, 8);
    }
}
