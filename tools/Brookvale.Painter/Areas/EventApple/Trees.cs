/*
 * Paints the event tree's spot: a sapling in the plain state, and three grown trees as variants,
 * one with apples and a ladder, one with a swing and one with lights. The trees share one foot at
 * X and Y. The swing and lanterns are perched as items of their own, apart from the tree, so that
 * they can sway while it stands still.
 */
namespace Brookvale.Painter.Areas.EventApple;

internal static class Trees
{
    private const double X = 165, Y = -150;

    public static void Paint(AreaScene scene)
    {
        var spot = scene.Spot("Event_0_Tree", (X, Y, 80));
        spot.Plain().Stand("Sapling", X, Y, p => p.Scaled(0.58).Tree(Leaf.Light()));
        Laden(spot.Variant());
        WithSwing(spot.Variant(particle: (Particle.Petals, (X, Y, 170))));
        WithLanterns(spot.Variant(particle: (Particle.Sparkle, (X, Y, 150))));
    }

    private static void Laden(Layer layer)
    {
        layer.Stand("Tree", X, Y, p =>
        {
            p.Scaled(1.25).Tree(seed: 3);
            foreach (var at in new Dice(2).Spread(11, 78, 58))
            {
                p.Move(at.X, at.Y + 146).Scaled(0.85).Apple(Red);
            }

            // The rungs follow the leaning rails: each is 20 higher and shifts left, from 32 to 51
            // at the foot to about 18 to 36 at the fifth.
            p.Rod(Line((34, -16), (14, 100)) + Line((54, -10), (32, 104)) + Many(5, i => Line((32 - i * 3.5, i * 20), (51 - i * 3.7, i * 20 + 5))), Wood, 2.5);
        });
        layer.Stand("Bushel", X - 6, Y + 42, p => p.Bushel(Red));
    }

    private static void WithSwing(Layer layer)
    {
        layer.Stand("Tree", X, Y, p =>
        {
            // The bough comes before the tree so that trunk and crown cover its inner end.
            p.Rod(Curve("M0 74Q-30 104 -98 104"), Timber, 9);
            p.Scaled(1.35).Tree(Gold.Dark(0.06), Red, 4);
        });
        // The origin is where the ropes are tied, so the swing is drawn downwards; the seat's
        // underside at -90 leaves 10 of the 100 in height.
        layer.Perch("Swing", (X - 33, Y + 33, 100), (X + Y) / 2 + 1, p =>
        {
            p.Rod(Line((-17, 0), (-17, -82)) + Line((17, 0), (17, -82)), Sand, 1.2);
            p.Draw(Rect(-25, -90, 50, 9, 3), Red, Pen.Fine);
            p.Blooms([(-17, -20), (17, -34), (-17, -52), (17, -66)], White, 5.5);
        }).Idle(Clip.Sway);
    }

    private static void WithLanterns(Layer layer)
    {
        layer.Stand("Tree", X, Y, p =>
        {
            p.Fill(Oval(0, 0, 92, 40), Gold.Light(0.6), 0.45);
            p.Scaled(1.4).Tree(Red.Dark(0.1), seed: 6);
            var strings = Bow((-66, 222), (0, 170), (70, 216)) + Bow((-98, 164), (0, 106), (100, 168));
            // The traced points are kept in a list because both the wide glow and the small bulb
            // are drawn from them.
            var bulbs = strings.Trace().ToList();
            p.Outline(strings, 1.8);
            p.Fill(All(bulbs.Select(at => Circle(at.X, at.Y - 4, 10))), Gold, 0.4);
            p.Draw(All(bulbs.Select(at => Circle(at.X, at.Y - 4, 4.5))), Gold.Light(0.6), 1.4);
        });
        foreach (var (u, colour) in new[] { (-84, Gold), (-42, Teal.Light()), (44, Pink), (86, Gold) })
        {
            // Moving x and y by opposite halves of u shifts a lantern sideways and leaves X + Y as
            // it is. For u = -84 it hangs at (123, -108), 104 + 10.5 = 114.5 high.
            layer.Perch("Lantern", (X + u / 2.0, Y - u / 2.0, 104 + Math.Abs(u) / 8.0), (X + Y) / 2 + 1, p =>
            {
                p.Fill(Circle(0, -32, 22), Gold.Light(0.6), 0.45);
                p.Outline(Line((0, 0), (0, -54)), 1.8);
                p.Draw(Rect(-6, -47, 12, 30), Timber, 1.6);
                p.Draw(Oval(0, -32, 14, 12), colour, Pen.Fine);
                p.Fill(Oval(0, -32, 6, 10), White, 0.65);
            }).Idle(Clip.Sway);
        }
    }
}
