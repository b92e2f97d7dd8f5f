/*
 * Paints the open land of the ranch in six quests: trough, track, hay, fences, flock and horses.
 * Ranch.Paint calls each method with its own Quest. Callbacks in the Replace layers read p.Worn
 * where the two states differ, and Messy and Repaired hold things that belong to one state. The
 * layout must agree across methods: Fences leaves room for the track and encloses the ground where
 * Horses places its animals.
 */
namespace Brookvale.Painter.Areas.Ranch;

internal static class Pasture
{
    /// <summary>
    /// Lane is the paddock's left side. The track reaches x = 32, so rails at 44 stand 12 clear of
    /// it.
    /// </summary>
    private const double Edge = 246, Lane = 44;

    public static void Water(Quest quest)
    {
        quest.Messy.Flat("DryGrass", p => p.DryGrass());
        quest.Replace.Stand("Trough", 176, -92, p =>
        {
            p.Shadow(54);
            p.Cylinder(46, 24, Steel);
            p.Etch(Solids.Hoop(46, 8) + Solids.Hoop(46, 16));
            p.Pool(Circle(0, 0, 28), 24);
            p.Rod(Curve("M24 40L24 66 6 66 6 58"), Iron, 3);
            if (!p.Worn)
            {
                // The stream starts just under the spout and ends near the pool's height of 24.
                // Palette has to be spelled out, because the bare name Water means the method
                // here.
                p.Stroke(Line((6, 54), (6, 28)), Palette.Water.Light(0.6), 4);
            }
        });
        // Even seeds give gold flowers and odd seeds pink ones.
        quest.Repaired.Each("Clover", [(244, -110), (90, 60), (-140, 66), (-56, 140)], (p, seed) => p.Flowers(seed % 2 == 0 ? Gold : Pink, 4, 15, seed));
    }

    public static void Track(Quest quest)
    {
        quest.Messy.Each("Thistles", [(-10, 30), (10, 110), (-14, 190), (-70, -30), (50, -50)], (p, seed) => p.Weeds(seed, 52));
        // One outline makes a band across the back and a strip 64 wide that runs to y = 276, past
        // the front edge at 246.
        quest.Repaired.Flat("Track", p => p.Patch(Rounded(34, (-236, -116), (110, -116), (110, -40), (32, -30), (32, 276), (-32, 276), (-32, -30), (-236, -44)), Sand));
    }

    public static void Hay(Quest quest)
    {
        quest.Replace.Stand("Cart", -186, -10, p =>
        {
            // The worn bed lies at 6 and not 20. The shafts start 4 above it and end at a fixed
            // height of 4, so they slope from 24 when sound and from 10 when worn.
            var bed = Block.Centred(78, 44, 18, p.Worn ? 6 : 20);
            p.Shadow(60);
            p.Beam((36, -14, bed.Z + 4), (82, -14, 4), Timber, 3);
            p.Beam((36, 16, bed.Z + 4), (82, 16, 4), Timber, 3);
            p.Box(bed, Blue, Finish.Boards, Timber);
            if (!p.Worn)
            {
                p.Draw(Curve("M-58 46Q-56 82 -16 86Q40 82 56 32Q40 22 30 24L18 14 4 24 -8 24 -20 36 -34 34Z"), Straw);
                p.Stroke(Curve("M-36 54L-32 66M-18 46L-16 60M-8 68L-10 78M4 38L4 52M22 34L18 48M20 58L14 68M38 38L34 48"), Straw.Dark(0.35));
                p.Rod(Line((10, 72), (26, 112)), Timber, 2);
            }

            // The wheel does not follow bed.Z: its centre stays at 20, and wear tilts it by 30. It
            // comes after the bed and hay so that it lies over them.
            p.Left(0, 26).Turned(p.Worn ? 30 : 0).Wheel(-6, 20, 21, Red);
        });
        quest.Repaired.Stand("Bales", -82, -4, p =>
        {
            p.HayBale();
            p.At(0, 0, 26).Scaled(0.8).Cat(Iron.Light(0.3));
        }).Sound("Cat");
    }

