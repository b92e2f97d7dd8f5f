/*
 * Lays out the open ground of the barn area in three independent stages: the track, the wheat
 * patch and the pigsty. Each takes its own quest, registers its clutter under Messy and its
 * finished scenery under Repaired, and keeps its measurements in locals. The pigsty's fence is
 * registered under Replace instead, with one rail-drawing function serving its four sides.
 */
namespace Brookvale.Painter.Areas.Barn;

internal static class Yard
{
    public static void Track(Quest quest)
    {
        quest.Messy.Flat("Mud", p =>
        {
            p.At(-70, 50).Puddle(42);
            p.At(0, 190).Puddle(30, 3);
            p.At(-30, 120).Litter(66);
        });
        quest.Messy.Each("Dust", [(-60, 100), (14, 130), (-14, 214)], (p, seed) => p.Dust(44, seed));
        quest.Repaired.Flat("Track", p =>
        {
            p.Patch(Curve("M-160 -15L15 -15 15 -60Q150 -80 160 0Q160 76 80 80Q36 90 36 160L32 268 -32 268Q-30 180 -60 120Q-90 64 -140 50Q-164 30 -160 -15Z"), Sand);
            // Two wheel ruts, stroked after the sand patch because they would be hidden beneath it
            // otherwise.
            p.Ground().Stroke(Curve("M-14 258Q-8 140 -70 60L-112 0M16 258Q20 120 -36 46L-68 0"), Sand.Dark(0.16), 7);
            p.At(-116, 18).StrewnStraw(26);
        });
    }

    public static void WheatPatch(Quest quest)
    {
        // A flat block used for measuring: x from -228 to -100 and y from 96 to 228. The soil
        // patch extends 8 beyond it on each side, and the four rows stand at y = 112, 146, 180 and
        // 214.
        var field = new Block(-228, 96, 128, 132, 0);
        quest.Messy.Each("Thistles", [(-200, 110), (-130, 130), (-205, 195), (-125, 205)], (p, seed) => p.Weeds(seed, 54));
        quest.Messy.Stand("Brambles", -165, 160, p => p.Brambles(34));
        quest.Repaired.Flat("Field", p => p.Patch(Rect(field.X - 8, field.Y - 8, field.Width + 16, field.Depth + 16, 22), Straw.Dark(0.12)));
        for (var row = 0; row < 4; row++)
        {
            quest.Repaired.Stand("Wheat", field.X + field.Width / 2, field.Y + 16 + row * 34, p =>
            {
                p.Left().Draw(Puff(0, 14, field.Width / 2, 17, 16), Straw.Light(0.2), 0);
                p.Rows(Block.Centred(field.Width, 1, 0), 6, 1, (at, _, _) => at.Scaled(1.15).Wheat());
                // Scatters one flower per row without a random source: row * 53 % 100 - 46 gives
                // -46, 7, -40 and 13 for rows 0 to 3, inside the half width of 64.
                p.At(row * 53 % 100 - 46, 6, 14).Blooms([(0, 0)], row % 2 == 0 ? Blue : Red, 7);
            });
        }

        quest.Repaired.Perch("Butterfly", (-160, 150, 84), 120, p => p.Butterfly(White)).Idle(Clip.Flutter);
    }

    public static void Pigsty(Quest quest)
    {
        // Near serves as both the greatest x and the greatest y of the sty, so changing it moves
        // two sides. The wallow is sized from the same three constants and stays within the fence.
        const double Far = 106, Near = 245, Side = 84;
        static void Rails(Pen p, Vec from, Vec to) => p.RailFence(from, to, Wood.Light(0.15));
        quest.Messy.Flat("Planks", p => p.At(150, 190).LoosePlanks());
        quest.Messy.Stand("Rubble", 200, 150, p => p.Rubble());
        quest.Repaired.Flat("Wallow", p =>
        {
            p.Patch(Rect(Side, Far, Near - Side, Near - Far, 14), Soil.Light(0.35));
            p.Ground().Edge(Blob(184, 186, 40, 36), Soil, Soil.Dark());
            p.At(118, 204).StrewnStraw(24);
        });
        quest.Replace.Run("Fence", (Side, Far), (Near, Far), 2, Rails);
        quest.Replace.Run("Fence", (Side, Far), (Side, Near), 2, Rails);
        quest.Replace.Run("Fence", (Side, Near), (Near, Near), 2, Rails);
        quest.Replace.Run("Fence", (Near, Far), (Near, Near), 2, Rails);
        quest.Repaired.Stand("Trough", 204, 126, p => p.FeedTrough(52, Timber.Light(), Orange));
        quest.Repaired.Stand("Pig", 166, 166, p => p.Scaled(1.1).Pig()).Idle(Clip.Breathe).Sound("Pig");
        // The same Pig drawing as above, smaller and mirrored, so the two animals face opposite
        // ways.
        quest.Repaired.Stand("Piglet", 122, 186, p => p.Scaled(0.62).Flipped().Pig()).Idle(Clip.Hop).Sound("Pig");
    }
}
