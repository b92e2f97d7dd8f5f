/*
 * Paints the grounds of the ranch: lawn, drive, washing line, gate with fence, and dog corner,
 * each on the quest it is given. Clutter goes to Messy and what succeeds it to Repaired, sometimes
 * on the same spot, as with the dead tree and the maple. Things present in both states go to
 * Replace, where one callback can draw either version by testing Worn. The methods share no
 * changing state.
 */
namespace Brookvale.Painter.Areas.RanchHouse;

internal static class Yard
{
    private const double Edge = 248;

    public static void Lawn(Quest quest)
    {
        quest.Messy.Flat("DryGrass", p => p.DryGrass());
        quest.Messy.Stand("DeadTree", 222, -226, p => p.DeadTree());
        quest.Repaired.Stand("Maple", 222, -226, p => p.Tree(Orange, seed: 4)).Idle(Clip.Sway);
        quest.Repaired.Each("Roses", [(-196, 24), (-128, 26)], (p, seed) => p.Bush(22, Red, seed));
        quest.Repaired.Perch("Butterfly", (-110, 120, 60), 120, p => p.Butterfly(Gold)).Idle(Clip.Flutter);
    }

    public static void Drive(Quest quest)
    {
        quest.Messy.Flat("Litter", p => p.At(0, 130).Litter(70));
        quest.Messy.Each("Tumbleweed", [(-40, 90), (36, 84), (10, 170), (-76, 170)], Tumbleweed);
        quest.Repaired.Flat("Drive", p =>
        {
            p.Patch(Curve("M-30 20L64 20Q84 70 50 110Q32 150 38 270L-38 270Q-30 160 -46 110Q-66 60 -30 20Z"), Sand);
            // i % 2 * 18 - 6 switches x between -6 and 12 while y grows by 28 from 66 to 234, so
            // the open rings form two staggered rows along the drive.
            p.Ground().Stroke(Many(7, i => Arc(i % 2 * 18 - 6, 66 + i * 28, 6, 7, 130, 410)), Sand.Dark(0.45), 2.4);
        });
        quest.Repaired.Each("Poppies", [(-74, 76), (66, 150)], (p, seed) => p.Flowers(seed == 1 ? Red : Blue, 5, 18, seed));
    }

    public static void Washing(Quest quest)
    {
        const double X = -222;
        quest.Replace.Stand("Line", X, 140, p =>
        {
            // Starting 76 in front of the stand's spot, the line runs back from y = 216 to y = 76.
            // Quilt and Shirt are perches of their own so that each can sway, and their y of 176
            // and 114 must stay within that span.
            var line = p.Right(0, 76);
            line.Rod(Line((0, 0), (p.Worn ? 14 : 0, 88)) + Line((140, 0), (140, 88)), Timber);
            // The 14 repeats the top of the leaning post, so line and post stay joined when worn.
            line.Outline(Bow((p.Worn ? 14 : 0, 84), (70, p.Worn ? 20 : 72), (140, 84)), 1.8);
            if (p.Worn)
            {
                line.Draw(Poly((56, 53), (92, 56), (90, 22), (80, 32), (72, 14), (58, 28)), Blue, Pen.Fine);
            }
        });
        quest.Repaired.Perch("Quilt", (X, 176, 80), -40, p =>
        {
            var cloth = p.Right().Move(-28, -56);
            Colour[] patches = [Red, Cream, Blue, Gold];
            foreach (var (n, colour) in patches.Index())
            {
                // Each colour gets one square per row, starting one column further on with each n:
                // Cream, at n = 1, takes columns 1, 2, 3 and 0. Four squares of 14 make up the 56
                // of the outline.
                cloth.Fill(Many(4, i => Rect((i + n) % 4 * 14, i * 14, 14, 14)), colour.Light(0.2));
            }

            cloth.Outline(Rect(0, 0, 56, 56), Pen.Fine);
        }).Idle(Clip.Sway);
        quest.Repaired.Perch("Shirt", (X, 114, 80), -40, p =>
        {
            p.Right().Draw(Curve("M-13 0L-24 -12 -17 -19 -12 -14 -12 -38 12 -38 12 -14 17 -19 24 -12 13 0Q0 -8 -13 0Z"), White, Pen.Fine);
            p.Right().Stroke(Many(3, i => Line((-10, -16 - i * 8), (10, -16 - i * 8))), Red, 3);
        }).Idle(Clip.Sway);
        quest.Replace.Stand("Tub", -172, 166, p =>
        {
            p.Cylinder(19, 20, Steel, p.Worn ? Soil : Water, 23);
            if (!p.Worn)
            {
                p.Edge(Puff(-2, 24, 17, 9, 7) + Circle(12, 42, 4) + Circle(-6, 48, 3), White, Blue, 1.4);
            }
        });
    }

    public static void Gate(Quest quest)
    {
        static void Rails(Pen p, Vec from, Vec to) => p.RailFence(from, to, Wood);
        // The two front runs stop at -52 and 52, where the gate posts stand, so gap and posts must
        // change together.
        quest.Replace.Run("Fence", (-Edge, Edge), (-52, Edge), 2, Rails);
        quest.Replace.Run("Fence", (52, Edge), (Edge, Edge), 2, Rails);
        quest.Replace.Run("Fence", (Edge, -120), (Edge, Edge), 3, Rails);
        quest.Replace.Stand("Gate", 0, Edge, p =>
        {
            var gate = p.Left();
            // When worn, the right post is cut to 66 and the crossbar's right end drops to 62 to
            // meet it.
            gate.Rod(Line((-52, 0), (-52, 128)) + Line((52, 0), (52, p.Worn ? 66 : 128)), Timber, 10);
            gate.Rod(Line((-68, 124), p.Worn ? (66, 62) : (68, 124)), Wood, 11);
            if (!p.Worn)
            {
                gate.Rod(Line((-52, 94), (-28, 118)) + Line((52, 94), (28, 118)), Timber, 4);
                gate.Draw(Circle(0, 134, 25), Red);
                gate.Move(0, 135).Horseshoe(15);
            }
        });
    }

    public static void Dog(Quest quest)
    {
        quest.Replace.Stand("Kennel", 196, -50, p => p.Kennel(Cream, Red));
        quest.Messy.Stand("Weeds", 196, 14, p => p.Weeds(3));
        quest.Repaired.Stand("Bowl", 170, 52, p => p.Cylinder(13, 7, Blue, White, 10));
        quest.Repaired.Stand("Dog", 166, 16, p => p.Scaled(1.1).SittingDog("#d9853b", Timber.Dark(), Blue)).Idle(Clip.Hop).Sound("Dog");
    }

    /// <summary>
    /// The seed feeds both the dice and the turn, so neighbours differ. Arcs are turned about the
    /// origin first and then moved up 23 to the puff's centre; the other order would swing them off
    /// the ball.
    /// </summary>
    private static void Tumbleweed(Pen p, int seed)
    {
        var (pen, dice) = (p.Unfaded, new Dice(seed));
        pen.Shadow(26);
        pen.Draw(Puff(0, 23, 27, 25, 11, seed), "#a58a55", Pen.Fine);
        pen.Stroke(Many(5, i => Arc(0, 0, dice.Between(18, 29), dice.Between(8, 16), 0, 290).Turned(i * 70 + seed * 20).Moved(0, 23)), "#6b4f30", 1.8);
        pen.Stroke(Many(3, i => Arc(0, 0, 20, 11, 0, 200).Turned(i * 115).Moved(0, 23)), "#dcc794", 1.8);
    }
}
