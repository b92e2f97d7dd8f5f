/*
 * Lays out what surrounds the fountain: planting at the corners, the mosaic floor, a lavender bed
 * and the parapet with its urns and lamps. Each method fills one quest and none depends on another
 * having run. The mosaic takes its centre from Tiers.At, so floor and fountain move together,
 * while the rest stands at fixed points or on Edge.
 */
using static Brookvale.Painter.Kit.Monuments;

namespace Brookvale.Painter.Areas.Fountain;

internal static class Square
{
    private const double Edge = 248;

    public static void Lawn(Quest quest)
    {
        Vec[] corners = [(-180, 195), (-120, 215), (-215, -135), (-135, -215)];
        quest.Messy.Flat("DryGrass", p => p.DryGrass());
        // The range takes the first three corners, so (-135, -215) has no brambles, though it does
        // get a rose bush.
        quest.Messy.Each("Brambles", corners[..3], (p, seed) => p.Brambles(36, seed));
        quest.Messy.Each("Weeds", [(80, 205)], (p, seed) => p.Weeds(seed));
        quest.Repaired.Each("Roses", corners, (p, seed) => p.Bush(30, seed % 2 == 0 ? White : Red, seed));
        quest.Repaired.Each("Flowers", [(100, 232), (215, 30)], (p, seed) => p.Flowers(Gold, 6, 24, seed));
    }

    public static void Mosaic(Quest quest)
    {
        quest.Repaint.Flat("Mosaic", p =>
        {
            var ground = p.Ground().Move(Tiers.At, Tiers.At);
            // The path uses the unmoved pen and starts at y = 120, well inside the disc, whose
            // front reaches -15 + 186 = 171. The disc is drawn next and hides that end.
            p.Paving(Rect(-42, 120, 84, 148), Cream);
            ground.Draw(Circle(0, 0, 186), Cream, Pen.Fine);
            ground.Fill(Circle(0, 0, 174), Brick.Light(0.45));
            ground.Edge(Star(0, 0, 173, 134, 20), White, Brick, 1.5);
            ground.Stroke(Circle(0, 0, 177), Blue, 5);
        });
        quest.Messy.Flat("Mud", p => p.At(-10, 150).Puddle(34));
        quest.Messy.Flat("Litter", p => p.At(4, 205).Litter(56));
        quest.Repaired.Stand("Dove", -12, 222, p => p.Dove(White)).Idle(Clip.Peck).Sound("Bird");
        quest.Repaired.Stand("Dove", 70, 138, p => p.Dove(Steel)).Idle(Clip.Hop);
    }

    public static void Lavender(Quest quest)
    {
        var bed = new Block(168, -205, 60, 170, 0);
        quest.Messy.Each("Thistles", [(195, -180), (205, -125), (200, -65)], (p, seed) => p.Weeds(seed + 2, 52));
        quest.Repaired.Flat("Bed", p =>
        {
            var earth = Rect(bed.X, bed.Y, bed.Width, bed.Depth, 24);
            p.Ground().Rod(earth, Marble, 8);
            p.Patch(earth, Soil);
        });
        // Three patches 54 deep, at steps of 55, cover y from -202 to -38 and so stay within the
        // bed, which runs from -205 to -35.
        quest.Repaired.Each("Lavender", [(198, -175), (198, -120), (198, -65)], (p, _) => p.Rows(Block.Centred(52, 54, 0), 2, 2, (at, _, _) => at.LavenderTuft()));
        quest.Repaired.Perch("Butterfly", (200, -120, 64), 120, p => p.Butterfly(Gold)).Idle(Clip.Flutter);
    }

    public static void Parapet(Quest quest)
    {
        static void Stones(Pen p, Vec from, Vec to) => p.StoneBalusters(from, to, 28);
        quest.Replace.Run("Parapet", (-215, Edge), (-66, Edge), 1, Stones);
        // Two stretches of 160 keep the stones close to the 149 of the single stretch above. The
        // wall ends at 105, which leaves the front corner open for the nook.
        quest.Replace.Run("Parapet", (Edge, -215), (Edge, 105), 2, Stones);
        quest.Replace.Each("Urn", [(-225, Edge), (Edge, -225), (Edge, 112)], (p, _) => p.UrnOnPier(Pink));
        quest.Replace.Each("Lamp", [(-56, Edge), (56, Edge)], (p, _) => p.GlobeLamp(Teal.Dark(0.35)));
    }
}
