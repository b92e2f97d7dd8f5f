/*
 * Draws the larger pieces of lane and field from the kit's solids, plants and roofs, each around
 * the pen's origin. Nothing is shared between the methods, but within each the order of drawing
 * decides what hides what.
 */
namespace Brookvale.Painter.Kit;

/// <summary>What stands by a lane or in a field.</summary>
public static class Wayside
{
    public static void Signpost(this Pen p)
    {
        var arm = Poly((-8, -8), (32, -8), (43, 0), (32, 8), (-8, 8));
        p.Shadow(16);
        p.Rod(Line((0, 0), (0, 84)), Timber, 6);
        // One arm shape serves both boards; flipping the pen makes the lower one point the other
        // way.
        foreach (var (board, colour) in new[] { (p.Move(0, 50).Flipped().Turned(-8), Teal), (p.Move(0, 72).Turned(10), Cream) })
        {
            board.Draw(arm, colour, Pen.Fine);
            board.Etch(Curve("M2 0L12 0M17 0L29 0"), 0.6);
        }

        p.Move(4, -3).Flowers(Gold, 3, 12);
    }

    public static void Well(this Pen p)
    {
        p.Cylinder(42, 32, Stone, courses: 3);
        // Smaller than the top of the wall, 31 against 42, so a stone rim stays in sight around
        // the water.
        p.Draw(Oval(0, 32, 31, 14), Water.Dark(0.15), Pen.Fine);
        p.Left().Rod(Line((-27, 32), (-27, 104)) + Line((27, 32), (27, 104)) + Line((-27, 72), (36, 72), (36, 62)), Timber, 5);
        p.Outline(Line((0, 72), (0, 50)), 2);
        // The bucket spans 42 to 54, so it hides the rope's end at 50. It must follow the rope.
        p.Move(0, 42).Cylinder(7, 12, Wood, Water, 9);
        // Drawn last, on a block 102 high, so that it covers the tops of the posts at 104.
        p.Roofing(new Roof(Block.Centred(58, 40, 102), 24, Overhang: 9), Blue);
    }

    public static void Scarecrow(this Pen p)
    {
        p.Rod(Line((0, 0), (0, 60)), Timber, 5);
        // Straw comes first, so that the sleeves and trouser legs drawn next cover its inner half
        // and only the ends stick out.
        p.Draw(Star(-44, 78, 12, 5, 7) + Star(44, 78, 12, 5, 7) + Star(-13, 22, 11, 5, 7) + Star(13, 22, 11, 5, 7), Straw, 1.6);
        p.Draw(Curve("M-42 86L42 86 42 70 16 68 16 50 -16 50 -16 68 -42 70Z"), Red, Pen.Fine);
        p.Etch(Curve("M-32 86L-32 70M-22 86L-22 70M32 86L32 70M22 86L22 70M-42 78L42 78"));
        p.Draw(Curve("M-11 86L-6 86 -6 72 6 72 6 86 11 86 12 62 17 56 21 26 5 26 0 44 -5 26 -21 26 -17 56 -12 62Z"), Blue, Pen.Fine);
        p.Draw(Rect(7, 36, 9, 9), Gold, 1.4);
        // Hair goes behind the face, and the hat further down covers its top.
        p.Draw(Puff(0, 104, 23, 14, 9), Straw, 1.6);
        p.Draw(Circle(0, 101, 17), Sand, Pen.Fine);
        p.Dots([(-6, 103), (6, 103)], Ink, 4);
        p.Dots([(-11, 97), (11, 97)], Pink, 5);
        p.Outline(Bow((-6, 95), (0, 89), (6, 95)), 1.8);
        p.Draw(Curve("M-31 110Q-20 119 -14 118L-9 138 11 136 15 118Q22 119 31 112Q0 104 -31 110Z"), Timber.Light(), Pen.Fine);
        p.Blooms([(10, 120)], Gold, 7);
    }
}
