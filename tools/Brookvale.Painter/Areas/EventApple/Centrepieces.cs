/*
 * Furnishes the middle of the apple fair: a spot with a plain flower tub and three variants, a
 * scarecrow, a cider press and a golden apple statue. Paint registers them all around X, Y, and
 * passes Press and Statue as callbacks that draw around their own origin. Within those, parts are
 * stacked by height and painted from back to front, so the order of the statements matters.
 */
namespace Brookvale.Painter.Areas.EventApple;

internal static class Centrepieces
{
    private const double X = 14, Y = 14;

    public static void Paint(AreaScene scene)
    {
        var spot = scene.Spot("Event_0_Centre", (X, Y, 50));
        spot.Plain().Stand("Tub", X, Y, p =>
        {
            p.Cylinder(26, 20, Wood, Soil, 31, 1);
            p.Move(0, 19).Flowers(Harvest.Amber, 6, 20);
        });
        var scarecrow = spot.Variant(shadow: 38);
        scarecrow.Stand("Scarecrow", X, Y, p => p.Scarecrow()).Idle(Clip.Sway);
        scarecrow.Each("Pumpkin", [(X - 2, Y + 24), (X + 26, Y)], (p, i) => p.Scaled(1.3 - i * 0.2).Pumpkin());
        var press = spot.Variant(shadow: 54);
        press.Stand("Press", X, Y, Press);
        press.Stand("Bushel", X - 8, Y + 50, p => p.Bushel(Red));
        spot.Variant(shadow: 58, particle: (Particle.Sparkle, (X, Y, 100))).Stand("Statue", X, Y, Statue);
    }

    private static void Press(Pen p)
    {
        var frame = p.Left();
        p.Box(Block.Centred(72, 52, 16), Timber.Light(0.15), Finish.Boards);
        // Only the left post is drawn here, so that the tub covers part of it. The right post and
        // crossbeam follow later, to pass in front of tub and screw.
        frame.Rod(Line((-30, 16), (-30, 98)), Red, 8);
        p.At(0, 0, 18).Cylinder(28, 34, Wood, Timber);
        p.Etch(Many(5, i => Line((i * 10 - 20, 8), (i * 10 - 20, 42))), 0.6);
        p.Stroke(Solids.Hoop(28, 26) + Solids.Hoop(28, 44), Iron, 3.5);
        // The tub starts at 18 and is 34 high, which puts the apples at its rim, 52.
        p.Move(0, 52).Heap(Red);
        p.Rod(Line((0, 68), (0, 122)), Steel, 5);
        p.Etch(Many(6, i => Line((-3, 72 + i * 8), (3, 75 + i * 8))), 0.8);
        // Comes after the screw to cover its foot at 68. The screw's upper end, 122, is the height
        // of the wheel further down.
        p.At(0, 0, 66).Cylinder(20, 4, Wood);
        frame.Rod(Line((30, 16), (30, 98)) + Line((-37, 96), (37, 96)), Red, 8);
        p.Ground(122).Wheel(0, 0, 18, Gold);
        p.At(52, 4).Cylinder(11, 14, Steel, Harvest.Amber, 14);
        p.Rod(Solids.Wire((28, 4, 20), (46, 4, 24), (50, 4, 16)), Harvest.Amber, 3);
    }

    private static void Statue(Pen p)
    {
        p.Cylinder(52, 12, Stone, Leaf, courses: 1);
        p.At(0, 0, 12).Cylinder(25, 40, White, topRadius: 21);
        // The statue's parts add up: base to 12, pillar to 12 + 40 = 52, slab to 59. The apple
        // starts at 56, slightly sunk into the slab.
        p.At(0, 0, 52).Cylinder(30, 7, Stone.Light());
        // Nine blooms, 25 degrees apart from 170 to 370, follow the front half of a circle.
        // Halving y flattens it to the planter's oval: i = 4 is at 270 degrees, so (0, -40)
        // becomes (0, -5).
        p.Blooms(Enumerable.Range(0, 9).Select(i => Vec.Polar(170 + i * 25, 40)).Select(at => new Vec(at.X, 15 + at.Y / 2)), Red, 7);
        p.Draw(Star(0, 22, 10, 4.5), Gold, 1.6);
        // The pale star has to precede the apple, as it is the glow behind it.
        p.Fill(Star(0, 96, 66, 44, 12), Gold.Light(0.6), 0.45);
        p.Move(0, 56).Scaled(3.5).Apple(Gold, Pen.Bold);
        p.Stroke(Curve("M30 100Q34 76 18 66"), Harvest.Amber, 5);
        p.Fill(Star(22, 112, 11, 3, 4) + Star(-40, 70, 8, 2.5, 4), White);
    }
}
