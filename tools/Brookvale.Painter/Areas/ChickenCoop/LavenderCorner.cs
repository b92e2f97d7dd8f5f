/*
 * Dresses one corner plot, first with junk, then with a planted bed, and then with three choices
 * for an unlockable spot: beehives, an egg stall or a hen on a swing. Paint is the only entry
 * point; it asks for the spot once and gives a separate variant layer to each private method.
 * Those methods place their items from the shared X and Y, so the whole plot moves by changing
 * that pair.
 */
namespace Brookvale.Painter.Areas.ChickenCoop;

/// <summary>The front corner of the yard, which the player furnishes.</summary>
internal static class LavenderCorner
{
    private const double X = 160, Y = 156;

    public static void Paint(Quest quest)
    {
        quest.Messy.Stand("Sacks", X - 20, Y + 20, p => p.Sacks());
        quest.Messy.Stand("Crate", X + 16, Y - 26, p => p.Crate());
        quest.Messy.Stand("Weeds", X + 34, Y + 30, p => p.Weeds(3));
        quest.Repaired.Flat("Bed", Bed);
        quest.Repaired.Each("Lavender", [(X - 22, Y - 22), (X + 26, Y - 22), (X - 22, Y + 26), (X + 26, Y + 26)], (p, _) => p.Scaled(1.2).LavenderTuft());

        var spot = quest.Unlock("Deco_ChickenCoop_0", (X, Y, 30));
        Hives(spot.Variant());
        EggStall(spot.Variant(shadow: 52));
        Swing(spot.Variant(shadow: 50));
    }

    /// <summary>
    /// Uses yard coordinates, so it belongs on a Flat item; the pen of a Stand item already starts
    /// at that item's own position. The repaired layer and the hives share it, which keeps the two
    /// beds alike.
    /// </summary>
    private static void Bed(Pen p) => p.Patch(Circle(X, Y, 60), Soil.Light(0.2));

    private static void Hives(Layer layer)
    {
        layer.Flat("Bed", Bed);
        layer.Each("Skep", [(X - 32, Y + 6), (X + 10, Y - 34)], (p, _) =>
        {
            p.Cylinder(20, 14, Timber, Wood.Light());
            // The straw dome rises from 17 to 17 + 42 = 59. The etched bands below follow its
            // outline: at height 37 the half-width is about 19, which is the radius used there.
            p.Round(Joined(Solids.Hoop(22, 17), Arc(0, 17, 22, 42, 0, 180)), Straw, Pen.Fine);
            p.Etch(Solids.Hoop(21, 27) + Solids.Hoop(19, 37) + Solids.Hoop(15, 47), 0.6);
            p.Fill(Arch(-5, 7, 10, 12), Gloom);
        });
        layer.Each("Lavender", [(X + 44, Y + 4), (X + 4, Y + 44)], (p, _) => p.Scaled(1.2).LavenderTuft());
        foreach (var at in new Vec3[] { (X, Y, 78), (X + 40, Y - 10, 70) })
        {
            layer.Perch("Bee", at, 200, p =>
            {
                p.Draw(Oval(-2, 7, 3, 4) + Oval(3, 7, 3, 4), White, 1.2);
                p.Draw(Oval(0, 0, 7, 5), Gold, 1.5);
                p.Outline(Curve("M-1 4L-1 -4M3 4L3 -4"), 1.8);
            }).Idle(Clip.Flutter);
        }
    }

    private static void EggStall(Layer layer)
    {
        layer.Stand("Stall", X, Y, p =>
        {
            var counter = Block.Centred(76, 34, 30);
            // The posts come before the counter so that it covers their feet. They share the
            // awning's -32 offset and its height of 84, so the two meet.
            p.Left(counter).Out(-32).Rod(Line((3, 0), (3, 84)) + Line((73, 0), (73, 84)), White, 3.5);
            p.Box(counter, Blue.Light(0.2), Finish.Planks, Wood.Light());
            p.Rows(counter, 3, 1, (at, _, _) => at.Scaled(0.85).Clutch());
            p.Left(counter).Draw(Curve("M38 5C24 5 30 26 38 26C46 26 52 5 38 5Z"), White, 1.6);
            p.Left(counter).Out(-32).Unfaded.Awning(38, 100, 84, Plum, reach: 22);
        });
        layer.Stand("Lavender", X + 56, Y - 8, p => p.Scaled(1.2).LavenderTuft());
    }

    private static void Swing(Layer layer)
    {
        layer.Stand("Arch", X, Y, p =>
        {
            p.Rod(Arc(0, 0, 44, 92, 0, 180), White, 4);
            p.Climber(-42, 48, Pink);
            p.Climber(42, 36, Pink, 3);
        });
        // The pen starts at the hanging point, 90 up and just under the arch's top at 92, so the
        // ropes run downwards. The seat is centred at -68 and 4 thick, which puts the hen on its
        // upper face at -66.
        layer.Perch("Swing", (X, Y, 90), (X + Y) / 2, p =>
        {
            p.Outline(Line((-6, 0), (-24, -68)) + Line((6, 0), (24, -68)), 1.8);
            p.Rod(Line((-25, -68), (25, -68)), Wood, 4);
            p.Move(1, -66).Scaled(0.9).Hen(White, sitting: true);
        }).Idle(Clip.Sway).Sound("Hen");
        layer.Each("Lavender", [(X + 48, Y - 12), (X - 12, Y + 48)], (p, _) => p.LavenderTuft());
    }
}
