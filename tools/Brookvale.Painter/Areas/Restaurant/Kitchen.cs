/*
 * Draws the outdoor cooking: Buffet and Oven each put the clutter and the finished pieces of one
 * quest in place. Pizza is a pen extension that draws around the pen's origin, so callers choose
 * its plane and scale, as Oven does with a ground pen at 0.75.
 */
namespace Brookvale.Painter.Areas.Restaurant;

/// <summary>The cooking that is done out of doors.</summary>
internal static class Kitchen
{
    public static void Pizza(this Pen p)
    {
        p.Draw(Circle(0, 0, 24), Wood.Light(0.2), 1.6);
        p.Edge(Circle(0, 0, 18), Gold.Light(0.3), Red, 1.6);
        // The seed is fixed, so the toppings do not vary from one pizza to the next.
        p.Fill(All(new Dice(1).Spread(5, 14, 14).Select(at => Circle(at.X, at.Y, 4))), Red);
    }

    public static void Buffet(Quest quest)
    {
        quest.Messy.Stand("Crate", 50, -46, p => p.Crate(30));
        quest.Messy.Stand("Bin", 104, -44, p => p.SpiltBin());
        quest.Repaired.Stand("Buffet", 78, -46, p =>
        {
            // The counter starts 10 above the ground and is 24 high. Its top is thus at 34, the
            // height used for the food, and wheels of radius 10 centred on its lower edge touch
            // the ground.
            var counter = Block.Centred(92, 32, 24, 10);
            p.Box(counter, Wood, Finish.Planks, White, Pen.Fine);
            // The arches stand on -24 and are then flipped, so they hang from the counter's top
            // edge at 24. Six of 15.3 make 91.8, filling the width of 92.
            p.Left(counter).Draw(Many(6, i => Arch(i * 15.3, -24, 15.3, 11).Scaled(1, -1)), White, 1.5);
            p.Left(counter).Out(2).Wheel(18, 0, 10, Red);
            p.Left(counter).Out(2).Wheel(74, 0, 10, Red);
            p.At(-33, 0, 34).Pineapple();
            p.At(-8, 0, 34).Cylinder(14, 10, Orange, Gold);
            p.At(14, 4, 34).FruitHeap(Plum, 4);
            p.At(34, 0, 34).Scaled(0.85).CheeseWedge();
        });
    }

    public static void Oven(Quest quest)
    {
        quest.Messy.Stand("Rubble", 178, 62, p => p.Scaled(0.8).Rubble(2, Brick));
        quest.Replace.Stand("Oven", 196, 8, p =>
        {
            var hearth = Block.Centred(70, 74, 30);
            p.Box(hearth, Stone, Finish.Stones);
            p.At(0, -4, 30).Dome(45, 52, Cream);
            p.At(4, -10, 76).Turned(p.Worn ? -20 : 0).Cylinder(9, 26, Brick, Gloom);
            var mouth = p.Left(0, 34, 30);
            mouth.Slab(Arch(-23, 0, 46, 38), 10, Brick);
            mouth.Draw(Arch(-15, 0, 30, 29), Gloom, Pen.Fine);
            if (p.Worn)
            {
                p.Crack(20, 72, 36);
                // A worn oven ends here, before the flames are drawn.
                return;
            }

            mouth.Edge(Curve("M-11 2Q-14 10 -7 17L-4 11 1 23 6 12 9 16Q14 8 11 2Z"), Gold, Orange, 2.5);
        });
        quest.Repaired.Stand("Logs", 200, -62, p => p.Scaled(0.75).LogPile());
        quest.Repaired.Stand("Pizza", 190, 78, p =>
        {
            p.Table(Wood, 30);
            p.Ground(35).Scaled(0.75).Pizza();
        });
        // This is the flue's place in the area, x = 196 + 4 and y = 8 - 10, just above its top at
        // 76 + 26 = 102.
        quest.Emit(Particle.Smoke, (200, -2, 106));
    }
}
