/*
 * Builds the bandstand from back to front: the stage with its far posts and rails, then the
 * players, then the near posts and rails with the canopy. Paint therefore takes two quests and
 * places the calls for the band between those for the building. Corner turns a corner number and a
 * height into a point of the octagon, and floor, posts, rails and cloth rely on it to line up.
 */
using static Brookvale.Painter.Areas.FoodTruckPark2.Sweets;
using static Brookvale.Painter.Kit.Monuments;

namespace Brookvale.Painter.Areas.FoodTruckPark2;

/// <summary>An octagonal bandstand. Its corners 0 to 3 are the far ones, and 4 to 7 the near ones from the left.</summary>
internal static class Bandstand
{
    private const double At = -135, Radius = 122, Floor = 28, Eaves = 178;

    public static void Paint(Quest building, Quest band)
    {
        building.Repaint.Stand("Stage", At, At, Stage);
        building.Messy.Stand("Rot", At, At, p => p.Ground(Floor).Hole(-14, 24, 20));
        band.Messy.Stand("OldDrum", At, At, p => p.Move(18, Floor - 14).Turned(-20).Cylinder(17, 22, Red, Gloom));
        // Must stay between Stage and Canopy, so that the musicians stand before the far posts and
        // behind the near ones.
        Band(band);
        building.Repaint.Stand("Canopy", At, At, Canopy);
        building.Messy.Stand("Holes", At, At, p =>
        {
            p.Hole(-52, Eaves + 2, 22);
            p.Hole(34, Eaves - 6, 27, 2);
            p.Cobweb(-40, Eaves - 72, 36);
        });
        building.Repaired.Perch("Flag", (At, At, Eaves + 144), At, p => p.Scaled(0.75).VillageFlag(Pink.Dark(0.1))).Idle(Clip.Sway);
    }

    /// <summary>
    /// The half step of 22.5 degrees turns a flat side, not a corner, to the front. Numbers outside
    /// 0 to 7 wrap round: -1 is corner 7, and 8 is corner 0.
    /// </summary>
    private static Vec Corner(int i, double height, double radius = Radius) => Rim(22.5 + i * 45, radius, height);

    private static Shape Posts(int from) => Many(4, i => Line(Corner(from + i, Floor, Radius - 8), Corner(from + i, Eaves, Radius - 8)));

    private static void Stage(Pen p)
    {
        p.Shadow(Radius * 1.15);
        // Only the three near walls are painted, each 0.1 darker than the one to its left.
        for (var i = 4; i < 7; i++)
        {
            p.Surface(Poly(Corner(i, 0), Corner(i + 1, 0), Corner(i + 1, Floor), Corner(i, Floor)), Teal.Dark((i - 4) * 0.1), Finish.Ribs);
        }

        p.Surface(Poly([.. Enumerable.Range(0, 8).Select(i => Corner(i, Floor))]), Wood.Light(0.2), Finish.Boards);
        p.Rod(Posts(0), White.Dark(0.15), 5);
        // Side i joins corners i and i + 1, so this covers the far sides and both ends, 7 and 0 to
        // 3. Sides 4 and 6 wait for Canopy, and side 5 stays open for the steps.
        for (var i = -1; i < 4; i++)
        {
            Rail(p, i);
        }

        for (var i = 0; i < 3; i++)
        {
            p.Draw(Rect(-36, -76 + i * 15, 72, 17, 2), Cream.Dark(0.15), Pen.Fine);
            p.Draw(Rect(-36, -68 + i * 15, 72, 9, 2), White, Pen.Fine);
        }
    }

    private static void Rail(Pen p, int side)
    {
        var (a, b) = (Corner(side, Floor, Radius - 8), Corner(side + 1, Floor, Radius - 8));
        // Five uprights split the side into sixths, and the rail across their tops is 24 above the
        // floor.
        p.Rod(Many(5, i => Line(a.Towards(b, (i + 1) / 6.0), a.Towards(b, (i + 1) / 6.0) + (0, 24))) + Line(a + (0, 24), b + (0, 24)), White, 1.8);
    }

