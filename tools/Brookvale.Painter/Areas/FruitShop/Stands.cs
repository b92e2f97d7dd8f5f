/*
 * Sets out two stepped fruit stands, a melon cart and the loose goods around them. The stands and
 * the cart are replaced, so one painter draws both looks and leaves the fruit out when the pen is
 * worn. Tiers builds a stand from a list of colours, one tray for each, and Scales draws the
 * weighing scales on their barrel.
 */
namespace Brookvale.Painter.Areas.FruitShop;

/// <summary>Where the fruit is sold.</summary>
internal static class Stands
{
    public static void Fill(Quest quest)
    {
        quest.Replace.Stand("Stand", -162, 50, p => Tiers(p, Red, Gold, Plum, Grass, Orange, Pink));
        quest.Replace.Stand("Stand", 18, 44, p => Tiers(p, Orange, Blue.Mix(Plum, 0.4), Grass, Gold, Red, Plum));
        quest.Repaired.Stand("Basket", -196, 124, p => p.PlantTub(Straw, top => top.FruitHeap(Red)));
        quest.Repaired.Stand("Pineapples", -140, 128, p =>
        {
            p.Crate(34, Gold);
            p.At(-6, 6, 18).Pineapple();
            p.At(8, -6, 18).Pineapple();
        });
        quest.Repaired.Stand("Scales", -80, 66, Scales);
    }

    public static void MelonCart(Quest quest)
    {
        quest.Messy.Flat("Wheel", p => p.Ground(3).Wheel(150, 190, 20, Wood));
        quest.Replace.Stand("Cart", 168, 116, p =>
        {
            // When worn, the cart tips by 7 degrees and its bed sits at 14, not 26, to go with the
            // wheel lying on the ground.
            var (cart, bed) = (p.Turned(p.Worn ? -7 : 0), Block.Centred(92, 54, 20, p.Worn ? 14 : 26));
            p.Shadow(66);
            cart.Beam((40, -22, 30), (40, -22, 0), Timber, 4);
            cart.Beam((40, 22, 30), (40, 22, 0), Timber, 4);
            cart.Box(bed, Red, Finish.Planks, Timber);
            cart.Beam((46, -20, 36), (76, -20, 42), Wood, 3.5);
            cart.Beam((46, 20, 36), (76, 20, 42), Wood, 3.5);
            if (p.Worn)
            {
                cart.Ground(bed.Top).Hole(0, 0, 20);
                return;
            }

            // Six places: a slice, a wedge and four whole melons. The cast to Action gives the
            // choice between method names a type, without which it would not compile. The plain
            // pen will do here because the turn is 0 unless worn.
            p.Rows(bed, 3, 2, (at, i, j) => (i == 1 && j == 1 ? at.MelonSlice : i == 2 && j == 1 ? at.CheeseWedge : (Action)at.Watermelon)());
            p.Left(bed).Out(4).Wheel(30, -5, 21, Gold);
        });
        quest.Repaired.Stand("Melons", 110, 186, p =>
        {
            p.Shadow(36);
            p.Move(16, 2).Watermelon();
            p.Move(-15, -2).Watermelon();
            p.Move(0, 16).Watermelon();
        });
        quest.Repaired.Stand("Sparrow", 180, 196, p => p.Bird(Wood)).Idle(Clip.Peck).Sound("Bird");
    }

    private static void Tiers(Pen p, params Colour[] fruit)
    {
        for (var i = 0; i < fruit.Length; i++)
        {
            // Three trays to a row, with each row 30 further forward and 17 lower. Tray 4 is
            // column 1 of row 1, at (-16, 0) and 19 high. A third row would be 2 high and a fourth
            // would go below zero, so nine colours is the limit.
            var tray = new Block(i % 3 * 32 - 48, i / 3 * 30 - 30, 32, 30, 36 - i / 3 * 17);
            p.Box(tray, Wood, top: Timber.Dark(0.2), outline: Pen.Fine);
            if (p.Worn)
            {
                p.Left(tray).Crack(14, tray.Height, 16);
                continue;
            }

            // Sinks the heap 3 into the tray so that the fruit seems to lie in it, not on it.
            p.At(tray.X + 18, tray.Y + 17, tray.Top - 3).FruitHeap(fruit[i], 6.6);
            p.Left(tray).Draw(Rect(9, tray.Height - 13, 14, 8), White, 1.3);
        }
    }

    private static void Scales(Pen p)
    {
        p.Barrel();
        p.Draw(Rounded(4, (-13, 40), (13, 40), (9, 66), (-9, 66)), Red, Pen.Fine);
        p.Draw(Circle(0, 53, 8), White, 1.6);
        p.Outline(Line((0, 53), (4, 58)), 1.6);
        p.Move(0, 71).FruitHeap(Gold, 4.5);
        // The pan follows the fruit to hide its lower edge. Its curve dips to 66, where the body
        // of the scales ends.
        p.Draw(Curve("M-18 74Q0 58 18 74Z"), Steel, 1.8);
    }
}
