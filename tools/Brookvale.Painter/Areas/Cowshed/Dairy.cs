/*
 * Paints a round tower as a broken stump with rubble, then as a finished dairy with a cone roof
 * and two churns beside it. Both states stand on the same centre and share Radius, so the new
 * walls rise where the old ones were.
 */
namespace Brookvale.Painter.Areas.Cowshed;

/// <summary>The round stone dairy: a stump of wall until it is rebuilt.</summary>
internal static class Dairy
{
    private const double X = 178, Y = -172, Radius = 68, Height = 138;

    public static void Paint(Quest quest)
    {
        quest.Messy.Stand("Ruin", X, Y, p =>
        {
            p.Cylinder(Radius, 62, Stone, Gloom, courses: 4);
            p.Surface(Curve("M-68 62L-68 104 -52 112 -48 96 -30 100 -26 66 -8 58 -4 30Q-56 34 -68 62Z"), Stone, Finish.Bricks);
            p.Rod(Line((10, 50), (44, 124)) + Line((34, 48), (8, 106)), Timber, 6);
            p.Draw(Arch(-26, -33, 38, 52), Gloom);
            p.Climber(46, 50, seed: 2);
        });
        quest.Messy.Stand("Rubble", X + 44, Y + 50, p => p.Rubble(2));
        quest.Repaired.Stand("Dairy", X, Y, p =>
        {
            p.Shadow(Radius + 14);
            p.Cylinder(Radius + 2, 40, Stone, courses: 3);
            // The white wall begins on the 40 high stone footing and is 138 - 40 = 98 tall, so it
            // ends at Height, where the cone sits.
            p.At(0, 0, 40).Cylinder(Radius, Height - 40, White);
            // The origin is the middle of the floor, so the door goes down 34 to reach the foot of
            // the near wall.
            p.Move(-14, -34).Door(0, Blue, 38, 76);
            p.Right(46, -4).Window(0, 52, 20, 30, arched: true);
            p.Draw(Circle(-14, 74, 17), Blue.Light(0.6), Pen.Fine);
            p.Move(-14, 63).Scaled(0.44).MilkCan(Blue);
            p.Move(0, -8).Climber(-58, 96, Pink);
            p.At(0, 0, Height).Cone(Radius + 14, 108, Blue, 5);
            // The cone's tip is at 138 + 108 = 246. The rod starts 4 below it, so no gap shows,
            // and ends at 260 inside the ball.
            p.Rod(Line((0, Height + 104), (0, Height + 122)), Gold, 2);
            p.Ball(0, Height + 124, 7, Gold);
        });
        quest.Repaired.Each("Churn", [(X + 58, Y + 22), (X + 52, Y + 46)], (p, _) => p.Scaled(0.78).MilkCan(Blue));
    }
}
