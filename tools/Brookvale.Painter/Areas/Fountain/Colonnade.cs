/*
 * Draws two rows of four 78-wide bays along the back edges, plus the rubble, benches, cat and
 * petals around them. Paint hands each bay to Span, which works in the plane of that wall and
 * picks the fallen, stained or flowering look from the pen's Worn flag and the bay's number. That
 * number also seeds the wisteria, so a given arch comes out the same at each painting.
 */
using static Brookvale.Painter.Kit.Monuments;

namespace Brookvale.Painter.Areas.Fountain;

/// <summary>Two arcades along the far sides of the square, open at the corner so that the fountain stands clear.</summary>
internal static class Colonnade
{
    private const double Back = -232, Start = -100, Bay = 78, Height = 128;
    private const int Bays = 4;

    public static void Paint(Quest quest)
    {
        quest.Replace.Run("Arcade", (Back, Start), (Back, Start + Bay * Bays), Bays, (p, from, to) => Span(p.Right(to.X, to.Y), from.Y));
        quest.Replace.Run("Arcade", (Start, Back), (Start + Bay * Bays, Back), Bays, (p, from, _) => Span(p.Left(from.X, from.Y), from.X + Bay));
        quest.Messy.Each("Rubble", [(-200, 40), (50, -195)], (p, seed) => p.Rubble(seed, Marble));
        quest.Repaired.Stand("Bench", -200, 40, p => p.Bench(Teal, Axis.Y));
        quest.Repaired.Stand("Bench", 40, -200, p => p.Bench(Teal));
        quest.Repaired.Stand("Cat", 110, -196, p => p.Cat(Iron.Light(0.3))).Idle(Clip.Breathe).Sound("Cat");
        quest.Emit(Particle.Petals, (Back, 20, Height));
    }

    /// <summary>One arch, at a distance along its arcade. Every third has fallen when worn.</summary>
    private static void Span(Pen wall, double along)
    {
        const double Pier = 9, Spring = 78;
        // Turns the distance into a bay number, so -22 gives (-22 + 100) / 78 = 1. Rounding
        // absorbs floating-point error that a bare cast would cut down to the bay before. The
        // first row passes its near end and counts 0 to 3, the second adds a bay and counts 1 to
        // 4, so numbers 1 and 4 fall.
        var number = (int)Math.Round((along - Start) / Bay);
        var stone = Marble.Mix(Gold, 0.12);
        if (wall.Worn && number % 3 == 1)
        {
            wall.Slab(Curve("M0 0L0 96 9 70 9 0ZM69 0L69 40 78 56 78 0Z"), 8, stone, stone.Dark(0.12));
            return;
        }

        var arch = Joined(Line((0, Height), (0, 0), (Pier, 0)), Arc(Bay / 2, Spring, Bay / 2 - Pier, 32, 180, 0), Line((Bay - Pier, 0), (Bay, 0), (Bay, Height)));
        wall.Slab(arch, 8, stone, stone.Dark(0.12));
        wall.Draw(Rect(0, Height - 7, Bay, 7) + Rect(0, Spring - 6, 11, 6) + Rect(Bay - 11, Spring - 6, 11, 6), White, 1.8);
        if (wall.Worn)
        {
            wall.Stain(30, Height - 12, 16, number + 1);
            return;
        }

        var dice = new Dice(number);
        // ToList fixes the rolled heights once. Left lazy, the three later passes would each roll
        // again, and the leaves would part from their blossom.
        var knots = Enumerable.Range(0, 4).Select(i => new Vec(8 + i * 21, Height + dice.Between(0, 9))).ToList();
        var vine = wall.Out(3);
        foreach (var trusses in knots.Index().GroupBy(knot => knot.Index % 2, knot => knot.Item))
        {
            vine.Draw(All(trusses.Select(at => Puff(at.X, at.Y - 17, 7.5, dice.Between(14, 23), 7))), Plum.Light(trusses.Key * 0.4), 1.6);
        }

        vine.Merge(All(knots.Select(at => Puff(at.X, at.Y + 3, 19, 12, 6))), Leaf, 1.9);
        vine.Fill(All(knots.Select(at => Oval(at.X - 3, at.Y + 7, 9, 4))), Leaf.Light(0.45));
    }
}
