/*
 * Covers the ground around the shop: the grove and strawberry bed, the paved court with its orange
 * emblem, and the front wall with its gate. Each method fills one quest, putting messy things and
 * their repaired counterparts in much the same places, as with the dead tree and the orange tree.
 * The paved path, the gateposts and the gap in the wall are all centred on x = 0 and have to be
 * moved together.
 */
namespace Brookvale.Painter.Areas.FruitShop;

internal static class Yard
{
    private const double Edge = 243;

    public static void Grove(Quest quest)
    {
        quest.Messy.Flat("DryGrass", p => p.DryGrass());
        quest.Messy.Stand("DeadTree", 190, -200, p => p.DeadTree());
        quest.Messy.Each("Brambles", [(200, -90), (190, -10)], (p, seed) => p.Brambles(42, seed));
        quest.Messy.Each("Weeds", [(-200, 190), (-110, 196)], (p, seed) => p.Weeds(seed));
        quest.Repaired.Stand("OrangeTree", 186, -204, p => p.Tree(fruit: Orange)).Idle(Clip.Sway);
        quest.Repaired.Stand("LemonTree", -238, 16, p => p.Scaled(0.75).Tree(fruit: Gold, seed: 3)).Idle(Clip.Sway);
        quest.Repaired.Stand(
            "Ladder",
            214,
            -166,
            p => p.Turned(12).Rod(Curve("M-9 0L-7 92M9 0L7 92") + Many(5, i => Line((-8, 12 + i * 17), (8, 12 + i * 17))), Wood, 2));
        quest.Repaired.Stand("Oranges", 166, -130, p => p.Crate(30, Orange));
        quest.Repaired.Stand("Strawberries", 190, -30, p =>
        {
            var bed = Block.Centred(66, 100, 10);
            p.Bed(bed);
            // Takes the same block as the bed, so the six plants follow its size and height.
            // Leaves go in before the berries, which would otherwise be hidden.
            p.Rows(bed, 2, 3, (at, _, _) =>
            {
                at.Draw(Puff(0, 9, 17, 12, 7), Leaf, 1.8);
                at.Draw(All(new Vec[] { (-9, 3), (8, 1), (1, 12) }.Select(berry => Curve("M0 -6Q-9 5 0 5Q9 5 0 -6Z").Moved(berry.X, berry.Y))), Red, 1.4);
            });
        });
        quest.Repaired.Perch("Butterfly", (190, -30, 64), 120, p => p.Butterfly(Gold)).Idle(Clip.Flutter);
    }

    public static void Forecourt(Quest quest)
    {
        // Starts at y = -40, which is 10 behind the front of the house, so no bare strip shows at
        // the wall. It narrows to a path 84 wide that runs out to 268 through the gate.
        var court = Rounded(30, (-222, -40), (118, -40), (118, 110), (42, 150), (42, 268), (-42, 268), (-42, 158), (-222, 158));
        quest.Repaint.Flat("Court", p => p.Paving(court, Cream.Dark(0.05)));
        quest.Messy.Flat("Pulp", p =>
        {
            p.At(0, 180).Puddle(34);
            p.At(-70, 40).Puddle(30, 2);
            p.At(-20, 120).Litter(90, 2);
        });
        quest.Messy.Stand("Bin", 60, 110, p => p.SpiltBin());
        quest.Messy.Stand("Dust", -10, 140, p => p.Dust(46));
        quest.Repaired.Flat("Orange", p =>
        {
            var slice = p.At(0, 140).Ground();
            slice.Edge(Circle(0, 0, 36), White, Orange, 5);
            // Eight wedges, one per 45 degrees. Each spreads about 37 degrees, from 10 to either
            // side at a distance of 30, and the white left between them reads as pith.
            slice.Fill(Many(8, i => Rounded(5, (4, 0), (30, -10), (30, 10)).Turned(i * 45)), Orange.Light(0.15));
        });
    }

    public static void Wall(Quest quest)
    {
        quest.Messy.Each("Rubble", [(-180, Edge), (-80, Edge), (110, Edge), (Edge - 10, 220), (Edge, 50)], (p, seed) => p.Scaled(0.85).Rubble(seed));
        static void Stones(Pen p, Vec from, Vec to) => p.StoneWall(from, to, 18);
        quest.Repaired.Run("Wall", (-210, Edge), (-66, Edge), 1, Stones);
        // Stops 14 short of the corner, which the run along the other side fills. It starts at 66,
        // where the gatepost at 56 with its half width of 10 ends.
        quest.Repaired.Run("Wall", (66, Edge), (Edge - 14, Edge), 1, Stones);
        quest.Repaired.Run("Wall", (Edge, 170), (Edge, Edge), 1, Stones);
        quest.Repaired.Stand("Bench", -150, 200, p => p.Bench(Orange));
        quest.Repaired.Each("GatePost", [(-56, Edge), (56, Edge)], (p, seed) =>
        {
            p.Box(Block.Centred(20, 20, 38), Stone.Light(), outline: Pen.Fine);
            p.Draw(Blade((0, 62), (14, 74), 7), Leaf, 1.6);
            // A ball of radius 13 centred at 51 rests exactly on the post's top at 38. The post
            // with seed 1 gets red and any other orange. The leaf is drawn first so that the ball
            // covers its stem end.
            p.Ball(0, 51, 13, seed == 1 ? Red : Orange);
        });
    }
}
