/*
 * Paints a lattice tower with a wheel of sails at its top. Tower serves the Replace layer and
 * reads p.Worn for the tail; Sails is called twice, with a tilted, incomplete set of blades for
 * the messy state and all sixteen for the repaired one. Both wheels hang at Height, the point
 * where Tower mounts the tail.
 */
namespace Brookvale.Painter.Areas.Ranch;

internal static class WindPump
{
    private const double X = 185, Y = -195, Height = 270, Foot = (X + Y) / 2;

    public static void Paint(Quest quest)
    {
        quest.Replace.Stand("Tower", X, Y, Tower);
        quest.Messy.Perch("Sails", (X, Y, Height), Foot, p => Sails(p.Turned(20), [0, 1, 2, 5, 8, 9, 12]));
        quest.Messy.Flat("FallenSails", p => p.At(X + 40, Y + 40).LoosePlanks(2));
        quest.Repaired.Perch("Sails", (X, Y, Height), Foot, p => Sails(p, [.. Enumerable.Range(0, 16)])).Idle(Clip.Spin);
    }

    private static void Tower(Pen p)
    {
        const double Platform = Height - 66;
        // Half the spread of the legs at height z: 34 on the ground and about 11.2 at the
        // platform, 204 up.
        static double Half(double z) => 34 - z * 0.112;
        static Vec3 Leg(int x, int y, double z) => (x * Half(z), y * Half(z), z);
        // Four tiers of 48 start at 12 and end at 204, exactly the platform's height. Each ties
        // the given leg to the front leg (1, 1) with a level bar and two crossing diagonals.
        static Shape Braces(int x, int y) => Many(4, i =>
        {
            var (low, high) = (12 + i * 48, 60 + i * 48);
            return Solids.Wire(Leg(x, y, low), Leg(1, 1, low), Leg(x, y, high)) + Solids.Wire(Leg(x, y, low), Leg(1, 1, high));
        });

        p.Shadow(66);
        p.Rod(Line((0, 0), (0, Height)), Iron, 2);
        p.Rod(Braces(-1, 1), Wood.Light(), 1.6);
        p.Rod(Braces(1, -1), Wood.Dark(0.1), 1.6);
        // The back leg (-1, -1) is left out. The others follow the braces and cover their ends.
        p.Rod(All(new[] { (-1, 1), (1, -1), (1, 1) }.Select(leg => Solids.Wire(Leg(leg.Item1, leg.Item2, 0), Leg(leg.Item1, leg.Item2, Platform)))), Wood, 5);
        p.Box(Block.Centred(40, 40, 6, Platform), Wood, outline: Pen.Fine);
        p.Rod(Line((-12, Platform + 6), (0, Height), (12, Platform + 6)), Wood, 4);
        var tail = p.Move(0, Height).Turned(p.Worn ? -40 : 0);
        tail.Rod(Line((0, 0), (76, 0)), Iron, 2);
        tail.Draw(Poly((66, 8), (108, 24), (98, 0), (108, -24), (66, -8)), Red, Pen.Fine);
    }

    private static void Sails(Pen p, int[] blades)
    {
        p.Rod(Circle(0, 0, 44) + Many(4, i => Line((-24, 0), (24, 0)).Turned(i * 45)), Iron, 0.6);
        // Grouping by parity draws each colour in one call. Blades are 22.5 degrees apart, so
        // sixteen fill the circle; blade 5 stands at 112.5 and is red.
        foreach (var set in blades.GroupBy(i => i % 2))
        {
            p.Draw(All(set.Select(i => Poly((20, -2.5), (60, -10), (62, 8), (20, 3)).Turned(i * 22.5))), set.Key == 0 ? White : Red, 1.8);
        }

        p.Draw(Circle(0, 0, 9), Gold, Pen.Fine);
    }
}
