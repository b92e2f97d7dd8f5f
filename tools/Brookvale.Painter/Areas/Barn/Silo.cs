/*
 * Stacks the silo from the ground up in one callback, then registers its grime at the same X and Y
 * and a sparrow beside it.
 */
namespace Brookvale.Painter.Areas.Barn;

internal static class Silo
{
    private const double X = 100, Y = -190, Radius = 56, Height = 232;

    public static void Paint(Quest quest)
    {
        quest.Repaint.Stand("Silo", X, Y, p =>
        {
            p.Cylinder(Radius + 4, 26, Stone, courses: 2);
            p.At(0, 0, 26).Cylinder(Radius, Height - 26, Cream, courses: 8);
            // The arc runs backwards, from 360 to 180, so that joining it to the hoop closes a
            // band from 186 up to 208.
            p.Round(Joined(Solids.Hoop(Radius, 186), Arc(0, 208, Radius, Radius / 2, 360, 180)), Red, Pen.Fine);
            // Each rung climbs 6 from left to right, matching the 6 between the feet of the two
            // rails.
            p.Rod(Line((22, -22), (22, 204)) + Line((40, -16), (40, 210)) + Many(12, i => Line((22, i * 18 - 8), (40, i * 18 - 2))), Steel, 1.2);
            p.Draw(Circle(-16, 104, 23), Teal, Pen.Fine);
            p.Move(-16, 84).Scaled(0.9).Wheat();
            p.At(0, 0, Height).Dome(Radius + 5, 58, Teal);
            p.Ball(0, Height + 63, 7, Gold);
        });
        quest.Messy.Stand("Grime", X, Y, p =>
        {
            p.Climber(-34, 150, seed: 3);
            p.Climber(-4, 60);
            p.Stain(6, 160, 22);
            p.Stain(-18, 244, 20, 2);
            p.Crack(4, 140, 50);
        });
        quest.Repaired.Stand("Sparrow", X + 110, Y - 40, p => p.Bird(Wood)).Idle(Clip.Peck);
    }
}
