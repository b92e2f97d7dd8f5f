/*
 * Covers a flat shape on whatever plane the pen lies in with a material pattern. Surface fills the
 * shape, clips to it, lets Cover choose the pattern and draws the outline last. Patterns fill the
 * bounding box from its lower left corner and rely on the clip to trim what sticks out. Most of
 * them take their cells from Bond, and the coursed ones tint a few through Mottle before etching
 * the joints.
 */
namespace Brookvale.Painter.Kit;

/// <summary>What a wall, a roof or a floor is made of.</summary>
public enum Finish { Plain, Plaster, TimberFrame, Planks, Boards, Bricks, Stones, Tiles, Slates, Thatch, Ribs, Flags }

public static class Finishes
{
    /// <summary>Any shape on any plane, covered with a finish. Planks run along v, boards along u.</summary>
    public static void Surface(this Pen p, Shape shape, Colour colour, Finish finish, double outline = Pen.Bold)
    {
        // Other finishes hold the outline back, because the pattern would paint over its inner
        // half.
        p.Draw(shape, colour, finish == Finish.Plain ? outline : 0);
        if (finish == Finish.Plain)
        {
            return;
        }

        var box = shape.Bounds;
        // Moving the pen to the corner of the bounds lets the patterns count from (0, 0), so they
        // start afresh on each shape.
        p.Clip(shape, () => Cover(p.Move(box.MinX, box.MinY), box.Width, box.Height, colour, finish));
        p.Outline(shape, outline);
    }

    private static void Cover(Pen p, double width, double height, Colour colour, Finish finish)
    {
        // Plain needs no case, since Surface returns before it gets here.
        switch (finish)
        {
            case Finish.Plaster: Plaster(p, width, height, colour); break;
            case Finish.TimberFrame: Frame(p, width, height); break;
            case Finish.Planks: Strips(p, width, height, 15, colour); break;
            case Finish.Ribs: Strips(p, width, height, 9, colour); break;
            case Finish.Boards: Courses(p, width, height, (110, 13), colour); break;
            case Finish.Bricks: Courses(p, width, height, (24, 12), colour); break;
            case Finish.Slates: Courses(p, width, height, (22, 19), colour); break;
            case Finish.Flags: Courses(p, width, height, (40, 40), colour); break;
            case Finish.Stones: Stones(p, width, height, colour); break;
            case Finish.Tiles: Tiles(p, width, height, colour); break;
            case Finish.Thatch: Thatch(p, width, height, colour); break;
        }
    }

    /// <summary>The lower left corners of cells laid in courses, every other course shifted by half a cell.</summary>
    private static List<Vec> Bond(double width, double height, Vec cell) =>
    [
        .. from row in Enumerable.Range(0, (int)Math.Ceiling(height / cell.Y))
           from column in Enumerable.Range(0, (int)Math.Ceiling(width / cell.X + row % 2 * 0.5))
           select new Vec((column - row % 2 * 0.5) * cell.X, row * cell.Y),
    ];

    private static void Mottle(Pen p, List<Vec> cells, Shape cell, Colour colour)
    {
        var dice = new Dice(cells.Count);
        // Cells are sorted by a draw, and only groups 0 and 1 are repainted, lighter and darker;
        // the rest keep the base colour. A group that was never drawn is an empty sequence, so
        // small faces work.
        var tones = cells.ToLookup(_ => (int)dice.Between(0, 7), at => cell.Moved(at.X, at.Y));
        p.Fill(All(tones[0]), colour.Light(0.4), 0.6);
        p.Fill(All(tones[1]), colour.Dark(0.3), 0.5);
    }

    private static void Courses(Pen p, double width, double height, Vec cell, Colour colour)
    {
        // Odd courses start half a cell left of the edge. Bricks of 24 by 12 on a face of 100 by
        // 24 give two courses of five, the first from 0 to 120 and the second from -12 to 108.
        var cells = Bond(width, height, cell);
        Mottle(p, cells, Rect(0, 0, cell.X, cell.Y), colour);
        p.Etch(All(cells.Select(at => Line(at, at + (0, cell.Y)))) + Many((int)(height / cell.Y) + 1, i => Line((0, i * cell.Y), (width, i * cell.Y))), 0.3);
    }

