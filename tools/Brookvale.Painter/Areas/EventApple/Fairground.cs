/*
 * Lays out the fixed scenery of the apple fair and its one welcome quest. Paint adds the lawn
 * first, then trees, tent and fence, to the layer it is given; Welcome swaps two heaps of leaves
 * for bushels of apples at the same two points. The private methods are the drawing callbacks:
 * Lawn works in ground coordinates, Rails between two given ends, and Tent and Pumpkins around
 * their own origin.
 */
namespace Brookvale.Painter.Areas.EventApple;

internal static class Fairground
{
    private const double Edge = 245;

    public static void Paint(Layer layer)
    {
        layer.Flat("Lawn", Lawn);
        layer.Stand("Orchard", -232, -110, p => p.Tree(Harvest.Amber, Red, 2)).Idle(Clip.Sway);
        layer.Stand("Orchard", -25, -238, p => p.Scaled(0.95).Tree(Harvest.Russet, Gold, 5)).Idle(Clip.Sway);
        layer.Stand("Tent", -135, -150, Tent);
        // Kept apart from the tent so that it can sway alone. The flag is 22 high from 226, so its
        // top meets the end of the tent pole at 248.
        layer.Perch("Pennant", (-135, -150, 226), -142, p => p.Draw(Curve("M0 0Q18 2 40 10Q18 12 0 22Z"), Gold, Pen.Fine)).Idle(Clip.Sway);
        layer.Stand("Bushel", -20, -140, p => p.Bushel(Red));
        layer.Stand("Pumpkins", 14, -165, Pumpkins);
        layer.Run("Fence", (-Edge, 110), (-Edge, Edge), 1, Rails);
        layer.Run("Fence", (-Edge, Edge), (-56, Edge), 2, Rails);
        layer.Run("Fence", (56, Edge), (Edge, Edge), 2, Rails);
        layer.Run("Fence", (Edge, -110), (Edge, Edge), 3, Rails);
        // The fence leaves a gate from x -56 to 56. Posts 14 wide around 52 reach 59 and so cover
        // the rail ends.
        layer.Each("GatePost", [(-52, Edge + 2), (52, Edge + 2)], (p, _) =>
        {
            p.Box(Block.Centred(14, 14, 48), Cream, outline: Pen.Fine);
            p.Move(0, 47).Scaled(1.15).Apple(Red);
        });
        layer.Stand("Robin", 95, -40, p => p.Bird(Harvest.Russet)).Idle(Clip.Peck).Sound("Bird");
    }

    public static void Welcome(Quest quest)
    {
        quest.Messy.Each("Leaves", [(-172, 182), (-128, 160)], (p, seed) => p.Unfaded.Bush(24, seed: seed, leaves: Harvest.Russet));
        quest.Repaired.Stand("Bushel", -172, 182, p => p.Bushel(Leaf.Light(0.4)));
        quest.Repaired.Stand("Bushel", -128, 160, p => p.Bushel(Red));
    }

    private static void Lawn(Pen p)
    {
        Colour turf = "#c3d160";
        var dice = new Dice(7);
        // The wide, faint stroke lies under the turf, so only its outer half shows, as a soft
        // border.
        p.Ground().Stroke(Grounds.Yard, turf, 26, 0.45);
        p.Ground().Fill(Grounds.Yard, turf);
        p.Patch(Curve("M-30 268Q-34 150 -44 92Q-92 40 -70 -20Q-80 -50 -116 -76L-70 -112Q-40 -70 0 -66Q96 -60 96 20Q90 80 34 100Q26 180 30 268Z"), Sand);
        foreach (var colour in new[] { Harvest.Amber, Harvest.Russet, Gold })
        {
            // This query is lazy: each leaf's place is drawn from dice as the shapes below are
            // built, just before its angle. Going through leaves a second time would give other
            // places and shift all later draws.
            var leaves = Enumerable.Range(0, 34).Select(_ => dice.In(Grounds.Yard.Bounds.Grown(-24)));
            p.Ground().Edge(All(leaves.Select(at => Blade(at, at + Vec.Polar(dice.Between(0, 360), 13), 8))), colour, colour.Dark(0.4), 1);
        }
    }

    private static void Rails(Pen p, Vec from, Vec to)
    {
        p.RailFence(from, to, Wood);
        // Along gives coordinates that follow the fence, so the bunting runs from 0 to the fence's
        // length at a height of 42.
        p.Along(from, to).Bunting((0, 42), ((to - from).Length, 42), Red, Cream, Gold);
    }

    private static void Pumpkins(Pen p)
    {
        p.Move(10, 4).Scaled(1.3).Pumpkin();
        p.Move(-8, -6).Scaled(0.85).Pumpkin();
    }

    private static void Tent(Pen p)
    {
        const int Stripes = 9;
        const double Wall = 100, Eaves = 112, Height = 84, Peak = 200;
        // Gives seam i on the visible front half of a round rim, from the left (i = 0) to the
        // right (i = 9) in steps of 20 degrees. The factor 0.42 flattens the circle: seam 4 of the
        // wall is at 260 degrees, so its foot drops to about -41.
        static Vec Rim(int i, double radius, double z) => new(Vec.Polar(180 + i * 180.0 / Stripes, radius).X, z + Vec.Polar(180 + i * 180.0 / Stripes, radius).Y * 0.42);
        // Panels 0 to 4 keep their full colour; 5 to 8 darken by 0.04 more each, up to 0.16, to
        // shade the right side.
        static Colour Cloth(int i) => (i % 2 == 0 ? Red : Cream).Dark(Math.Max(0, i - 4) * 0.04);
        p.Shadow(Eaves + 10);
        for (var i = 0; i < Stripes; i++)
        {
            p.Draw(Poly(Rim(i, Wall, 0), Rim(i + 1, Wall, 0), Rim(i + 1, Wall, Height), Rim(i, Wall, Height)), Cloth(i).Dark(0.06), Pen.Fine);
        }

        // The entrance is centred on panel 4, the middle one, which works because Stripes is odd.
        // It precedes the roof, whose edge hangs over the wall.
        p.Draw(Curve("M-32 -40Q0 -44 32 -40Q26 0 0 34Q-26 0 -32 -40Z"), Timber.Dark(0.6), Pen.Fine);
        var flap = Curve("M0 36Q-8 -2 -28 -14L-26 -41 -40 -39 -35 -12Q-28 20 0 36Z");
        p.Draw(flap + flap.Scaled(-1, 1), Gold, Pen.Fine);
        // Drawn before the roof, which covers its foot; the ball at the end hides the joint.
        p.Rod(Line((0, Peak), (0, Peak + 48)), Timber, 2.5);
        for (var i = 0; i < Stripes; i++)
        {
            var (a, b) = (Rim(i, Eaves, Height), Rim(i + 1, Eaves, Height));
            // The scallop sags towards a point 28 below the rim. Gold hangs under red cloth and
            // red under cream, so it stands out from its panel.
            p.Draw(Joined(Bow(a, a.Towards(b, 0.5) - (0, 28), b)), i % 2 == 0 ? Gold : Red, Pen.Fine);
            // Both seams bend through 128 at 0.4 of the way out. A straight outer seam would be at
            // 200 - 0.4 * 116 = 153.6 there, so the roof curves inwards.
            p.Draw(Joined(Bow((0, Peak), (a.X * 0.4, 128), a), Bow(b, (b.X * 0.4, 128), (0, Peak))), Cloth(i), Pen.Fine);
        }

        p.Ball(0, Peak, 9, Gold);
    }
}
