/*
 * Paints a laid table in the garden and then the grand opening, with carpet, garlands, flags,
 * guards and fireworks. Table works from its own X and Y, while Opening reads its measurements
 * from Portico and Hall so that the decorations fit the building. Runner, Firework and Dishes are
 * helpers that draw with the pen they are given and keep nothing between calls.
 */
namespace Brookvale.Painter.Areas.CityHall;

/// <summary>The celebration that ends the story.</summary>
internal static class Feast
{
    private const double X = -155, Y = 125;

    public static void Table(Quest quest)
    {
        quest.Messy.Flat("Planks", p => p.At(X, Y + 40).LoosePlanks());
        quest.Messy.Stand("Barrel", X - 10, Y - 30, p => p.Barrel(Gloom));
        quest.Messy.Stand("Crate", X + 24, Y, p => p.Crate());
        quest.Repaired.Stand("Table", X, Y, p =>
        {
            // The table top is 22 thick and starts 10 above the ground, which is why the legs run
            // down to -10. The shadow uses a copy at height 0.
            var top = Block.Centred(48, 140, 22, 10);
            p.CastShadow(top with { Z = 0 });
            p.Right(top).Rod(Line((6, 0), (6, -10)) + Line((134, 0), (134, -10)), Timber, 4);
            p.Box(top, White, outline: Pen.Fine);
            p.Ground(top.Top).Fill(Rect(-10, -69, 20, 138), Red.Light(0.15));
            // Five loops of 28 span the depth of 140 exactly, each beginning where the one before
            // it ended.
            p.Right(top).Stroke(Many(5, i => Bow((i * 28, 19), (i * 28 + 14, 2), (i * 28 + 28, 19))), Blue, 3);
            Dishes(p.At(0, 0, top.Top));
            // Puts stools at -44, 0 and 44 along the table, 20 clear of its edge at 24.
            for (var i = 0; i < 3; i++)
            {
                p.At(44, i * 44 - 44).Stool(Red);
            }
        });
        quest.Repaired.Stand("Cat", X - 62, Y - 30, p => p.Cat(Orange)).Idle(Clip.Breathe).Sound("Cat");
    }

    public static void Opening(Quest quest)
    {
        var (floor, foot) = (Portico.Floor, Hall.Body.Foot);
        quest.Messy.Stand("Barrier", 0, 245, p =>
        {
            p.Left().Rod(Line((-32, 0), (-32, 42)) + Line((32, 0), (32, 42)), Timber, 4);
            p.Left().BoardedUp(0, 28, 84);
        });
        // Starts where the lowest stair ends: 26 is two further treads of 13 beyond the porch
        // floor. It must change together with StepCount or the tread depth.
        quest.Repaired.Flat("Carpet", p => Runner(p.Ground(), floor.Y1 + 26, 268));
        quest.Repaired.Part("StairCarpet", Hall.Body, p =>
        {
            // Lays one tread and one riser per step, from the top down. With a floor height of 24
            // and 3 steps the rise is 8, so the treads lie at 24, 16 and 8, and the last riser
            // reaches the ground.
            for (var i = 0; i < Portico.StepCount; i++)
            {
                var (edge, rise) = (floor.Y1 + i * 13, floor.Height / Portico.StepCount);
                Runner(p.Ground(floor.Top - i * rise), edge - 13, edge);
                p.Left(0, edge, floor.Top - (i + 1) * rise).Draw(Rect(-24, 0, 48, rise), Red.Dark(0.25), 1.6);
            }
        });
        quest.Repaired.Part("Garlands", Hall.Body, p =>
        {
            p.Left(Portico.Lintel).Out(2).FlowerSwag((4, 0), (164, 0), 4, Red);
            // The two front strings stop at 96 and resume at 300, which keeps them clear of the
            // portico, at 124 to 292 along this wall. The side string spans the full depth of 152.
            p.Left(Hall.Body).Out(6).Bunting((0, 174), (96, 174), Red, Gold, White, Teal);
            p.Left(Hall.Body).Out(6).Bunting((300, 174), (416, 174), Red, Gold, White, Teal);
            p.Right(Hall.Body).Out(6).Bunting((0, 174), (152, 174), Red, Gold, White, Teal);
        });
        foreach (var at in new Vec3[] { (0, Hall.Middle, Hall.Lantern), (-204, -80, 182), (204, -224, 182) })
        {
            quest.Repaired.Perch("Flag", at, foot, p =>
            {
                p.Rod(Line((0, 0), (0, 58)), White, 2.2);
                p.Ball(0, 61, 4.5, Gold);
                p.Move(2, 40).VillageFlag(Teal);
            }).Idle(Clip.Sway);
        }

        quest.Repaired.Stand("Guard", -66, 30, p => p.Bandsman(Blue, "#ffd9b3")).Idle(Clip.Breathe);
        quest.Repaired.Stand("Guard", 84, 30, p => p.Bandsman(Blue, "#c98d5f")).Idle(Clip.Breathe);
        quest.Repaired.Stand("Balloons", -240, 50, p => p.Scaled(1.2).BalloonBunch(Red, Gold, Blue, Pink, Teal)).Idle(Clip.Sway);
        foreach (var (at, colour) in new (Vec3, Colour)[] { ((-190, -130, 310), Pink), ((60, -250, 345), Plum), ((170, -240, 290), Orange) })
        {
            quest.Repaired.Perch("Firework", at, foot - 100, p => Firework(p, colour)).Idle(Clip.Breathe);
        }

        quest.Emit(Particle.Petals, (0, 40, 190));
    }

