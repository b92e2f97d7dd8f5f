/*
 * Paints the open ground of the park: lawn, paved court, lantern strings and the fair in the
 * middle. Court and Fair share the centre X, Y, so moving it takes the paving, the cake and its
 * sparkles along, but not the path or the spills, which have fixed places. Lanterns leaves its
 * drawing to Festoon, and Fair builds its cake, arch and lollipops from the helpers in Sweets.
 */
using static Brookvale.Painter.Areas.FoodTruckPark2.Sweets;

namespace Brookvale.Painter.Areas.FoodTruckPark2;

internal static class Green
{
    private const double X = 22, Y = 27, Edge = 248;

    public static void Lawn(Quest quest)
    {
        quest.Messy.Flat("DryGrass", p => p.DryGrass());
        quest.Messy.Each("Brambles", [(-205, 200), (-130, 220), (225, -215)], (p, seed) => p.Brambles(36, seed));
        quest.Messy.Each("Weeds", [(-150, -10), (0, -150), (70, 225), (230, 95)], (p, seed) => p.Weeds(seed));
        quest.Repaired.Run("Hedge", (-215, Edge - 10), (-75, Edge - 10), 1, (p, a, b) => p.Hedge(a, b, 26, Pink));
        quest.Repaired.Run("Hedge", (Edge - 10, -215), (Edge - 10, -75), 1, (p, a, b) => p.Hedge(a, b, 26, White));
        quest.Repaired.Each("Roses", [(-140, -22), (-22, -140)], (p, seed) => p.Bush(26, Pink, seed));
        quest.Repaired.Each("Flowers", [(80, 240), (240, 95), (-205, 180)], (p, seed) => p.Flowers(seed == 2 ? Gold : Plum, 5, 20, seed));
        quest.Repaired.Perch("Butterfly", (-150, 230, 66), 120, p => p.Butterfly(Gold)).Idle(Clip.Flutter);
    }

    public static void Court(Quest quest)
    {
        quest.Repaint.Flat("Court", p =>
        {
            // This pen has its origin at the court's centre, while p itself still takes scene
            // coordinates, as the two Paving calls do.
            var ground = p.Ground().Move(X, Y);
            p.Paving(Rect(-40, 60, 80, 208), Cream);
            p.Paving(Circle(X, Y, 122), Cream, Finish.Plain);
            // One curved ray, 22 degrees wide at the rim. Eight of them at steps of 45 leave 23
            // degrees of white between neighbours.
            var swirl = Joined(Bow((0, 0), Vec.Polar(-40, 66), Vec.Polar(0, 108)), Arc(0, 0, 108, 108, 0, 22), Bow(Vec.Polar(22, 108), Vec.Polar(-18, 66), (0, 0)));
            ground.Fill(Circle(0, 0, 108), White);
            ground.Fill(Many(8, i => swirl.Turned(i * 45)), Pink.Light(0.2));
            // The ring is 7 wide round 111, so it reaches in to 107.5 and covers the outer edge of
            // the swirl at 108.
            ground.Stroke(Circle(0, 0, 111), Mint, 7);
        });
        quest.Messy.Flat("Spill", p => p.At(-30, 70).Puddle(36));
        quest.Messy.Flat("Spill", p => p.At(80, -10).Puddle(28, 3));
        quest.Messy.Flat("Wrappers", p => p.At(5, 120).Litter(84));
    }

    public static void Lanterns(Quest quest)
    {
        quest.Replace.Run("Lanterns", (-Edge, -115), (-Edge, 215), 2, Festoon);
        quest.Replace.Run("Lanterns", (-115, -Edge), (215, -Edge), 2, Festoon);
    }

