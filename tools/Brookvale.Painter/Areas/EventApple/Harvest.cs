/*
 * Draws apples, and the heap, bushel, pie and jug that go with them, as extensions on the pen.
 * Apple and Heap take the skin colour from the caller, and Bushel hands its own on to Heap. Shapes
 * are laid back to front, so call order decides what covers what.
 */
namespace Brookvale.Painter.Areas.EventApple;

/// <summary>Apples and what is made of them, standing at the pen's origin.</summary>
internal static class Harvest
{
    public static readonly Colour Amber = "#f5a03a", Russet = "#e56f3c";

    private static readonly Shape Fruit = Curve("M0 17C-13 25 -15 7 -7 1Q-3 -1 0 1Q3 -1 7 1C15 7 13 25 0 17Z");

    public static void Apple(this Pen p, Colour skin, double outline = 1.8)
    {
        // The stalk goes first so that the fruit, whose notch is at 17, hides its foot at 16.
        p.Outline(Curve("M0 16Q0 21 -2 24"), outline * 1.2);
        p.Draw(Fruit, skin, outline);
        p.Draw(Blade((0, 20), (10, 25), 5), Leaf, outline * 0.75);
        p.Fill(Oval(-6, 13, 1.8, 3), White, 0.75);
    }

    public static void Heap(this Pen p, Colour skin)
    {
        // The upper row comes first, so the three lower apples overlap it.
        foreach (var row in new Vec[][] { [(-6, 9), (6, 9)], [(-12, 2), (0, 0), (12, 2)] })
        {
            p.Draw(All(row.Select(at => Circle(at.X, at.Y, 6.5))), skin, 1.6);
            p.Dots(row.Select(at => at + (-2, 2)), White, 2.4);
        }
    }

    public static void Bushel(this Pen p, Colour skin)
    {
        p.Shadow(20);
        p.Cylinder(14, 20, Wood.Light(0.2), Timber, 20, 2);
        p.Move(0, 21).Heap(skin);
    }

    public static void Pie(this Pen p)
    {
        p.Cylinder(11, 5, Wood, Straw, 14);
        p.Fill(Oval(0, 5, 10, 4.5), Red);
        p.Stroke(Curve("M-9 4L2 9M-3 1L9 6M-9 6L3 1M-2 9L9 4"), Straw, 2);
    }

    public static void Jug(this Pen p)
    {
        p.Outline(Curve("M3 20Q14 20 8 10"), 2.4);
        p.Draw(Curve("M-7 0Q0 -3 7 0Q11 13 3 18L3 24 -3 24 -3 18Q-11 13 -7 0Z"), Amber, 1.8);
        p.Fill(Rect(-5, 4, 10, 7, 2), Cream);
    }
}
