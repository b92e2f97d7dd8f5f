/*
 * Draws the post corner and the telephone line behind the green. Both methods add drawings to the
 * Quest they are given, and where one drawing serves the neglected and the mended state, its
 * callback tests Worn to tilt it or add damage. The poles and the wires are separate drawings that
 * meet only because they share the constants below.
 */
namespace Brookvale.Painter.Areas.TelephoneBooth;

/// <summary>How letters and calls leave the village.</summary>
internal static class Post
{
    /// <summary>
    /// Line is the y on which both poles stand and Arm the height at which the wires are fastened.
    /// The crossarm and its white caps are placed relative to Arm, so they move with it.
    /// </summary>
    private const double Line = -232, Arm = 196;
    private static readonly double[] Poles = [-30, 236];

    public static void PillarBox(Quest quest)
    {
        quest.Replace.Stand("PillarBox", 132, 232, p =>
        {
            p.Shadow(30);
            // The shadow above uses the upright pen and stays on the ground. The parts below move
            // along the turned pen's own axes, so the whole box leans as one.
            var box = p.Turned(p.Worn ? 11 : 0);
            box.Cylinder(23, 10, Iron);
            box.Move(0, 10).Cylinder(20, 56, Blue);
            box.Move(0, 64).Cylinder(24, 5, Gold);
            box.Move(0, 70).Dome(22, 17, Blue);
            box.Draw(Curve("M-13 48Q-3 43 8 46L8 41Q-3 38 -13 43Z"), Gloom, 1.4);
            box.Draw(Rect(-13, 14, 21, 15, 2), White, 1.6);
            box.Etch(Curve("M-12 28L-2.5 20 7 28"), 0.8);
        });
        quest.Messy.Stand("Dust", 150, 246, p => p.Dust(36, 2));
        quest.Repaired.Stand("Parcels", 184, 236, p =>
        {
            // The lower parcel comes first, and the smaller one, raised by 16, is drawn over it.
            foreach (var parcel in new[] { Block.Centred(26, 22, 16), Block.Centred(17, 15, 12, 16) })
            {
                p.Box(parcel, parcel.Z > 0 ? Cream : Wood, outline: 1.8);
                p.Stroke(Solids.Wire((0, parcel.Y1, parcel.Z), (0, parcel.Y1, parcel.Top), (0, parcel.Y, parcel.Top)), Red, 2.2);
            }
        });
        quest.Repaired.Stand("Pigeon", 230, 214, p => p.Dove(Steel)).Idle(Clip.Peck).Sound("Bird");
    }

    public static void Wires(Quest quest)
    {
        foreach (var x in Poles)
        {
            quest.Replace.Stand("Pole", x, Line, p =>
            {
                p.Shadow(16);
                // Neglected poles lean opposite ways: 9 degrees for the one at x = -30, -7 for the
                // one at 236.
                var pole = p.Turned(p.Worn ? (x < 0 ? 9 : -7) : 0);
                pole.Round(Rect(-5.5, -2, 11, Arm + 20, 4), Timber, Pen.Fine);
                pole.Rod(Curve("M-26 -13L26 13").Moved(0, Arm - 8), Wood, 5);
                pole.Draw(Arch(-24, Arm - 16, 8, 11) + Arch(16, Arm + 4, 8, 11), White, 1.6);
                if (p.Worn)
                {
                    // These loose ends start at the caps: the right cap spans u 16 to 24 and v 200
                    // to 211, so its wire begins at (20, 206). The numbers are literal and do not
                    // follow Arm.
                    pole.Outline(Curve("M20 206C60 170 10 150 38 120C56 100 24 96 34 80M-20 186C-44 150 -10 140 -30 112"), 1.8);
                }
            });
        }

        // Placed at the origin, so the wire ends can use the same coordinates as the poles.
        quest.Repaired.Perch("Wires", default, -120, p =>
        {
            p.Garland((Poles[0], Line - 20, Arm), (Poles[1], Line - 20, Arm), 0, (_, _) => { });
            p.Garland((Poles[0], Line + 20, Arm), (Poles[1], Line + 20, Arm), 8, (at, i) =>
            {
                if (i is 0 or 1 or 6)
                {
                    at.Bird(i == 1 ? Gold : Slate);
                }
            });
        });
    }
}
