/*
 * Builds the fountain from the ground up: Basin, then Fill for the water, Bowls for the stem and
 * dishes, and Crown for jets, rainbow and fish. Coordinates inside a painter are measured from the
 * shared foot at (At, At), with height counted upwards. Opening ties the basin to its water, and
 * Dishes ties the bowls to the cascades that leave them. Where two sprites overlap, the later call
 * covers the earlier one, so the four methods must run in that order.
 */
using static Brookvale.Painter.Kit.Monuments;

namespace Brookvale.Painter.Areas.Fountain;

/// <summary>The fountain itself. All its sprites share one foot, so they stack in the order they are drawn.</summary>
internal static class Tiers
{
    /// <summary>
    /// Both ground coordinates of the foot. The mosaic floor reads it too.
    /// </summary>
    public const double At = -15;

    /// <summary>
    /// Lip is the height of the basin's edge and Level that of the water, 10 below it. Top is where
    /// the stem ends and the fish stands.
    /// </summary>
    private const double Radius = 172, Lip = 30, Level = 20, Top = 222;

    private static readonly Colour Spray = "#c9f1ff";
    /// <summary>
    /// Must run from the lowest dish to the highest, because both loops over it carry the previous
    /// height into the next pass.
    /// </summary>
    private static readonly (double Radius, double Height)[] Dishes = [(92, 118), (52, 188)];
    private static readonly Shape Opening = Oval(0, Lip, Radius - 18, Radius / 2 - 11);

    public static void Basin(Quest quest)
    {
        quest.Repaint.Stand("Basin", At, At, p =>
        {
            p.Cylinder(Radius + 12, 7, Stone);
            // Each drum starts a little below the top of the last so that no seam shows: plinth 0
            // to 7, wall 6 to 26, rim 24 to 30.
            p.Move(0, 6).Cylinder(Radius - 3, Lip - 10, Teal);
            // Fifteen stars at 11 degree steps from 193 to 347 stay within the front half, 180 to
            // 360, which is the part of the wall in view.
            p.Draw(All(Enumerable.Range(0, 15).Select(i => Rim(193 + i * 11, Radius - 3, 14)).Select(at => Star(at.X, at.Y, 7, 3.5, 4))), Gold, 1.2);
            p.Move(0, Lip - 6).Cylinder(Radius, 6, Marble);
            p.Etch(Many(20, i => Line(Rim(i * 18, Radius - 20, Lip), Rim(i * 18, Radius, Lip))));
            p.Draw(Opening, Stone.Dark(0.2), 0);
            // The floor is the opening slid down by 22 and clipped to it, so a band of the dark
            // fill above stays visible as the far inner wall. The outline comes last because the
            // floor paints over its edge.
            p.Clip(Opening, () => p.Surface(Opening.Moved(0, -22), Glass.Light(0.4), Finish.Bricks, Pen.Fine));
            p.Outline(Opening, Pen.Fine);
        });
        quest.Messy.Stand("Cracks", At, At, p =>
        {
            p.Draw(Curve("M40 -42L78 -36 70 -52 84 -62 66 -76 54 -62 38 -66Z"), Gloom, Pen.Fine);
            p.Crack(-70, -38, 40);
            p.Stain(-128, -36, 20);
            p.Stain(128, -34, 16, 2);
        });
        quest.Messy.Stand("Rubble", At + 130, At + 70, p => p.Rubble(2));
    }

