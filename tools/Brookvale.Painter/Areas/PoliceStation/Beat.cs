/*
 * Paints the lawn, the path and the sentry box, one quest to a method. PoliceStation.Paint hands
 * each method its own Quest, and the method registers drawing callbacks in that quest's Messy,
 * Repaired or Replace layers. The callback for the box reads p.Worn, so one routine serves both
 * the shabby and the restored state. Nothing mutable passes between the methods, but the railing
 * and the path must agree on where the gap lies.
 */
using static Brookvale.Painter.Areas.PoliceStation.PoliceStation;

namespace Brookvale.Painter.Areas.PoliceStation;

/// <summary>The grounds that the constable walks.</summary>
internal static class Beat
{
    /// <summary>
    /// Runs along the front from x = -246 to -44, which stops it 8 units short of the paving's edge
    /// at x = -36.
    /// </summary>
    private const double Edge = 246;

    public static void Lawn(Quest quest)
    {
        quest.Messy.Flat("DryGrass", p => p.DryGrass());
        quest.Messy.Each("Thicket", [(-226, 10), (-232, 96), (222, 40)], (p, seed) => p.Brambles(36, seed));
        quest.Repaired.Run("Hedge", (-240, -20), (-240, 200), 1, (p, from, to) => p.Hedge(from, to, 32, Plum));
        quest.Repaired.Stand("Poplar", 216, -226, p => p.Poplar()).Idle(Clip.Sway);
        quest.Repaired.Stand("Goose", 190, 54, Goose).Idle(Clip.Peck).Sound("Duck");
        quest.Repaired.Each("Gosling", [(218, 44), (236, 24)], (p, _) => p.Scaled(0.55).Duck(Gold));
    }

    public static void Path(Quest quest)
    {
        quest.Messy.Flat("Litter", p => p.At(-20, 130).Litter(80));
        quest.Messy.Each("Weeds", [(-60, 60), (0, 100), (-24, 170), (12, 226), (80, 30)], (p, seed) => p.Weeds(seed));
        // A single outline forms both arms: the cross arm fills y -50 to 70, and a strip 72 wide
        // (x -36 to 36) runs on to y = 270, beyond the railing's line at 246.
        quest.Repaired.Flat("Path", p => p.Paving(Curve("M-170 -50L60 -50 130 -20 130 50 36 70 36 270 -36 270 -36 70 -170 50Z"), Stone.Light(0.35)));
        quest.Replace.Run("Railing", (-Edge, Edge), (-44, Edge), 2, (p, from, to) => p.Railing(from, to, Navy));
    }

    public static void SentryBox(Quest quest)
    {
        quest.Replace.Stand("SentryBox", 226, -86, p =>
        {
            var roof = new Roof(Block.Centred(44, 40, 88), 24, Ridge: Axis.Y, Overhang: 6);
            p.Shadow(42);
            p.Walls(roof, White, Finish.Plain, 0);
            // Four chevrons climb the 40-wide side in steps of 21. The last is moved up by 63 and
            // so ends at 85, just under the wall's height of 88.
            p.Right(roof.Block).Fill(Many(4, i => Poly((1, 2), (20, 12), (39, 2), (39, 12), (20, 22), (1, 12)).Moved(0, i * 21)), Navy);
            p.Left(roof.Block).Draw(Arch(7, 0, 30, 76), Navy.Dark(0.5), Pen.Fine);
            p.Roofing(roof, Red, Finish.Planks, White);
            // Boards go on after the doorway because they cover it; 22 is the middle of the
            // 44-wide wall.
            if (p.Worn)
            {
                p.Left(roof.Block).BoardedUp(22, 40, 44);
            }
        });
        quest.Repaired.Stand("Dog", 84, 16, p =>
        {
            p.SittingDog("#b98a5a", Gloom, Red);
            p.Draw(Arch(-14, 51, 21, 20), Navy, Pen.Fine);
            p.Rod(Line((-17, 51), (10, 51)), Navy, 1);
            p.Fill(Star(-4, 60, 5.5, 2.8), Gold);
        }).Idle(Clip.Breathe).Sound("Dog");
    }

    private static void Goose(Pen p)
    {
        p.Shadow(22);
        p.Rod(Curve("M-2 12L-2 0 -8 0M8 12L8 1 2 1"), Orange, 1);
        // The beak precedes the body so that the head hides its base: the base lies at x = -20 and
        // the head's outline starts at -21.
        p.Draw(Curve("M-20 56L-33 51 -20 48Z"), Orange, 1.6);
        p.Draw(Curve("M-21 50Q-22 62 -13 61Q-4 58 -7 34Q10 36 26 36Q24 8 2 9Q-20 10 -16 34Q-14 46 -21 50Z"), White, Pen.Fine);
        p.Etch(Curve("M-3 25Q6 14 16 26"), 0.6);
        p.Dots([(-15, 54)], Ink, 2.8);
        p.Draw(Poly((-42, 38), (-26, 38), (-26, 49)), Gold, 1.6);
    }
}
