/*
 * Paints the domed glasshouse for one quest, with its grime and dust on the messy layer. Walls,
 * door, roof and cupola are built upwards from Nave, the block that fixes the position and size of
 * them all. The roof curves in to a smaller flat deck, and the cupola stands in the middle of
 * that.
 */
namespace Brookvale.Painter.Areas.FlowerShop;

internal static class Glasshouse
{
    /// <summary>
    /// Spans x 0 to 220 and y -215 to -85, 104 high. FlowerShop casts the shadow from it too.
    /// </summary>
    public static readonly Block Nave = new(0, -215, 220, 130, 104);

    private const double Plinth = 22, Inset = 34, Rise = 38;
    private static readonly Colour Pane = "#bdf0ec";

    public static void Paint(Quest quest)
    {
        quest.Repaint.Part("Glasshouse", Nave, p =>
        {
            Wall(p.Left(Nave), Nave.Width, 7);
            Wall(p.Right(Nave), Nave.Depth, 4);
            var door = p.Left(Nave).Move(Nave.Width / 2, 0);
            door.Draw(Arch(-25, 0, 50, 92), White, Pen.Fine);
            door.Glaze(Arch(-18, 24, 36, 61));
            door.Stroke(Curve("M0 24L0 85M-18 62L18 62"), White, 3);
            Roof(p);
            Cupola(p.At(Nave.X + Nave.Width / 2, Nave.Y + Nave.Depth / 2, Nave.Top + Rise));
        });
        quest.Messy.Part("Grime", Nave, p =>
        {
            p.Left(Nave).Draw(Star(46, 62, 20, 9, 6) + Star(176, 70, 17, 8), Gloom, 1.6);
            p.Right(Nave).Draw(Star(50, 58, 21, 10, 6), Gloom, 1.6);
            p.Left(Nave).Stain(150, 34, 22);
            p.Right(Nave).Climber(110, 100);
            p.Left(Nave).Climber(8, 90, seed: 2);
        });
        quest.Messy.Stand("Dust", 110, -60, p => p.Dust(54));
        quest.Emit(Particle.Sparkle, (110, -150, 200));
    }

    /// <summary>
    /// Draws one glazed side in face coordinates. Planting comes after the glass and before the
    /// white bars, so it shows behind them, and is left out while the pen is worn.
    /// </summary>
    private static void Wall(Pen wall, double width, int bays)
    {
        var (glass, bay) = (Rect(0, 0, width, Nave.Height), width / bays);
        wall.Draw(glass, Pane);
        if (!wall.Worn)
        {
            wall.Clip(glass, () =>
            {
                wall.Fill(
                    Many(bays * 5, i => Blade((i / 5 * bay + bay / 2, 24), Vec.Polar(130 - i % 5 * 20, 46 + i / 5 % 2 * 22) + (i / 5 * bay + bay / 2, 24), 10)),
                    Pine.Light(0.2),
                    0.85);
                wall.Fill(Many(bays, i => Puff(i * bay + bay / 2, 30, 20, 16, 6)), Leaf);
                wall.Blooms(Enumerable.Range(0, bays).Select(i => new Vec(i * bay + bay / 2, 38 + i % 2 * 22)), Pink, 7);
                // Orange alternates against pink: where pink sits at 38 orange is at 58, and in
                // the next bay 60 meets 34.
                wall.Blooms(Enumerable.Range(0, bays).Select(i => new Vec(i * bay + bay / 2, 58 - i % 2 * 24)), Orange, 5.5);
            });
        }

        wall.Rod(Many(bays, i => Arch(i * bay, Plinth, bay, Nave.Height - Plinth - 6)), White, 1.6);
        wall.Surface(Rect(0, 0, width, Plinth), Brick, Finish.Bricks, Pen.Fine);
    }

    private static void Roof(Pen p)
    {
        // The deck is the nave drawn in by Inset and lifted to 104 + 38 = 142.
        var deck = Nave.Grown(-Inset) with { Height = Nave.Height + Rise };
        static Vec3 Front(Block b, double share) => (b.X + b.Width * share, b.Y1, b.Top);
        static Vec3 Side(Block b, double share) => (b.X1, b.Y1 - b.Depth * share, b.Top);
        // Turns a point in space into pen coordinates; y is negated because the pen counts
        // upwards.
        static Vec Seen(Vec3 at) => (at.Projected().X, -at.Projected().Y);
        static Shape Rib(Vec3 low, Vec3 high) => Bow(Seen(low), Seen(low with { Z = high.Z - 4 }), Seen(high));
        // Runs the same curve as Rib from top to bottom, so that joining the two goes up one edge,
        // across the deck and down the other without crossing itself.
        static Shape Back(Vec3 low, Vec3 high) => Bow(Seen(high), Seen(low with { Z = high.Z - 4 }), Seen(low));
        p.Draw(Joined(Rib(Front(Nave, 0), Front(deck, 0)), Back(Front(Nave, 1), Front(deck, 1))), Pane.Light(0.3));
        p.Draw(Joined(Rib(Side(Nave, 0), Side(deck, 0)), Back(Side(Nave, 1), Side(deck, 1))), Pane.Dark(0.14));
        p.Ground(deck.Top).Draw(Rect(deck.X, deck.Y, deck.Width, deck.Depth), Pane.Light(0.5));
        // Eight front ribs bound the seven bays. The side ribs start at share 1/4, because the
        // front's last rib already stands on the shared corner. The decimal divisors keep the
        // shares from rounding to 0.
        p.Rod(Many(8, i => Rib(Front(Nave, i / 7.0), Front(deck, i / 7.0))) + Many(4, i => Rib(Side(Nave, (i + 1) / 4.0), Side(deck, (i + 1) / 4.0))), White, 1.6);
        p.Ground(deck.Top).Rod(Rect(deck.X, deck.Y, deck.Width, deck.Depth), White, 3);
        p.Rod(Solids.Wire(Front(Nave, 0), Front(Nave, 1), Side(Nave, 1)), White, 5);
    }

    private static void Cupola(Pen p)
    {
        p.Cylinder(46, 26, Pane);
        // Angles 210 to 330 cover only the near half of the drum. Halving y flattens the circle:
        // the middle bar, at 270, runs from -23 + 2 = -21 to 3.
        p.Stroke(All(Enumerable.Range(0, 5).Select(i => Vec.Polar(210 + i * 30, 46)).Select(at => Line((at.X, at.Y / 2 + 2), (at.X, at.Y / 2 + 26)))), White, 3.5);
        var dome = p.Move(0, 26);
        dome.Dome(50, 62, Pane);
        dome.Rod(All(Enumerable.Range(0, 4).Select(i => Vec.Polar(216 + i * 36, 50)).Select(rim => Bow((rim.X, rim.Y / 2), (rim.X, 52), (0, 61)))), White, 1.4);
        dome.Rod(Solids.Hoop(50, 0), White, 4);
        dome.Draw(Poly((-5, 62), (5, 62), (0, 94)), Gold, Pen.Fine);
        dome.Ball(0, 68, 8, Gold);
    }
}
