/*
 * Paints a garden corner, first as clutter, then as a patio with a flower pot, then as a choice of
 * three features. Paint unlocks one spot and fills a new variant of it for the tea table, the duck
 * pond and the well. All of them are centred on X and Y.
 */
namespace Brookvale.Painter.Areas.CozyHouse;

/// <summary>The front corner of the garden, where the player makes a first choice.</summary>
internal static class Corner
{
    private const double X = 146, Y = 150;

    public static void Paint(Quest quest)
    {
        quest.Messy.Flat("Planks", p => p.At(X + 30, Y + 30).LoosePlanks());
        quest.Messy.Stand("Crate", X - 14, Y - 26, p => p.Crate(36));
        quest.Messy.Stand("Barrel", X + 34, Y - 22, p => p.Barrel(Gloom));
        quest.Messy.Stand("Sacks", X - 30, Y + 26, p => p.Sacks());
        quest.Repaired.Flat("Patio", Patio);
        quest.Repaired.Stand("Pot", X, Y, p => p.Scaled(1.3).FlowerPot(Gold));

        var spot = quest.Unlock("Deco_CozyHouse_0", (X, Y, 30));
        TeaTable(spot.Variant());
        DuckPond(spot.Variant());
        // The well is a single standing piece with no ground layer of its own, and its shadow is
        // asked for through the variant.
        Well(spot.Variant(shadow: 52));
    }

    /// <summary>
    /// Used for the plain repair and again under the tea table, so a change here shows in both.
    /// </summary>
    private static void Patio(Pen p) => p.Paving(Circle(X, Y, 68), Sand.Light(), Finish.Stones);

    private static void TeaTable(Layer layer)
    {
        layer.Flat("Patio", Patio);
        layer.Each("Stool", [(X - 30, Y + 34), (X + 34, Y - 30)], (p, _) => p.Stool(Teal));
        layer.Stand("Table", X, Y, p =>
        {
            p.Table(White, 32);
            // The pole starts at 33, just above the 32 high table, and is drawn before the teapot
            // and cup, which stay in front of it.
            p.Move(0, 33).Parasol(Pink.Dark(0.08), 62);
            p.Move(-15, 30).Draw(Curve("M-6 0Q-10 6 -8 8L-14 12 -6 11Q0 17 6 11Q12 6 6 0Z"), Teal, 1.6);
            p.Move(16, 30).Cylinder(7, 6, Pink, White);
        });
    }

    private static void DuckPond(Layer layer)
    {
        layer.Flat("Pond", p =>
        {
            p.At(X, Y).Pond(62);
            // Ground shapes count from the area's origin and so add X and Y. Both lily pads stay
            // inside the pond: the farther is about 37 out with radius 8, against 62.
            p.Ground().Draw(Circle(X + 30, Y + 10, 10) + Circle(X + 14, Y + 34, 8), Leaf, 1.6);
            p.At(X + 30, Y + 10).Blooms([(0, 4)], Pink, 7);
        });
        // The reeds stand about 56 and 59 from the centre, just within the rim. Move them if the
        // pond is resized.
        layer.Each("Reeds", [(X - 50, Y - 26), (X + 10, Y - 58)], (p, _) => p.Reeds());
        layer.Stand("Duck", X - 16, Y + 8, p => p.Duck(White)).Idle(Clip.Bob).Sound("Duck");
        layer.Stand("Duckling", X + 8, Y - 16, p => p.Scaled(0.65).Duck(Gold)).Idle(Clip.Bob);
    }

    private static void Well(Layer layer) => layer.Stand("Well", X, Y, p => p.Well());
}
