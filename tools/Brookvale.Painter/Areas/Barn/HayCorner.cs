/*
 * Registers the meadow's plants on the quest and then three alternative props for one spot by the
 * silo. Paint is the entry point; it hands the private drawing methods to the quest as callbacks,
 * each working around its own origin. The sheaves and all the variants are placed relative to the
 * shared X and Y, so moving those two constants moves the whole corner together.
 */
namespace Brookvale.Painter.Areas.Barn;

/// <summary>The mown meadow, and the corner by the silo that the player furnishes.</summary>
internal static class HayCorner
{
    private const double X = 212, Y = -70;

    public static void Paint(Quest quest)
    {
        quest.Messy.Flat("DryGrass", p => p.DryGrass());
        quest.Messy.Each("LongGrass", [(X - 10, Y - 24), (X + 16, Y + 26), (228, -190), (-228, 40)], (p, seed) => p.Weeds(seed + 4, 56));
        quest.Repaired.Each("Sheaf", [(X - 6, Y - 22), (X + 10, Y + 22)], (p, _) => Sheaf(p));
        quest.Switch().On.Each("Poppies", [(-228, 44), (-64, 226), (60, 228), (226, -186)], (p, seed) => p.Flowers(seed % 2 == 0 ? Red : White, 4, 16, seed));

        var spot = quest.Unlock("Deco_Barn_0", (X, Y, 40));
        spot.Variant(shadow: 56).Stand("Haystack", X, Y, Haystack);
        spot.Variant(shadow: 60).Stand("Wagon", X, Y, Wagon);
        // This variant is kept in a local because two stands belong to it: the kennel and the
        // puppy must be added to the same variant to appear as one choice.
        var kennel = spot.Variant(shadow: 50);
        kennel.Stand("Kennel", X, Y - 10, Kennel);
        kennel.Stand("Puppy", X + 18, Y + 44, p => p.Scaled(0.65).SittingDog(Wood.Dark(0.1), Timber.Dark(), Teal)).Idle(Clip.Hop).Sound("Dog");
    }

    private static void Sheaf(Pen p)
    {
        p.Shadow(20);
        p.Draw(Puff(0, 44, 22, 12, 9), Straw.Light(), Pen.Fine);
        p.Round(Curve("M-17 0Q0 -7 17 0L7 22 17 42Q0 35 -17 42L-7 22Z"), Straw, Pen.Fine);
        p.Etch(Curve("M-7 0L-3 22 -7 37M7 0L3 22 7 37"));
        p.Rod(Line((-7, 22), (7, 22)), Red, 2.5);
    }

    private static void Haystack(Pen p)
    {
        p.Rod(Line((0, 80), (0, 106)), Timber, 3);
        p.Surface(Curve("M-50 0Q0 -30 50 0Q54 70 0 90Q-54 70 -50 0Z"), Straw, Finish.Thatch);
        p.Draw(Curve("M-38 58Q-24 84 0 92Q24 84 38 58L26 60 20 50 9 57 0 47 -9 57 -20 50 -26 60Z"), Straw.Light(0.3), Pen.Fine);
        p.Rod(Line((46, -14), (32, 44)), Timber, 2);
        p.Rod(Curve("M20 62L23 43 40 47 36 66M32 44L28 64"), Steel, 1);
    }

    private static void Wagon(Pen p)
    {
        var tray = Block.Centred(48, 84, 22, 22);
        // The shaft goes down before the tray, which then covers the end that starts beneath it at
        // y = 42, the tray's front edge.
        p.Beam((0, 42, 24), (0, 78, 2), Timber, 4);
        p.Box(tray, Pine, Finish.Boards, Straw);
        // Neighbouring pumpkins alternate between scale 1 and 1.2, because (i + j) % 2 flips with
        // each step along a row or column.
        p.Rows(tray.Grown(-2), 2, 3, (at, i, j) => at.Scaled(1 + (i + j) % 2 * 0.2).Pumpkin());
        p.Right(26, 0).Wheel(24, 18, 17, Gold);
        p.Right(26, 0).Wheel(-24, 18, 17, Gold);
    }

    private static void Kennel(Pen p)
    {
        p.Scaled(1.12).Kennel(Gold, Red);
        p.At(-14, 50).Cylinder(12, 6, Teal, Timber, 10);
    }
}