    public static void Fill(Quest quest)
    {
        quest.Messy.Stand("Sludge", At, At, p =>
        {
            p.At(-40, 42, 10).Puddle(32);
            p.At(44, -34, 10).Litter(40);
            p.Rod(Curve("M60 -10L96 0 96 30 112 36"), Brick, 6);
        });
        quest.Repaired.Stand("Water", At, At, p =>
        {
            // Sliding the opening down by 10 and clipping it puts the surface at Level and leaves
            // the inner wall showing above it.
            p.Clip(Opening, () => p.Draw(Opening.Moved(0, Level - Lip), Water, Pen.Fine));
            p.Outline(Opening, Pen.Fine);
            // Nine ripples of 16 degrees, one per 40 degrees, alternate between radii 120 by 54
            // and 136 by 61.
            p.Stroke(Many(9, i => Arc(0, Level, 120 + i % 2 * 16, 54 + i % 2 * 7, i * 40, i * 40 + 16)), White, 2.4, 0.8);
            p.Draw(Oval(-66, -20, 14, 7) + Oval(-44, -28, 10, 5) + Oval(124, 36, 12, 6), Leaf, 1.6);
            p.Blooms([(-66, -15), (124, 40)], Pink, 7);
            p.Dots([(10, -30), (24, -36), (-8, -37), (48, -28)], Gold, 5);
        });
        quest.Repaired.Perch("Duck", (At - 52, At + 68, Level), 20, p => p.Duck(White)).Idle(Clip.Bob).Sound("Duck");
        quest.Repaired.Perch("Duckling", (At + 84, At - 14, Level), 20, p => p.Scaled(0.65).Duck(Gold)).Idle(Clip.Drift);
    }

    public static void Bowls(Quest quest)
    {
        quest.Repaint.Stand("Bowls", At, At, p =>
        {
            p.Move(0, 12).Cylinder(44, 18, Marble, topRadius: 38);
            // Height at which the next piece of stem begins. The stems run 26 to 118 and 118 to
            // 188, and the spire fills the last 34 up to Top. The first starts 4 below the top of
            // its pedestal.
            var foot = 26.0;
            foreach (var (radius, height) in Dishes)
            {
                var bowl = p.Move(0, height);
                p.Round(
                    Curve("M-1 0Q0 -.16 1 0Q1 .12 .5 .16Q1.2 .4 .4 .8L.6 1 -.6 1 -.4 .8Q-1.2 .4 -.5 .16Q-1 .12 -1 0Z")
                        .Scaled(10 + radius * 0.2, height - foot)
                        .Moved(0, foot),
                    Marble);
                bowl.Round(Joined(Arc(0, 0, radius, radius * 0.6, 180, 360)), Marble.Dark(0.06));
                bowl.Etch(Many(9, i => Line(Rim(198 + i * 18, radius * 0.9), Rim(198 + i * 18, radius * 0.72, -radius * 0.22))));
                bowl.Draw(Puff(0, 0, radius + 3, radius * 0.38, 16), Marble);
                bowl.Draw(Oval(0, 0, radius * 0.82, radius * 0.27), Stone.Dark(0.1), Pen.Fine);
                foot = height;
            }

            p.Move(0, foot).Cylinder(13, Top - foot, Marble, topRadius: 9);
        });
        quest.Messy.Stand("Moss", At, At, p =>
        {
            p.Stain(-52, 92, 24);
            p.Stain(26, 174, 14, 2);
            p.Crack(36, 104, 36);
            p.Climber(-8, 84);
            p.Move(56, 116).Weeds(2, 30);
        });
        // The height repeats that of the upper dish and has to follow it. The foot is one more
        // than the fountain's own.
        quest.Repaired.Perch("Dove", (At - 22, At + 22, 188), At + 1, p => p.Flipped().Dove(White)).Idle(Clip.Breathe).Sound("Bird");
    }