    private static void Strips(Pen p, double width, double height, double each, Colour colour)
    {
        var count = (int)(width / each) + 1;
        // A height of 1 with cells 1 high gives a single unshifted course, so the strips stay
        // aligned with the lines etched below; the tinted cell itself spans the full height.
        Mottle(p, Bond(width, 1, (each, 1)), Rect(0, 0, each, height), colour);
        p.Etch(Many(count, i => Line((i * each, 0), (i * each, height))));
    }

    private static void Stones(Pen p, double width, double height, Colour colour)
    {
        var dice = new Dice(3);
        // A stone ends at most 3 + 26 = 29 across and 1.5 + 16 = 17.5 up, within its cell of 29 by
        // 18. Neighbours therefore don't overlap, and the dark fill shows between them as joints.
        var stones = Bond(width, height, (29, 18)).Select(at => Rect(at.X + dice.Between(1, 3), at.Y + 1.5, dice.Between(22, 26), dice.Between(13, 16), 20))
            .ToLookup(_ => dice.Chance(0.65));
        p.Fill(Rect(0, 0, width, height), colour.Dark(0.3));
        p.Fill(All(stones[true]), colour);
        p.Fill(All(stones[false]), colour.Light(0.45));
    }

    private static void Tiles(Pen p, double width, double height, Colour colour)
    {
        var cells = Bond(width, height, (26, 22));
        // The top edge, 23 at the sides and 31 in the middle, fits the scallops of the next
        // course, whose joints lie at 22 + 9 = 31 and whose dips lie at 22 + 1 = 23.
        Mottle(p, cells, Curve("M0 9Q13 -7 26 9L26 23Q19 23 13 31Q7 23 0 23Z"), colour);
        p.Stroke(All(cells.Select(at => Bow(at + (0, 9), at + (13, -7), at + (26, 9)))), colour.Dark(0.5), 2, 0.75);
    }

    private static void Thatch(Pen p, double width, double height, Colour colour)
    {
        var dice = new Dice(5);
        var straws = Bond(width, height, (11, 20)).Select(at => at + (dice.Between(-3, 3), dice.Between(0, 9)))
            .ToLookup(_ => dice.Chance(0.6), at => Line(at, at + (dice.Between(-1, 1), dice.Between(8, 15))));
        // Broad arcs go under the straws to suggest layers. ToLookup has already made its draws by
        // now, so this line can't disturb them.
        p.Stroke(All(Bond(width, height, (30, 40)).Select(at => Bow(at + (0, 4), at + (15, -5), at + (30, 4)))), colour.Dark(0.3), 5, 0.5);
        p.Stroke(All(straws[true]), colour.Dark(0.35), 1.7, 0.7);
        p.Stroke(All(straws[false]), colour.Light(0.6), 2);
    }

    private static void Plaster(Pen p, double width, double height, Colour colour)
    {
        var dice = new Dice((int)width);
        var patches = Bond(width, height, (70, 46)).Where(_ => dice.Chance(0.6)).Select(at => at + (dice.Between(0, 40), dice.Between(0, 30)));
        // A patch is two bricks showing through, the upper one shifted by half a brick.
        p.Fill(All(patches.Select(at => Rect(at.X, at.Y, 15, 6) + Rect(at.X + 8, at.Y + 8, 15, 6))), colour.Dark(0.16), 0.7);
    }

    private static void Frame(Pen p, double width, double height)
    {
        // Bays are about 62 wide: a wall of 200 gets 3 bays of 66.7 and 4 posts.
        var bays = Math.Max(1, (int)Math.Round(width / 62));
        var bay = width / bays;
        // A wall lower than 105 counts as one storey with a rail at its foot and top; one of 250
        // has rails at 0, 105 and 210.
        var storey = Math.Min(height, 105);
        var posts = Many(bays + 1, i => Line((i * bay, 0), (i * bay, height)));
        var rails = Many((int)(height / storey) + 1, i => Line((0, i * storey), (width, i * storey)));
        // The two braces slant across the outer corners of the lowest storey only.
        p.Rod(posts + rails + Line((0, storey * 0.6), (bay * 0.6, storey)) + Line((width, storey * 0.6), (width - bay * 0.6, storey)), Timber, 6);
    }
}
