/*
 * Fills one corner of the area and offers three decorations for it. Paint lays out the quest's own
 * clutter, gravel and lemon tub, then unlocks one decoration spot and gives a variant of it to
 * each of Arbour, Piano and Casks. Each variant lays the same gravel under itself. Everything is
 * placed relative to X and Y, so the corner moves as a whole when they change.
 */
namespace Brookvale.Painter.Areas.Restaurant;

/// <summary>The quiet corner to the left of the terrace.</summary>
internal static class Nook
{
    private const double X = -160, Y = 170;

    public static void Paint(Quest quest)
    {
        quest.Messy.Each("Bin", [(X - 20, Y - 24), (X + 44, Y + 6)], (p, _) => p.SpiltBin());
        quest.Messy.Stand("Sacks", X - 14, Y + 36, p => p.Sacks());
        quest.Repaired.Flat("Gravel", Gravel);
        quest.Repaired.Stand("Lemon", X, Y, p => p.PlantTub(Blue, top => top.Lollipop(Gold)));

        var spot = quest.Unlock("Deco_Restaurant_0", (X, Y, 40));
        Arbour(spot.Variant());
        Piano(spot.Variant(particle: (Particle.Notes, (X, Y, 90))));
        Casks(spot.Variant());
    }

    /// <summary>
    /// A Flat pen works in area coordinates, so the patch has to add X and Y itself, whereas the
    /// Stand painters draw around their own spot.
    /// </summary>
    private static void Gravel(Pen p) => p.Patch(Rect(X - 66, Y - 66, 132, 132, 30), Sand);

    private static void Arbour(Layer layer)
    {
        layer.Flat("Gravel", Gravel);
        layer.Stand("Arbour", X, Y, p =>
        {
            const double Half = 38, High = 88;
            void Post(double x, double y) => p.Beam((x, y, 0), (x, y, High), White, 6);
            // Posts at opposite corners show up 76 to the left and right of the middle, hence Half
            // * 2 in the arc and climbers. The table is drawn before the arch so that the arch
            // passes over it.
            Post(-Half, Half);
            Post(Half, -Half);
            Terrace.Table(p.At(6, 6), 1);
            p.Rod(Arc(0, High, Half * 2, 48, 0, 180) + Line((-Half * 2, High), (Half * 2, High)), White, 6);
            p.Climber(-Half * 2, High);
            p.Climber(Half * 2, High, seed: 2);
            // The angles come in mirrored pairs from the ends to the crown, so the upper bunches
            // overlap the lower ones. Each is scaled by the arc's own radii: 10 degrees gives
            // about (74.8, 96.3).
            foreach (var (i, at) in new[] { 10, 170, 42, 138, 75, 105 }.Select(degrees => Vec.Polar(degrees)).Index())
            {
                var vine = p.Move(at.X * Half * 2, High + at.Y * 48);
                vine.Move(4, -8).Turned(180).FruitHeap(Plum, 4.2);
                vine.Foliage(0, 6, 25, 17, Leaf, i + 1);
            }
        });
    }

    private static void Piano(Layer layer)
    {
        layer.Flat("Gravel", Gravel);
        layer.Stand("Piano", X, Y - 14, p =>
        {
            // The keyboard starts at y = 13, the front of the body (26 / 2), and its underside at
            // 32 sets the length of the legs.
            var (body, keys) = (Block.Centred(88, 26, 74), new Block(-44, 13, 88, 18, 8, 32));
            p.Box(body, Teal);
            p.Box(body.Cap(5, 3), Teal.Light(), outline: Pen.Fine);
            p.Left(keys).Rod(Line((4, 0), (4, -32)) + Line((84, 0), (84, -32)), Teal, 4);
            p.Box(keys, Teal, top: White, outline: Pen.Fine);
            p.Ground(keys.Top).Stroke(Many(10, i => Line((i * 8 - 36, 15), (i * 8 - 36, 23))), Ink, 2.6);
            p.Left(body).Draw(Rect(30, 45, 28, 20), White, 1.6);
            p.Left(body).Etch(Curve("M34 59L54 59M34 55L54 55M34 51L48 51"), 0.6);
            p.At(-26, 0, 79).Scaled(0.8).FlowerPot(Red);
        });
        layer.Stand("Stool", X + 4, Y + 44, p => p.Stool(Red));
        layer.Perch("Songbird", (X + 24, Y - 14, 80), 10, p => p.Bird(Gold)).Idle(Clip.Hop).Sound("Bird");
    }

    private static void Casks(Layer layer)
    {
        layer.Flat("Gravel", Gravel);
        layer.Stand("Casks", X, Y - 14, p =>
        {
            // Radius 22 puts the lower pair on the ground with a gap of 2 between them. The third
            // centre is 23 across and 38 up from each, about 44.4 away, so it rests on both almost
            // without a gap.
            foreach (var at in new Vec[] { (-23, 22), (23, 22), (0, 60) })
            {
                var end = p.Left(0, 14).Move(at.X, at.Y);
                end.Slab(Circle(0, 0, 22), 36, Wood, Timber);
                end.Stroke(Circle(0, 0, 18), Iron, 2.5);
                end.Etch(Curve("M-7 -15L-7 15M7 -15L7 15"));
                end.Draw(Rect(-3, -12, 6, 11, 2), Gold, 1.5);
            }
        });
        layer.Stand("Grapes", X + 34, Y + 42, p => p.PlantTub(Wood, top => top.FruitHeap(Plum)));
        layer.Stand("Grapes", X - 24, Y + 46, p => p.PlantTub(Wood, top => top.FruitHeap(Grass)));
    }
}
