/*
 * Draws farm props by stacking a base solid, its contents and then small details, in that order,
 * because later calls paint over earlier ones. Props that wear read the pen's Worn flag and swap
 * colours or details, keeping their shape. Flat details go through a ground pen, upright ones
 * through the pen itself.
 */
namespace Brookvale.Painter.Kit;

/// <summary>Farm gear, standing at the pen's origin.</summary>
public static class Barnyard
{
    /// <summary>A trough that runs along x; its contents are sludge when worn.</summary>
    public static void FeedTrough(this Pen p, double length, Colour colour, Colour contents, Finish finish = Finish.Plain, double depth = 22)
    {
        var box = Block.Centred(length, depth, depth * 0.6);
        // Leaves a rim of 4 on each side, so length and depth must both exceed 8.
        var inside = Rect(box.X + 4, box.Y + 4, length - 8, depth - 8);
        p.Box(box, colour, finish, outline: Pen.Fine);
        p.Unfaded.Ground(box.Top).Draw(inside, p.Worn ? "#6f7448" : contents, 1.6);
        // Three short ripples sit a quarter length apart and alternate about the middle line: with
        // depth 22 their y offsets are about -1.8, 1.8 and -1.8.
        p.Ground(box.Top).Stroke(Many(3, i => Line((-3, 0), (3, 0)).Moved((i - 1) * length / 4, (i % 2 * 2 - 1) * depth / 12)), contents.Light(0.7), 2.2);
    }

    public static void FarmPail(this Pen p, Colour contents)
    {
        p.Outline(Arc(0, 17, 11, 15, 0, 180), 1.8);
        p.Cylinder(9, 17, Steel, contents, 12);
    }

    /// <summary>Loose straw on the ground.</summary>
    public static void StrewnStraw(this Pen p, double radius, int seed = 1)
    {
        var dice = new Dice(seed);
        var stalks = All(dice.Spread((int)(radius / 2.5), radius, radius).Select(at => Line(at, at + Vec.Polar(dice.Between(0, 180), 11))));
        // The same stalks are stroked twice; the narrower light pass leaves a dark edge of 0.9
        // along both sides.
        p.Ground().Stroke(stalks, Straw.Dark(0.35), 3.6);
        p.Ground().Stroke(stalks, Straw.Light(0.2), 1.8);
    }

    public static void MilkCan(this Pen p, Colour band)
    {
        p.Shadow(18);
        p.Outline(Arc(0, 38, 19, 7, 0, 360), 2.4);
        p.Round(Curve("M-15 0Q0 -10 15 0L15 30 8 42 8 50 -8 50 -8 42 -15 30Z"), Steel.Light(), Pen.Fine);
        p.Stroke(Solids.Hoop(13, 24), band, 5);
        p.Draw(Oval(0, 51, 11, 5), Steel, Pen.Fine);
        if (p.Worn)
        {
            p.Unfaded.Fill(Blob(-4, 8, 8, 6) + Blob(7, 30, 5, 4), Timber);
        }
        else
        {
            p.Stroke(Line((-9, 3), (-9, 13)), White, 3);
        }
    }
}
