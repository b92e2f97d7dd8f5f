/*
 * Draws the garden around the cottage, one method for each quest: path, flower bed, vegetables,
 * fence and lawn. The methods share no state beyond Edge, but their coordinates lie in the same
 * ground plane as the cottage, so the path has to meet its porch and pass the gate in the fence.
 * Clutter goes to Messy and its successors to Repaired, often on the same spot. Lawn has to be
 * called before the others because it lies beneath them.
 */
namespace Brookvale.Painter.Areas.CozyHouse;

internal static class Garden
{
    private const double Edge = 245;

    public static void Path(Quest quest)
    {
        quest.Messy.Flat("Litter", p => p.At(-10, 150).Litter(70));
        quest.Messy.Each("Weeds", [(-34, 92), (12, 128), (-24, 172), (14, 212)], (p, seed) => p.Weeds(seed));
        // Starts at y 24, the front edge of the cottage porch, and is centred there on x -40, the
        // middle of its door. It leaves through the gate between x -30 and 30.
        quest.Repaired.Flat("Path", p => p.Patch(Curve("M-76 24L-4 24Q-4 90 22 150Q36 200 30 268L-30 268Q-28 200 -42 160Q-76 90 -76 24Z"), Sand));
        quest.Repaired.Flat("Stones", p => p.SteppingStones((-38, 58), (-30, 96), (-18, 132)));
        quest.Repaired.Flat("Stones", p => p.SteppingStones((-6, 168), (0, 205), (0, 242)));
    }

    public static void FlowerBed(Quest quest)
    {
        var bed = new Block(-205, 80, 105, 110, 0);
        Colour[] blooms = [Plum, Pink, Gold, Red, White, Pink];
        quest.Messy.Each("Brambles", [(-180, 100), (-165, 175), (-112, 130)], (p, seed) => p.Brambles(40, seed));
        quest.Repaired.Flat("Bed", p =>
        {
            var earth = Rect(bed.X - 10, bed.Y - 10, bed.Width + 20, bed.Depth + 20, 44);
            p.Ground().Rod(earth, Stone.Light(), 9);
            // The soil goes on after the stone rim and laps over its inner side.
            p.Patch(earth, Soil);
        });
        for (var row = 0; row < 3; row++)
        {
            // The rows stand at y 100, 136 and 172, inside the bed's 80 to 190. The modulo keeps
            // the colour index within blooms, whatever the sum of row and i.
            quest.Repaired.Stand("Flowers", bed.X + bed.Width / 2, bed.Y + 20 + row * 36, p =>
                p.Rows(Block.Centred(bed.Width, 1, 0), 3, 1, (at, i, _) => at.Flowers(blooms[(row * 2 + i) % blooms.Length], 4, 15, row + i)));
        }

        quest.Repaired.Perch("Butterfly", (-130, 150, 78), 120, p => p.Butterfly(Orange)).Idle(Clip.Flutter);
    }

    public static void Vegetables(Quest quest)
    {
        var bed = new Block(122, -78, 108, 132, 10);
        Action<Pen>[] crops = [Plants.Cabbage, Plants.Carrot, Plants.Pumpkin];
        quest.Messy.Flat("Mud", p => p.At(175, 0).Puddle(52));
        quest.Messy.Each("Weeds", [(150, -50), (210, -30), (200, 36)], (p, seed) => p.Weeds(seed + 5, 52));
        quest.Messy.Stand("Stones", 146, 20, p => p.Scaled(0.8).Rubble());
        quest.Repaired.Flat("Bed", p => p.Bed(bed));
        foreach (var (i, crop) in crops.Index())
        {
            // The crops stand at x 142, 176 and 210, inside the bed's 122 to 230. Passing
            // bed.Height to the centred block lifts the plants to the top of the raised bed.
            quest.Repaired.Stand(
                "Crop",
                bed.X + 20 + i * 34,
                bed.Y + bed.Depth / 2,
                p => p.Rows(Block.Centred(1, bed.Depth - 8, bed.Height), 1, 4, (at, _, _) => crop(at)));
        }
    }

    public static void Fence(Quest quest)
    {
        static void Pickets(Pen p, Vec from, Vec to) => p.PicketFence(from, to, White);
        quest.Replace.Run("Fence", (-Edge, 0), (-Edge, Edge - 30), 1, Pickets);
        // This run and the one before it each stop 30 short of the corner at (-245, 245), while
        // the two runs on the right meet at theirs. The front leaves a gate open from x -44 to 44.
        quest.Replace.Run("Fence", (30 - Edge, Edge), (-44, Edge), 2, Pickets);
        quest.Replace.Run("Fence", (44, Edge), (Edge, Edge), 2, Pickets);
        quest.Replace.Run("Fence", (Edge, -100), (Edge, Edge), 3, Pickets);
        // Each post is 13 wide around x -40 or 40, so it reaches 46.5 and hides the fence end at
        // 44.
        quest.Repaired.Each("GatePost", [(-40, Edge), (40, Edge)], (p, _) =>
        {
            p.Box(Block.Centred(13, 13, 52), White, outline: Pen.Fine);
            p.Ball(0, 60, 8, Teal);
        });
    }

    public static void Lawn(Quest quest)
    {
        quest.Messy.Flat("DryGrass", p => p.DryGrass());
        // The dead tree shares its spot with the apple tree below, and each thicket lies close to
        // a rose bush, so the same places are seen to recover.
        quest.Messy.Stand("DeadTree", 200, -195, p => p.DeadTree());
        quest.Messy.Each("Thicket", [(120, -130), (-222, 10)], (p, seed) => p.Bush(28, seed: seed));
        quest.Repaired.Stand("AppleTree", 200, -195, p => p.Scaled(1.1).Tree(fruit: Red)).Idle(Clip.Sway);
        quest.Repaired.Stand("Roses", 104, -150, p => p.Bush(28, White));
        quest.Repaired.Stand("Roses", -215, 22, p => p.Bush(28, Red, 2));
        quest.Repaired.Stand("Barrel", 92, -14, p => p.Barrel(Water));
        quest.Repaired.Stand("Sunflower", 190, -104, p => p.Sunflower(66)).Idle(Clip.Sway);
        quest.Repaired.Stand("Sunflower", 226, -110, p => p.Sunflower(56)).Idle(Clip.Sway);
        quest.Repaired.Perch("Butterfly", (60, 170, 50), 120, p => p.Butterfly(Blue)).Idle(Clip.Flutter);
    }
}
