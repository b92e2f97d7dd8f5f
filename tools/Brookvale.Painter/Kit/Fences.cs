/*
 * Draws boundaries from two ground points. The open fences work on an upright pen along the line,
 * where u is the distance from the far end and v the height, and divide the length into whole
 * bays. StoneWall and Hedge work differently: one makes a Block through Between, the other strings
 * leaf puffs over projected points. Worn pens tilt, drop or leave out pieces, by dice in some
 * fences and by index arithmetic in others.
 */
namespace Brookvale.Painter.Kit;

/// <summary>Boundaries between two ground points, given from the far end to the near one. Fences break when worn.</summary>
public static class Fences
{
    public static void PicketFence(this Pen p, Vec from, Vec to, Colour colour)
    {
        var (side, length, dice) = (p.Along(from, to), (to - from).Length, new Dice((int)(from.X * 3 + from.Y)));
        // Rounded to whole pickets, then spread evenly: a length of 100 gives 6, spaced 16.7
        // apart, the first at 8.3.
        var count = (int)Math.Round(length / 17);
        var picket = Poly((-5, 0), (5, 0), (5, 34), (0, 42), (-5, 34));
        side.Draw(
            Rect(0, 9, length, 5) + (p.Worn ? Poly((0, 25), (length * 0.7, 13), (length * 0.7, 18), (0, 30)) : Rect(0, 25, length, 5)),
            colour.Dark(0.15),
            Pen.Fine);
        // This query is lazy, so the draw that keeps a picket comes just before the draws for its
        // height and lean. Turning it into a list here would change the pattern of worn fences.
        var standing = Enumerable.Range(0, count).Where(_ => !p.Worn || dice.Chance(0.7));
        side.Draw(
            All(standing.Select(i => (p.Worn ? picket.Scaled(1, dice.Between(0.6, 1)).Turned(dice.Between(-16, 16)) : picket).Moved((i + 0.5) * length / count, 0))),
            colour,
            Pen.Fine);
    }

    public static void RailFence(this Pen p, Vec from, Vec to, Colour colour)
    {
        var (side, length) = (p.Along(from, to), (to - from).Length);
        // At least one bay, because the length is divided by this count.
        var bays = Math.Max(1, (int)Math.Round(length / 60));
        var bay = length / bays;
        // When worn, the upper rail of even bays drops from 34 to 3 at its near end.
        side.Rod(Many(bays, i => Line((i * bay, 16), (i * bay + bay, 16)) + Line((i * bay, 34), (i * bay + bay, p.Worn && i % 2 == 0 ? 3 : 34))), colour, 5);
        // One more post than bays closes the near end; worn posts lean by -5, 0, 5 in turn.
        side.Rod(Many(bays + 1, i => Line((i * bay, 2), (i * bay + (p.Worn ? i % 3 * 5 - 5 : 0), 43))), colour.Dark(0.12), 7);
    }

    public static void Railing(this Pen p, Vec from, Vec to, Colour colour)
    {
        var (side, length) = (p.Along(from, to), (to - from).Length);
        var count = (int)Math.Round(length / 14);
        // Worn tips shift by -5, 2, -2, 5 and so on, staying within 5 either way. The run must be
        // longer than 7, since it is divided by count.
        var tips = Enumerable.Range(0, count + 1).Select(i => new Vec(i * length / count + (p.Worn ? i * 7 % 11 - 5 : 0), 44)).ToList();
        side.Rod(All(tips.Select((tip, i) => Line((i * length / count, 0), tip))) + Line((0, 8), (length, 8)) + Line((0, 34), (length, 34)), colour, 0.8);
        side.Draw(All(tips.Select(tip => Blade(tip - (0, 2), tip + (0, 9), 6))), Gold, 1.4);
    }

    /// <summary>A low wall along x or y.</summary>
    public static void StoneWall(this Pen p, Vec from, Vec to, double height = 30)
    {
        // Growing by 7 turns the line into a wall 14 thick. A slanted line would become its whole
        // bounding rectangle, hence the limit to x or y.
        var wall = Between(from, to, 7, height);
        p.Box(wall, Stone, Finish.Stones);
        p.Box(wall.Cap(6, 2), Stone.Light(), outline: Pen.Fine);
    }

    /// <summary>A clipped hedge along x or y; shaggy when worn.</summary>
    public static void Hedge(this Pen p, Vec from, Vec to, double height = 40, Colour? blooms = null)
    {
        var count = Math.Max(1, (int)((to - from).Length / 22));
        var dice = new Dice(count + (int)from.X);
        // Projected y grows downward and the pen's v upward, so y is negated. The list fixes the
        // random heights once, and the later passes place leaves, twigs and blooms on the same
        // knots.
        var knots = Enumerable.Range(0, count + 1).Select(i => from.Towards(to, (double)i / count).Projected())
            .Select(at => new Vec(at.X, (p.Worn ? dice.Between(0, 16) : 0) - at.Y)).ToList();
        var face = p.At(0, 0);
        if (p.Worn)
        {
            // Bare twigs go first so that the leaves hide their lower ends.
            face.Rod(All(knots.Select(at => Line(at + (0, height), at + (dice.Between(-18, 18), height + dice.Between(14, 30))))), Timber, 1);
        }

        face.Merge(All(knots.Select(at => Puff(at.X, at.Y + height * 0.45, 25, height * 0.66, 7))), Leaf.Dark(0.22));
        face.Fill(All(knots.Select(at => Puff(at.X - 1, at.Y + height * 0.76, 21, height * 0.3, 6))), Leaf.Light(0.18));
        face.Stroke(All(knots.Select(at => Curve("M-5 0Q0 -6 5 0").Moved(at.X + dice.Between(-6, 6), at.Y + dice.Between(4, height * 0.45)))), Leaf.Dark(0.55), 1.8);
        if (blooms is { } colour)
        {
            face.Blooms(knots.Select(at => at + (dice.Between(-8, 8), dice.Between(10, height))), colour, 5);
        }
    }

    private static Block Between(Vec from, Vec to, double half, double height) =>
        new Block(Math.Min(from.X, to.X), Math.Min(from.Y, to.Y), Math.Abs(to.X - from.X), Math.Abs(to.Y - from.Y), height).Grown(half);
}
