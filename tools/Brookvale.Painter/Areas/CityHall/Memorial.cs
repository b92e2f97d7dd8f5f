/*
 * Paints a garden corner that starts as a cracked plinth with rubble, is repaired with a stone
 * book, and then offers a golden can, a golden cat or a maypole at one unlockable spot. Statue
 * draws the common setting and pedestal and calls back for the figure, so three of the four
 * designs supply only that. The maypole has no pedestal and calls Setting itself.
 */
using static Brookvale.Painter.Kit.Monuments;

namespace Brookvale.Painter.Areas.CityHall;

/// <summary>The front corner of the gardens, where the village remembers how it was mended.</summary>
internal static class Memorial
{
    private const double X = 175, Y = 178, Plinth = 34;

    public static void Paint(Quest quest)
    {
        quest.Messy.Stand("Plinth", X, Y, p =>
        {
            p.Turned(8).Pedestal(36, Plinth);
            p.Crack(-14, 20, 28);
        });
        quest.Messy.Stand("Rubble", X + 40, Y, p => p.Rubble());
        Chronicle(quest.Repaired);

        var spot = quest.Unlock("Deco_CityHall_0", (X, Y, 40));
        WateringCan(spot.Variant());
        MayorsCat(spot.Variant());
        Maypole(spot.Variant());
    }

    private static void Setting(Layer layer, Colour blooms)
    {
        layer.Flat("Round", p => p.Paving(Circle(X, Y, 58), Marble, Finish.Stones));
        layer.Stand("Flowers", X + 10, Y + 10, p =>
        {
            p.At(-30, 32).Flowers(blooms, 3, 14);
            p.At(32, -30).Flowers(blooms, 3, 14, 2);
        });
    }

    /// <summary>
    /// The figure's pen is already raised by Plinth, so y = 0 in the callback is the top of the
    /// pedestal. Setting comes first to lay the paving under the statue.
    /// </summary>
    private static void Statue(Layer layer, string name, Colour blooms, Action<Pen> figure)
    {
        Setting(layer, blooms);
        layer.Stand(name, X, Y, p =>
        {
            p.Pedestal(36, Plinth);
            p.Left(0, 18).Draw(Rect(-11, 11, 22, 12, 2), Gold, 1.5);
            figure(p.Move(0, Plinth));
        });
    }

    private static void Chronicle(Layer layer) => Statue(layer, "Chronicle", Blue, p =>
    {
        var page = Curve("M0 2Q14 10 30 4L28 36Q14 42 0 34Z");
        p.Draw(Rect(-35, -2, 70, 36, 3), Red, Pen.Fine);
        p.Draw(page + page.Scaled(-1, 1), White, 2);
        // Whole-number division gives the line heights 0, 7 and 14, each used twice, and the
        // remainder gives -1 or 1 to mirror a line onto the other page.
        p.Etch(Many(6, i => Bow((6, 14), (14, 18), (23, 15)).Moved(0, i / 2 * 7).Scaled(i % 2 * 2 - 1, 1)), 0.6);
    });

    private static void WateringCan(Layer layer) => Statue(layer, "GoldenCan", Pink, p =>
    {
        // Handle and spout precede the can so that its body covers their inner ends.
        p.Rod(Curve("M18 36C50 44 46 6 20 10M-18 10L-42 40"), Gold, 5);
        p.Move(-41, 39).Turned(40).Cylinder(4, 10, Gold, topRadius: 11);
        p.Cylinder(23, 42, Gold, Timber, 19);
        p.Draw(Star(0, 13, 11, 5), White, 1.5);
        p.Move(0, 40).Flowers(Red, 3, 11);
    });

    private static void MayorsCat(Layer layer) => Statue(layer, "GoldenCat", Plum, p =>
    {
        p.Scaled(1.6).Cat(Gold);
        // The crown is drawn outside the 1.6 scaling, so changing the cat's size means moving the
        // crown by hand.
        p.Draw(Curve("M-15 67L-17 84 -10 77 -5 87 0 77 7 84 5 67Z"), Red, 2);
    });

    private static void Maypole(Layer layer)
    {
        Colour[] ribbons = [Red, Blue, Gold, Teal, Pink, Plum];
        Setting(layer, White);
        layer.Stand("Maypole", X, Y, p =>
        {
            p.Rod(Line((0, 0), (0, 128)), White, 6);
            foreach (var (i, ribbon) in ribbons.Index())
            {
                var peg = Rim(165 + i * 42, 62);
                // Pulling the bend in to 35% of the peg's distance makes the ribbon hang steeply
                // before it flares out. The wreath and star come later and cover the knot at the
                // top.
                p.Rod(Bow((0, 116), (peg.X * 0.35, 40), peg), ribbon, 2.5);
            }

            p.Rod(Oval(0, 114, 22, 9), Leaf, 5);
            p.Blooms([(-21, 114), (-8, 106), (8, 106), (21, 114)], Pink);
            p.Draw(Star(0, 137, 12, 6), Gold, 2);
        });
    }
}