    private static void Runner(Pen ground, double from, double to)
    {
        ground.Draw(Rect(-24, from, 48, to - from), Red, 1.6);
        ground.Stroke(Line((-19, from + 1), (-19, to - 1)) + Line((19, from + 1), (19, to - 1)), Gold, 2.4);
    }

    private static void Firework(Pen p, Colour colour)
    {
        // Long and short rays alternate, so the count must be even for the pattern to close. The
        // list is built once because both the trails and the stars walk through it.
        var tips = Enumerable.Range(0, 14).Select(i => Vec.Polar(i * 360.0 / 14, i % 2 == 0 ? 50 : 36)).ToList();
        // Each trail starts at a fifth of the way out, bends upwards and ends 3 below its tip. A
        // tip at (50, 0) gives (10, 0), (35, 6) and (50, -3).
        var trails = All(tips.Select(tip => Bow(tip * 0.2, tip * 0.7 + (0, 6), tip - (0, 3))));
        p.Fill(Circle(0, 0, 44), White, 0.18);
        p.Stroke(trails, colour, 5);
        p.Stroke(trails, White, 1.8);
        p.Edge(All(tips.Select(tip => Star(tip.X * 1.16, tip.Y * 1.16 - 7, 6, 2.2, 4))) + Star(0, 0, 8, 3.5), Gold, White, 1);
    }

    private static void Dishes(Pen table)
    {
        // The dishes are set out and drawn from the far end of the table to the near one, so a
        // nearer dish overlaps its neighbour.
        var (pineapple, cake, cheese, fruit) = (table.At(0, -54), table.At(0, -18), table.At(0, 18), table.At(0, 52));
        pineapple.Draw(Many(3, i => Blade((0, 20), (i * 9 - 9, 36 + i % 2 * 5), 7)), Leaf, 1.5);
        pineapple.Draw(Oval(0, 11, 10, 13), Gold.Dark(0.1), 2);
        pineapple.Etch(Curve("M-8 5L6 19M-3 0L9 12M8 5L-6 19M3 0L-9 12"));
        cake.Cylinder(18, 13, Pink, White);
        cake.Move(0, 14).Cylinder(11, 11, Pink, White);
        // The upper tier ends at 14 + 11 = 25, so a ball of radius 4 centred at 29 just rests on
        // it.
        cake.Ball(0, 29, 4, Red);
        cheese.Cylinder(15, 9, Gold);
        cheese.Dots([(-5, 10), (4, 7), (6, 12)], Orange, 3.5);
        fruit.Draw(Oval(0, 1, 18, 9), Blue.Light(), 1.8);
        fruit.Ball(0, 11, 6, Leaf.Light());
        fruit.Ball(-7, 4, 6, Red);
        fruit.Ball(6, 4, 6, Orange);
    }
}
