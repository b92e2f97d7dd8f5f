/*
 * Draws the bottle-shaped milk bar as one upright figure in its own coordinates, with x 0 on the
 * centre line and height measured from the ground. The Repaint callback builds it from back to
 * front and leaves out the straw and the milkshakes when p.Worn is set; Messy then adds the damage
 * at the same spot. X and Y are public because the area also uses them to place the bottle's
 * shadow.
 */
namespace Brookvale.Painter.Areas.DairyStore;

/// <summary>The milk bar in the shape of a bottle.</summary>
internal static class Bottle
{
    public const double X = 120, Y = -180;

    public static void Paint(Quest quest)
    {
        quest.Repaint.Stand("Bottle", X, Y, p =>
        {
            if (!p.Worn)
            {
                // The upper straw is drawn before the bottle and its cap; the piece that comes out
                // of the cap is added later.
                p.Rod(Line((4, 300), (14, 366), (52, 384)), White, 10);
                p.Stroke(Curve("M4 328L12 332M7 346L15 350M17 372L21 365M35 380L39 373"), Red, 5);
            }

            p.Draw(Joined(Solids.Hoop(72, 0), Curve("M72 0L72 176C72 230 38 232 38 288L-38 288C-38 232 -72 230 -72 176")), White);
            p.Fill(Curve("M44 -26Q68 -16 70 0L70 176C70 228 36 232 36 280L22 280C22 230 44 222 44 170Z"), Shop.Sky, 0.22);
            // The band closes a curved lower edge at 132 with a matching arc around 184, so it
            // seems to wrap round the body. The label that follows must come later, as it overlaps
            // the band.
            p.Round(Joined(Solids.Hoop(72, 132), Arc(0, 184, 72, 36, 360, 180)), Shop.Sky);
            p.Draw(Circle(0, 126, 33), Cream);
            p.Move(0, 124).Scaled(0.8).CowFace();
            p.Round(Joined(Solids.Hoop(72, 0), Arc(0, 18, 72, 36, 360, 180)), Shop.Sky);
            p.Unfaded.Draw(Arch(-30, 8, 60, 62), p.Worn ? Gloom : Timber.Dark(0.1));
            p.Draw(Rect(-38, 0, 76, 10, 4), Red, Pen.Fine);
            p.Move(0, 284).Cylinder(44, 18, Red, p.Worn ? Gloom : Red.Light(0.3));
            if (!p.Worn)
            {
                // Redraws the foot of the straw over the cap, whose top is at 284 + 18 = 302. The
                // point (8, 326) lies on the longer line above, so the two pieces join.
                p.Rod(Line((4, 302), (8, 326)), White, 10);
                p.Stroke(Curve("M0 309L10 313"), Red, 5);
                Colour[] shakes = [Pink, Cream, Leaf.Light(0.5)];
                foreach (var (i, shake) in shakes.Index())
                {
                    // Glasses stand at x -18, 0 and 18, on the counter's top edge at 10.
                    p.Move(i * 18 - 18, 10).Draw(Curve("M-4 0L4 0 7 20Q0 32 -7 20Z"), shake, 1.6);
                }
            }
        });
        quest.Messy.Stand("Rust", X, Y, p =>
        {
            p.Hole(-22, 210, 22);
            p.BoardedUp(0, 38, 72);
            p.Stain(34, 84, 22);
            p.Crack(18, 262, 70);
            p.Climber(-54, 130);
        });
        quest.Emit(Particle.Sparkle, (X, Y, 300));
    }
}
