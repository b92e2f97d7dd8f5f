/*
 * Paints the round tower and the helmet that crowns it. The masonry is drawn in the Repaint layer;
 * broken rafters stand on top in the Messy layer and give way to the helmet in the Repaired layer.
 * These share X, Y and Height, so the tower can be moved or raised through the constants.
 */
using static Brookvale.Painter.Areas.PoliceStation.PoliceStation;

namespace Brookvale.Painter.Areas.PoliceStation;

internal static class Tower
{
    private const double X = 116, Y = -112, Radius = 62, Height = 250;

    public static void Paint(Quest quest)
    {
        quest.Repaint.Stand("Tower", X, Y, p =>
        {
            p.Cylinder(Radius, Height, Stone.Light(0.3), Gloom, courses: 12);
            // The second arc sweeps backwards, from 360 to 180, so that joining it to the hoop
            // closes a band from 104 to 122.
            p.Round(Joined(Solids.Hoop(Radius, 104), Arc(0, 122, Radius, Radius / 2, 360, 180)), White, Pen.Fine);
            // Twelve cells of 15 degrees cover the front half, 180 to 360. Cell 0 spans 180 to 195
            // at heights 105 to 113, and cell 1 spans 195 to 210 at 113 to 121. The upper arc runs
            // in reverse to close each outline.
            p.Fill(
                Many(
                    12,
                    i => Joined(
                        Arc(0, 105 + i % 2 * 8, Radius, Radius / 2, 180 + i * 15, 195 + i * 15),
                        Arc(0, 113 + i % 2 * 8, Radius, Radius / 2, 195 + i * 15, 180 + i * 15))),
                Navy);
            p.Window(0, 126, 28, 50, arched: true);
            p.Draw(Rect(-18, 10, 36, 34, 4), Gloom, Pen.Fine);
            p.Stroke(Many(3, i => Line((i * 10 - 10, 12), (i * 10 - 10, 42))), Steel, 3);
        });
        quest.Messy.Stand("Ruin", X, Y, p =>
        {
            p.Rod(
                Line((-40, Height), (-16, Height + 62), (30, Height - 8)) + Line((-16, Height + 62), (-4, Height - 20)) + Line((46, Height + 4), (34, Height + 40)),
                Timber,
                5);
            p.Crack(30, 216, 80);
            p.Climber(-40, 150, seed: 2);
        });
        quest.Messy.Stand("Rubble", X + 70, Y - 20, p => p.Rubble(2));
        quest.Repaired.Stand("Helmet", X, Y, p =>
        {
            // Starts 4 below the tower's top, at 246, so no gap shows; the helmet's parts are
            // measured from here.
            var helmet = p.Move(0, Height - 4);
            helmet.Draw(Curve("M-80 0Q-60 -40 0 -46Q60 -40 80 0Q0 50 -80 0Z"), Navy.Dark(0.3));
            helmet.Round(Joined(Solids.Hoop(63, 4), Curve("M63 4C66 140 -66 140 -63 4")), Navy);
            helmet.Rod(Solids.Hoop(61, 12), Steel, 4);
            helmet.Stroke(Curve("M-46 44Q-42 74 -22 88"), White, 4, 0.5);
            helmet.Move(0, 32).Badge(27);
            helmet.Move(0, 102).Cylinder(15, 6, Steel);
            helmet.Fill(Circle(0, 120, 27), Glass, 0.5);
            helmet.Move(0, 109).Dome(11, 22, Water);
        });
        quest.Emit(Particle.Sparkle, (X, Y, Height + 40));
    }
}
