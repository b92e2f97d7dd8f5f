/*
 * Draws the tractor in both its worn and its mended look through Machine, which branches on
 * Pen.Worn. Tyre is shared by the fitted wheels and by the loose wheel that lies beside the worn
 * machine. Paint places everything relative to X and Y, with the smoke 8 above the tip of the
 * upright exhaust.
 */
namespace Brookvale.Painter.Areas.Barn;

internal static class Tractor
{
    private const double X = 100, Y = 14;

    public static void Paint(Quest quest)
    {
        quest.Replace.Stand("Tractor", X, Y, Machine).Idle(Clip.Breathe);
        // Same radius and width as the front wheels in Machine. The plane is raised by 8, the
        // tyre's width, so the slab reaches down to the ground.
        quest.Messy.Stand("LostWheel", X + 48, Y + 36, p => Tyre(p.Ground(8), 0, 0, 17, 8));
        quest.Emit(Particle.Smoke, (X, Y + 32, 104));
    }

    private static void Machine(Pen p)
    {
        Colour paint = Blue;
        var bonnet = new Block(-15, -6, 30, 60, 34, 24);
        p.Shadow(62);
        // The wheels on the far side come first so that the body covers them; the near ones follow
        // after it. A centre height equal to the radius rests each tyre on the ground.
        Tyre(p.Right(-18, 0), 28, 32, 32, 12);
        Tyre(p.Right(-15, 0), -38, 17, 17, 8);
        p.Box(new Block(-17, -44, 34, 44, 20, 24), paint.Dark(0.15), outline: Pen.Fine);
        p.Left(0, -38, 44).Slab(Rect(-14, 0, 28, 34, 9), 6, Red);
        p.Box(new Block(-13, -36, 26, 20, 7, 44), Red, outline: Pen.Fine);
        p.Beam((0, -2, 56), (0, -10, 74), Iron, 2);
        p.Ground(74).Rod(Circle(0, -10, 9), Iron, 2);
        p.Left(bonnet).Slab(Rect(0, 0, 30, 36, 10), 60, paint, paint);
        p.Left(bonnet).Surface(Rect(7, 4, 16, 24, 5), Steel, Finish.Ribs, 1.6);
        p.Left(bonnet).Draw(Circle(-1, 27, 6) + Circle(31, 27, 6), p.Worn ? Gloom : Gold.Light(0.6), 1.8);
        p.Right(bonnet).Stroke(Line((12, 24), (52, 24)), White, 4);
        p.Right(bonnet).Etch(Many(4, i => Line((20 + i * 7, 8), (20 + i * 7, 17))), 0.7);
        p.Beam((0, 32, 60), (p.Worn ? 12 : 0, 32, p.Worn ? 82 : 96), Iron, 4);
        Tyre(p.Right(32, 0), 28, 32, 32, 13);
        if (p.Worn)
        {
            // The bricks take the place of the near front wheel: they span y = 30 to 50, around
            // the wheel's y of 38, which is u = -38 on this face.
            p.Box(new Block(14, 30, 14, 20, 22), Brick, Finish.Bricks, outline: Pen.Fine);
            p.Unfaded.Right(bonnet).Fill(Blob(22, 24, 12, 8) + Blob(46, 12, 7, 6, 2), "#9a5a34");
        }
        else
        {
            Tyre(p.Right(25, 0), -38, 17, 17, 8);
        }
    }

    private static void Tyre(Pen side, double u, double v, double radius, double width)
    {
        var hub = side.Move(u, v);
        hub.Slab(Circle(0, 0, radius), width, Iron, Iron.Dark(0.3));
        // Twelve treads, one every 30 degrees, each slanting 10 degrees between 0.76 of the radius
        // and the rim.
        hub.Etch(Many(12, i => Line(Vec.Polar(i * 30, radius * 0.76), Vec.Polar(i * 30 + 10, radius))), 0.8);
        hub.Draw(Circle(0, 0, radius * 0.56), Cream, Pen.Fine);
        hub.Draw(Circle(0, 0, radius * 0.18), Red, 1.6);
    }
}
