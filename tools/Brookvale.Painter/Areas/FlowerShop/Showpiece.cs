/*
 * Paints the round bed at the front: pots and sacks while messy, then a tub of roses on paving,
 * then an unlockable spot with three variants. Those are a planted watering can, a leafy rabbit
 * and a bicycle with flower baskets. Each variant lays the same paving again through Round before
 * its own piece. The pieces are drawn about their own foot, at X and Y.
 */
namespace Brookvale.Painter.Areas.FlowerShop;

/// <summary>The round bed at the front, where Rosa shows what she can do.</summary>
internal static class Showpiece
{
    private const double X = 146, Y = 156;

    public static void Paint(Quest quest)
    {
        quest.Messy.Stand("Pots", X - 24, Y + 16, p => p.Rubble(3, Brick));
        quest.Messy.Stand("Sacks", X + 24, Y - 14, p => p.Sacks());
        quest.Repaired.Flat("Round", Round);
        quest.Repaired.Stand("Roses", X, Y, p => p.PlantTub(White, top => top.Bush(26, Red)));

        var spot = quest.Unlock("Deco_FlowerShop_0", (X, Y, 40), Zoom.In);
        WateringCan(spot.Variant(particle: (Particle.Petals, (X, Y, 80))));
        Rabbit(spot.Variant());
        Bicycle(spot.Variant());
    }

    /// <summary>
    /// Uses X and Y directly because flat items are drawn in area coordinates.
    /// </summary>
    private static void Round(Pen p) => p.Paving(Circle(X, Y, 58), Cream, Finish.Stones);

    private static void WateringCan(Layer layer)
    {
        layer.Flat("Round", Round);
        layer.Stand("Can", X, Y, p =>
        {
            // Shifts the can right to balance its spout, which reaches 63 to the left.
            var can = p.Move(18, 2);
            can.Shadow(38);
            // Handle and spout come before the body, which hides the ends where they join it.
            can.Rod(Curve("M24 54C58 60 56 14 28 16"), Teal, 6);
            can.Round(Poly((-26, 8), (-26, 28), (-58, 62), (-63, 57)), Teal, Pen.Fine);
            can.Cylinder(31, 56, Teal, Soil, 26);
            can.Blooms([(-2, 20)], White, 12);
            // The flowers start at 52, 4 below the can's rim, so they seem to grow out of it.
            can.Move(0, 52).Flowers(Pink, 7, 20);
            can.Move(-62, 61).Turned(45).Draw(Oval(0, 0, 14, 7), Gold, Pen.Fine);
            p.Move(-50, -6).Bush(21, Blue);
            p.Blooms([(-58, 54), (-50, 44), (-64, 40), (-55, 31)], Blue.Light(0.3), 5);
        });
    }

    private static void Rabbit(Layer layer)
    {
        layer.Flat("Round", Round);
        layer.Stand("Rabbit", X, Y, p =>
        {
            p.Cylinder(42, 10, White, Soil);
            p.Draw(Puff(36, 26, 13, 13, 7), White, Pen.Fine);
            // Painted from back to front: tail, far ear, body, near ear, then the head, which
            // covers the roots of both ears. The eye, nose and collar go on last; moved earlier
            // they would vanish under the leaves.
            p.Move(-8, 80).Turned(-24).Foliage(0, 24, 10, 27, Leaf.Dark(0.1), 4);
            p.Foliage(4, 36, 33, 31, Leaf);
            p.Move(-20, 82).Turned(8).Foliage(0, 24, 10, 27, Leaf, 3);
            p.Foliage(-18, 70, 23, 19, Leaf, 2);
            p.Foliage(-20, 12, 15, 9, Leaf, 5);
            p.Dots([(-25, 74)], Ink, 5);
            p.Dots([(-39, 68)], Pink, 7);
            p.Blooms([(-22, 50), (-10, 49), (1, 55)], Pink, 6.5);
        }).Idle(Clip.Breathe);
    }

    private static void Bicycle(Layer layer)
    {
        layer.Flat("Round", Round);
        layer.Stand("Bicycle", X, Y, p =>
        {
            p.Shadow(54);
            p.Wheel(-34, 20, 21, White);
            p.Wheel(34, 20, 21, White);
            // The frame starts and ends on the wheel hubs at (-34, 20) and (34, 20), so move them
            // together.
            p.Rod(Curve("M-34 20L-22 66 -10 68M-26 50Q-12 22 2 20L34 20 13 46M2 20L16 58"), Red, 3);
            p.Draw(Oval(18, 60, 11, 4), Timber, 1.8);
            // Each entry pairs a pen already moved to its end of the bicycle with the colour of
            // its flowers.
            foreach (var (basket, colour) in new[] { (p.Move(-41, 46), Gold), (p.Move(44, 44), Plum) })
            {
                basket.Cylinder(12, 16, Straw, Soil, 16, 2);
                basket.Move(0, 12).Flowers(colour, 6, 14);
            }
        });
    }
}
