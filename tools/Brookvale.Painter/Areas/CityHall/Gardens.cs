/*
 * Paints the grounds in three quests: lawn and flower beds, the paved avenue, and clipped trees
 * with railings. The methods are independent, but their coordinates have to agree, since the
 * avenue must pass between the gate piers that Topiary sets up.
 */
using static Brookvale.Painter.Kit.Monuments;

namespace Brookvale.Painter.Areas.CityHall;

internal static class Gardens
{
    /// <summary>
    /// Shared by the front and side railings and the gate piers, so that the fence keeps one line
    /// on both sides.
    /// </summary>
    private const double Edge = 250;

    public static void Lawn(Quest quest)
    {
        Vec[] borders = [(-185, -45), (-130, -45), (130, -45), (185, -45)];
        quest.Messy.Flat("DryGrass", p => p.DryGrass());
        quest.Messy.Each("Weeds", [(-160, -40), (150, -35), (190, 45), (100, 220)], (p, seed) => p.Weeds(seed));
        quest.Repaired.Flat("Stripes", p => p.Ground().Fill(Many(7, i => Rect(-234 + i * 72, -70, 36, 310, 8)), Grass.Light(0.4), 0.7));
        quest.Repaired.Each("Roses", borders, (p, seed) => p.Bush(24, seed % 2 == 0 ? Pink : White, seed));
        quest.Repaired.Stand("Tulips", 175, 40, p =>
        {
            p.Cylinder(56, 7, Marble);
            p.Draw(Oval(0, 7, 48, 23), Soil, 1.8);
            // Equal row and column give red and unequal ones gold, so the four clumps form a
            // chequer.
            p.Rows(Block.Centred(54, 54, 4), 2, 2, (at, i, j) => at.Flowers(i == j ? Red : Gold, 4, 15, i + j));
        });
        quest.Repaired.Perch("Butterfly", (175, 40, 62), 140, p => p.Butterfly(Blue)).Idle(Clip.Flutter);
    }

    public static void Avenue(Quest quest)
    {
        // A terrace 200 wide starts at -76, the line of the hall's front wall, and narrows at 50
        // to a walk 92 wide. The -76 is written out and does not follow Hall.Body.
        quest.Repaint.Flat("Avenue", p => p.Paving(Rounded(16, (-100, -76), (100, -76), (100, 50), (46, 50), (46, 272), (-46, 272), (-46, 50), (-100, 50)), Marble));
        quest.Messy.Each("Must", [(0, 95), (0, 190)], (p, seed) => p.Dust(50, seed));
        quest.Replace.Each("Urn", [(-64, 120), (64, 120)], (p, _) => p.UrnOnPier(Plum, 24));
    }

    public static void Topiary(Quest quest)
    {
        static void Rails(Pen p, Vec from, Vec to) => p.Railing(from, to, Iron);
        // Used for both thickets and bay trees, so each tree replaces the brambles on the same
        // spot.
        Vec[] trees = [(-228, -25), (-232, 215), (228, -10)];
        quest.Messy.Each("Thicket", trees, (p, seed) => p.Brambles(32, seed));
        quest.Repaired.Each("Bay", trees, (p, n) => p.ClippedBay(2 + n % 2, Blue));
        quest.Replace.Run("Railing", (-230, Edge), (-70, Edge), 1, Rails);
        quest.Replace.Run("Railing", (Edge, -60), (Edge, 95), 1, Rails);
        quest.Replace.Each("GatePier", [(-62, Edge), (62, Edge), (Edge, 104)], (p, _) =>
        {
            p.Pedestal(16, 50);
            p.Ball(0, 59, 10, Gold);
        });
    }
}
