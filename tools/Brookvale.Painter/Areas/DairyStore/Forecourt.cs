/*
 * Draws the open ground of the dairy: its planted edges, the chequered court and the milk churns.
 * Each method fills one quest and keeps no state, so only the order of the area's calls decides
 * what overlaps. Lawn has to come before Tiles, and Tiles before whatever stands on the court.
 */
namespace Brookvale.Painter.Areas.DairyStore;

internal static class Forecourt
{
    public static void Lawn(Quest quest)
    {
        quest.Messy.Flat("DryGrass", p => p.DryGrass());
        quest.Messy.Each("Weeds", [(226, -70), (230, 20), (-236, 90), (110, 262)], (p, seed) => p.Weeds(seed));
        quest.Repaired.Run("Hedge", (236, -170), (236, 30), 1, (p, from, to) => p.Hedge(from, to, 30, White));
        // Every flower patch whose seed divides by three is white, the rest gold.
        quest.Repaired.Each(
            "Buttercups",
            [(-234, 10), (104, 262), (-76, 112), (164, 262), (224, 262)],
            (p, seed) => p.Flowers(seed % 3 == 0 ? White : Gold, 5, 17, seed));
        quest.Repaired.Run("Fence", (-248, 40), (-248, 248), 2, (p, from, to) => p.PicketFence(from, to, White));
        quest.Repaired.Run("Fence", (-248, 248), (-50, 248), 2, (p, from, to) => p.PicketFence(from, to, White));
        quest.Repaired.Perch("Butterfly", (210, -20, 80), 130, p => p.Butterfly(Pink)).Idle(Clip.Flutter);
    }

    public static void Tiles(Quest quest)
    {
        var court = Curve("M-210 -20L-10 -20 -10 -110 200 -110 200 70 250 70 250 220 50 220 50 270 -40 270 -40 70 -210 70Z");
        quest.Repaint.Flat("Tiles", p =>
        {
            var ground = p.Ground();
            ground.Draw(court, White, 0);
            // Lays 13 rows of 8 squares, 30 wide and 60 apart, with odd rows shifted by 30 to make
            // a chequerboard. For example, i = 9 is row 1, column 1: x = 60 + 30 - 220 = -130 and
            // y = 30 - 110 = -80. The grid reaches past the court on purpose and the clip trims
            // it. A larger court needs a higher count than 104.
            ground.Clip(court, () => ground.Fill(Many(104, i => Rect(i % 8 * 60 + i / 8 % 2 * 30 - 220, i / 8 * 30 - 110, 30, 30)), Shop.Sky.Light(0.35)));
            // The outline waits until the squares are filled, which would otherwise paint over it.
            ground.Outline(court, Pen.Fine);
        });
        quest.Messy.Flat("Grime", p =>
        {
            p.At(0, 170).Puddle(40);
            p.At(-120, 34).Puddle(32, 3);
            p.At(20, 50).Litter(60);
        });
        quest.Messy.Each("Dust", [(0, 110), (10, 220)], (p, seed) => p.Dust(40, seed));
    }

    public static void Churns(Quest quest)
    {
        quest.Replace.Stand("Churns", 40, -76, p =>
        {
            p.Box(Block.Centred(40, 104, 12), Wood, Finish.Planks, outline: Pen.Fine);
            Colour[] bands = [Red, Blue, Gold];
            foreach (var (i, band) in bands.Index())
            {
                // When worn, the cans turn by 10, -8 and -62 for i = 0, 1 and 2, so two lean a
                // little and the last has almost fallen over. They stand at y -34, 0 and 34.
                p.At(0, i * 34 - 34, 14).Turned(p.Worn ? i * i * -18 + 10 : 0).MilkCan(band);
            }
        });
        quest.Repaired.Stand("Saucer", 122, 10, p => p.Cylinder(10, 4, Red, White, 14));
        quest.Repaired.Stand("Cat", 136, -18, p => p.Cat(Cream.Dark(0.15))).Idle(Clip.Breathe).Sound("Cat");
    }
}