    public static void Crown(Quest quest)
    {
        quest.Messy.Stand("Nest", At, At, p => p.Surface(Blob(0, Top + 4, 22, 11), Straw, Finish.Thatch, Pen.Fine));
        quest.Repaired.Stand("Rainbow", At, At, p =>
        {
            foreach (var (i, colour) in new[] { Red, Orange, Gold, Leaf, Blue, Plum }.Index())
            {
                // Radii fall by 7, from 158 to 123, while the strokes are 7.5 wide, so
                // neighbouring bands overlap and leave no gap. The clouds are drawn afterwards to
                // cover both ends of the bow.
                var radius = 158 - i * 7;
                p.Stroke(Arc(0, 226, radius, radius, 22, 158), colour.Light(0.25), 7.5);
            }

            p.Edge(Puff(-130, 274, 34, 18, 8) + Puff(130, 274, 34, 18, 8), White, Spray);
        });
        quest.Repaired.Stand("Cascades", At, At, p =>
        {
            // Where the next jets land: first the basin's water at radius 112, then 4 above the
            // lower dish at radius 70, inside its water edge of 92 * 0.82 = 75.
            var below = (Level, Radius: 112.0);
            foreach (var (radius, height) in Dishes)
            {
                p.Draw(
                    Joined(Arc(0, height, radius * 0.82, radius * 0.27, 112, 428), Line((radius * 0.24, height - 2), (0, height - 6), (-radius * 0.24, height - 2))),
                    Water,
                    0);
                foreach (var angle in new[] { 180, 222, 318, 360 })
                {
                    var (from, to) = (Rim(angle, radius * 0.72, height), Rim(angle, below.Radius, below.Level));
                    // The start moves out to 0.72 * 1.2 = 0.864 of the dish's radius and is
                    // flattened towards its rim. The pull sits straight above the landing point,
                    // so the jet leaves sideways and then drops.
                    Jet(p, (from.X * 1.2, from.Y * 0.2 + height * 0.8 - radius * 0.14), (to.X, height + 4), to);
                }

                below = (height + 4, 70);
            }
        });
        quest.Repaired.Stand("GoldenFish", At, At, p => Fish(p.Move(0, Top)));
        quest.Repaired.Perch("Plume", (At, At, Top + 78), At, p =>
        {
            // The wide pair comes first and the narrow pair in front. A reach of 52 ends at 24 -
            // 36.4 = -12.4, one of 28 at 4.4, so wider jets fall lower.
            foreach (var reach in new[] { -52, 52, -28, 28 })
            {
                Jet(p, (0, 0), (reach * 0.5, 96 - Math.Abs(reach) * 0.7), (reach, 24 - Math.Abs(reach) * 0.7));
            }
        }).Idle(Clip.Breathe);
        quest.Emit(Particle.Fountain, (At, At, Top + 96));
    }

    private static void Jet(Pen p, Vec from, Vec pull, Vec to)
    {
        var arc = Bow(from, pull, to);
        // Three strokes on one curve, from wide to narrow. The blue shows 1.5 on either side of
        // the spray colour as an outline.
        p.Stroke(arc, Blue, 9.5);
        p.Stroke(arc, Spray, 6.5);
        p.Stroke(arc.Moved(-1, 0), White, 2);
        p.Edge(Puff(to.X, to.Y, 12, 7, 6), White, Water, 1.6);
        p.Dots([to + (-14, 10), to + (15, 12)], Spray, 4.5);
    }

    private static void Fish(Pen p)
    {
        p.Ball(0, 4, 13, Teal);
        // Tail and back fin go in before the body, which covers their roots.
        p.Draw(Curve("M-2 22Q-20 34 -30 18Q-18 18 -14 6Q-4 10 -2 22Z") + Curve("M20 58Q42 52 36 28L22 34Z"), Orange, Pen.Fine);
        p.Round(Curve("M-8 18C14 6 34 28 26 54Q20 72 8 79L1 72 -8 77Q-16 58 -4 44Q8 28 -8 18Z"), Gold, 2.8);
        p.Etch(Curve("M-6 54Q8 46 23 58M4 42Q9 35 14 42Q19 36 24 43M8 31Q14 25 20 32"), 0.5);
        p.Draw(Blade((0, 50), (-22, 42), 11), Orange, 1.8);
        p.Draw(Circle(9, 64, 4.5), White, 1.3);
        p.Dots([(8, 65)], Ink, 3.6);
    }
}