    public static void Fair(Quest quest)
    {
        quest.Messy.Stand("Crate", X, Y, p => p.Crate(32));
        quest.Messy.Stand("Sacks", X + 36, Y + 20, p => p.Sacks());
        quest.Repaired.Stand("Cake", X + 28, Y + 23, p =>
        {
            p.Shadow(58);
            p.Cylinder(54, 9, Gold, White);
            // Each tier starts 2 above the top of the one below: 10 + 26 = 36 and the next is at
            // 38, then 38 + 23 = 61 and the last is at 63.
            Tier(p.Move(0, 10), 44, 26, Cocoa.Light(0.15), Cream);
            Tier(p.Move(0, 38), 31, 23, Pink, White);
            Tier(p.Move(0, 63), 19, 19, Mint, Icing);
            p.Draw(Star(0, 96, 13, 6.5), Gold, 2);
        });
        quest.Repaired.Stand("Arch", 0, Edge, p =>
        {
            // The right half of the arch: straight up at x 46 to height 64, then a quarter circle
            // round (0, 80) that ends at (0, 126). The left half is its mirror image, and the
            // heart hides where the two meet.
            Vec[] half = [.. Enumerable.Range(0, 5).Select(i => new Vec(46, i * 16)), .. Enumerable.Range(0, 5).Select(i => Vec.Polar(i * 22.5, 46) + (0, 80))];
            Cane(p.Left(), [.. half.Select(at => new Vec(-at.X, at.Y))]);
            Cane(p.Left(), half);
            p.Left().Move(0, 122).Draw(Curve("M0 -8C-28 10 -12 28 0 15C12 28 28 10 0 -8Z"), Red, Pen.Fine);
        });
        quest.Repaired.Stand("Lollipop", 68, Edge + 4, p => Lollipop(p, 58, Teal)).Idle(Clip.Sway);
        quest.Repaired.Stand("Lollipop", -64, Edge + 12, p => Lollipop(p, 58, Plum)).Idle(Clip.Sway);
        quest.Repaired.Stand("Balloons", -235, 215, p => p.BalloonBunch(Pink, Gold, Blue, Mint, Red)).Idle(Clip.Sway);
        quest.Emit(Particle.Sparkle, (X + 28, Y + 23, 100));
    }

    /// <summary>
    /// Draws one span: two posts, a sagging cord and up to four lanterns. A worn span keeps only
    /// the second lantern, and without its glow.
    /// </summary>
    private static void Festoon(Pen p, Vec from, Vec to)
    {
        const double Top = 178;
        Colour[] papers = [Red, Gold, Teal, Pink, Orange, Plum];
        // Shifts the colours by two for spans that start near the back corner. From (-248, -115)
        // the sum is -363, below -248, so the first lantern is teal instead of red.
        var (plane, span, firstColour) = (p.Along(from, to), (to - from).Length, from.X + from.Y < -Edge ? 2 : 0);
        plane.Rod(Many(2, i => Line((i * span, 0), (i * span, Top))), White, 4);
        plane.Outline(Bow((0, Top), (span / 2, Top - 44), (span, Top)), 1.8);
        p.At(from.X, from.Y, Top).Ball(0, 4, 6, Gold);
        p.At(to.X, to.Y, Top).Ball(0, 4, 6, Gold);
        foreach (var i in Enumerable.Range(0, 4).Where(i => !p.Worn || i == 1))
        {
            var along = (i + 1) / 5.0;
            // Follows the cord, whose middle control point is 44 down, which makes the drop 2 * 44
            // * t * (1 - t). At t 0.2 that is 14.1, and the lantern hangs 15 lower, at 148.9.
            // Change 44 and 88 together.
            var lantern = plane.Move(along * span, Top - 88 * along * (1 - along) - 15).At(0, 0);
            lantern.Fill(Circle(0, 0, 21), Lemon, plane.Worn ? 0 : 0.35);
            lantern.Draw(Rect(-5, -14, 10, 28, 2), Timber, 1.5);
            lantern.Draw(Oval(0, 0, 13, 11.5), papers[(i + firstColour) % papers.Length], 2);
            lantern.Edge(Oval(0, 0, 5.5, 10), Lemon.Light(0.5), papers[(i + firstColour) % papers.Length].Light(0.4), 1.5);
        }
    }
}