    public static void Fences(Quest quest)
    {
        static void Rails(Pen p, Vec from, Vec to) => p.RailFence(from, to, White);
        // Wear lowers the wall from 22 to 10, so both states come from the same call.
        static void Wall(Pen p, Vec from, Vec to) => p.StoneWall(from, to, p.Worn ? 10 : 22);
        // The four runs share corners and close a rectangle from (44, -14) to (246, 246). The
        // mare, the grey and the foal stand inside it, so they limit how far a side can move
        // inwards.
        quest.Replace.Run("Rails", (Lane, -14), (Edge, -14), 2, Rails);
        quest.Replace.Run("Rails", (Lane, -14), (Lane, Edge), 2, Rails);
        quest.Replace.Run("Rails", (Lane, Edge), (Edge, Edge), 2, Rails);
        quest.Replace.Run("Rails", (Edge, -14), (Edge, Edge), 2, Rails);
        quest.Replace.Run("Wall", (-Edge, 70), (-Edge, Edge - 14), 1, Wall);
        // Stops at x = -54, which leaves the opening between wall and rails through which the
        // track passes.
        quest.Replace.Run("Wall", (-Edge, Edge), (-Lane - 10, Edge), 1, Wall);
        quest.Messy.Each("Rubble", [(-Edge + 12, 170), (-130, Edge + 6)], (p, seed) => p.Scaled(0.8).Rubble(seed));
    }

    public static void Flock(Quest quest)
    {
        quest.Messy.Each("Brambles", [(-186, 120), (-110, 170)], (p, seed) => p.Brambles(42, seed + 2));
        quest.Repaired.Stand("Sheep", -190, 110, p => Sheep(p, White)).Idle(Clip.Breathe).Sound("Sheep");
        quest.Repaired.Stand("Sheep", -104, 110, p => Sheep(p.Flipped(), Cream)).Idle(Clip.Breathe).Sound("Sheep");
        quest.Repaired.Stand("Sheep", -96, 192, p => Sheep(p, White)).Idle(Clip.Breathe).Sound("Sheep");
        // Scaling the pen beforehand shrinks the whole animal, since Sheep draws relative to the
        // pen it is given.
        quest.Repaired.Stand("Lamb", -176, 188, p => Sheep(p.Scaled(0.65), Stone.Dark(0.45))).Idle(Clip.Hop).Sound("Sheep");
    }

    public static void Horses(Quest quest)
    {
        quest.Messy.Flat("Mud", p =>
        {
            p.At(150, 70).Puddle(50);
            p.At(150, 170).LoosePlanks(3);
        });
        quest.Repaired.Stand("Mare", 160, 40, p => p.Horse("#c9763a", Cream, Blue)).Idle(Clip.Breathe).Sound("Horse");
        quest.Repaired.Stand("Grey", 126, 180, p => p.Scaled(0.92).Horse("#8a7f86", White, grazing: true)).Idle(Clip.Breathe).Sound("Horse");
        quest.Repaired.Stand("Foal", 204, 138, p => p.Scaled(0.62).Horse("#eab676", Timber)).Idle(Clip.Hop).Sound("Horse");
        quest.Emit(Particle.Sparkle, (170, 110, 70));
    }

    /// <summary>
    /// Draws a sheep facing left, from back to front: legs, tail, body, ears, head, fringe and
    /// eyes. Reordering these would put wool over the face. The caller chooses the wool; the face
    /// colour is fixed.
    /// </summary>
    private static void Sheep(Pen p, Colour wool)
    {
        Colour face = "#6a5650";
        p.Shadow(30);
        p.Rod(Curve("M-15 16L-15 1M-6 16L-6 3M10 16L10 3M18 16L18 1"), face, 2.5);
        p.Draw(Puff(30, 32, 7, 7, 5), wool, 1.8);
        p.Draw(Puff(2, 29, 29, 20, 10), wool, 2.6);
        p.Etch(Curve("M0 34Q5 28 10 34M10 24Q15 18 20 24M-6 21Q-1 15 4 21"), 0.3);
        p.Draw(Blade((-30, 39), (-45, 34), 8) + Blade((-20, 39), (-6, 33), 8), face, 1.6);
        p.Draw(Oval(-26, 32, 10, 12), face, Pen.Fine);
        p.Draw(Puff(-25, 44, 11, 7, 6), wool, 1.8);
        p.Dots([(-30, 33), (-22, 33)], White, 5);
        // The pupils sit half a unit left of the whites, which turns the gaze the way the head
        // points.
        p.Dots([(-30.5, 33), (-22.5, 33)], Ink, 2.6);
        p.Dots([(-27, 25)], Pink, 3.4);
    }
}