    private static void Canopy(Pen p)
    {
        Rail(p, 4);
        Rail(p, 6);
        p.Rod(Posts(4), White, 6);
        Vec tip = (0, Eaves + 108);
        // Goes from the back to the front, so that side 5, the nearest, overlaps its neighbours.
        // The far sides 0 to 2 get no cloth.
        foreach (var i in new[] { 3, 7, 4, 6, 5 })
        {
            var (a, b) = (Corner(i, Eaves, Radius + 12), Corner(i + 1, Eaves, Radius + 12));
            // Pulls the seam towards the axis, so the roof curves inwards on its way from tip to
            // eaves. Neighbouring sides work out the same point for a shared corner and so meet
            // without a gap.
            Vec Waist(Vec corner) => corner.Towards((0, Eaves + 44), 0.62);
            // Darkens the sides on the right. The two corners of side 5 mirror each other and
            // their x values sum to about 0, so testing against 1 keeps rounding from darkening
            // it.
            var stripe = (i % 2 == 0 ? White : Pink).Dark(a.X + b.X > 1 ? 0.1 : 0);
            p.Draw(Joined(Bow(tip, Waist(a), a), Bow(b, Waist(b), tip)), stripe, 2.6);
            if (i is >= 4 and < 7)
            {
                var scallops = Enumerable.Range(0, 5).Select(n => (From: a.Towards(b, n / 5.0), To: a.Towards(b, (n + 1) / 5.0)));
                p.Draw(All(scallops.Select(s => Joined(Line(s.From), Bow(s.From - (0, 6), s.From.Towards(s.To, 0.5) - (0, 20), s.To - (0, 6)), Line(s.To)))), Mint, 2);
                p.Rod(Line(a, b), Gold, 3);
            }
        }

        p.Rod(Line(tip, tip + (0, 50)), Gold, 2);
        p.Ball(0, tip.Y + 2, 10, Gold);
    }

    private static void Band(Quest quest)
    {
        // Across moves a player sideways as seen by the viewer, adding half to x and taking half
        // from y; near moves him forward on both axes. The tuba's -70 and 4 give x -135 + 4 - 35 =
        // -166 and y -135 + 4 + 35 = -96.
        void Player(string name, double across, double near, Colour skin, Action<Pen> instrument) =>
            quest.Repaired.Perch(name, (At + near + across / 2, At + near - across / 2, Floor), At, p =>
            {
                // The body comes first, so the instrument is held in front of it.
                p.Bandsman(Red, skin);
                instrument(p);
            }).Idle(Clip.Breathe);

        Player("Tuba", -70, 4, "#ffd9b3", p =>
        {
            p.Rod(Curve("M-2 38C14 24 0 6 -12 16Q-19 22 -17 42"), Gold, 6);
            p.Move(-17, 36).Turned(14).Cylinder(5, 20, Gold, Timber, 14);
        });
        Player("Trumpet", 68, 4, "#c98d5f", p =>
        {
            p.Rod(Curve("M1 38L22 38M8 38Q7 30 14 30Q20 30 19 38"), Gold, 2);
            p.Draw(Curve("M18 38Q27 40 31 48L31 28Q27 36 18 38Z"), Gold, 1.8);
        });
        // Stands nearest to the viewer, with 20 against 4 for the others, and so is added last.
        Player("Drum", 0, 20, "#f2c196", p =>
        {
            p.Move(0, 3).Cylinder(15, 15, Blue, White);
            p.Stroke(Curve("M-13 12L-8 -1 -2 9 4 -2 9 10 13 1"), Gold, 1.6);
            p.Rod(Curve("M-17 32L-5 20M19 36L7 24"), Wood, 0.8);
        });
        quest.Emit(Particle.Notes, (At + 30, At + 30, 110));
    }
}
