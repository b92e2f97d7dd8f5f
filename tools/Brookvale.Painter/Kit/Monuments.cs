namespace Brookvale.Painter.Kit;

/// <summary>The formal stonework and planting of the town squares, standing at the pen's origin.</summary>
public static class Monuments
{
    public static readonly Colour Marble = "#f7efe0", Verdigris = "#58c4ab";

    /// <summary>A point of a level ring, for a pen that faces the viewer. The nearest is at 270 degrees.</summary>
    public static Vec Rim(double degrees, double radius, double height = 0) => (Vec.Polar(degrees, radius).X, Vec.Polar(degrees, radius / 2).Y + height);

    /// <summary>A low stone parapet between two ground points; it has lost balusters and half its rail when worn.</summary>
    public static void StoneBalusters(this Pen p, Vec from, Vec to, double height = 32)
    {
        var (side, length) = (p.Along(from, to), (to - from).Length);
        var count = (int)(length / 15);
        var baluster = Curve("M-3 0Q-8 .3 -2 .7L-3 1 3 1 2 .7Q8 .3 3 0Z").Scaled(1, height - 4);
        var standing = Enumerable.Range(0, count).Where(i => !p.Worn || i % 4 != 2);
        side.Draw(All(standing.Select(i => baluster.Scaled(1, p.Worn && i > count / 2 ? 0.6 : 1).Moved((i + 0.5) * length / count, 2))), Marble.Dark(0.05), 1.7);
        side.Rod(Line((0, 2), (length, 2)) + Line((0, height), (p.Worn ? length / 2 : length, height)), Marble, 5);
    }

    public static void Pedestal(this Pen p, double size, double height)
    {
        p.Box(Block.Centred(size + 8, size + 8, 8), Stone, outline: Pen.Fine);
        p.Box(Block.Centred(size, size, height - 14, 8), Marble, outline: Pen.Fine);
        p.Box(Block.Centred(size + 6, size + 6, 6, height - 6), Marble, outline: Pen.Fine);
    }

    /// <summary>A vase on a pier, brimming with flowers unless worn.</summary>
    public static void UrnOnPier(this Pen p, Colour blooms, double pier = 34)
    {
        p.Pedestal(16, pier);
        var urn = p.Move(0, pier);
        urn.Round(Curve("M-8 0Q0 -4 8 0L3 7Q16 10 16 24L-16 24Q-16 10 -3 7Z"), Marble, Pen.Fine);
        if (p.Worn)
        {
            urn.Draw(Oval(0, 24, 16, 6), Gloom, Pen.Fine);
            return;
        }

        urn.Foliage(0, 31, 21, 14, Leaf);
        urn.Blooms([(-12, 30), (-4, 38), (1, 27), (8, 38), (13, 29)], blooms, 5.5);
    }

    /// <summary>A bay tree in a tub, clipped into balls.</summary>
    public static void ClippedBay(this Pen p, int balls, Colour tub)
    {
        p.Shadow(22);
        p.Cylinder(12, 20, tub, Soil, 16);
        p.Rod(Line((0, 20), (0, 50)), Timber, 2.5);
        for (var i = 0; i < balls; i++)
        {
            p.Foliage(0, 50 + i * (30 - i * 2.5), 21 - i * 5, 19 - i * 4.5, Leaf, i + 1);
        }
    }

    /// <summary>A street lamp with three globes; it leans and has lost one when worn.</summary>
    public static void GlobeLamp(this Pen p, Colour colour)
    {
        p.Shadow(17);
        var post = p.Turned(p.Worn ? 8 : 0);
        post.Rod(Curve("M-21 102Q-21 80 0 92Q21 80 21 102"), colour, 1.8);
        post.Round(Curve("M-11 -2Q0 -8 11 -2L8 16 3.5 24 3 120 -3 120 -3.5 24 -8 16Z"), colour, Pen.Fine);
        post.Rod(Line((-5, 24), (5, 24)) + Line((-4, 78), (4, 78)), Gold, 2);
        foreach (var at in new Vec[] { (-21, 110), (0, 128), (21, 110) }.Skip(p.Worn ? 1 : 0))
        {
            post.Fill(Circle(at.X, at.Y, 18), Gold.Light(0.5), p.Worn ? 0 : 0.3);
            post.Ball(at.X, at.Y, 9.5, p.Worn ? Iron : Gold.Light(0.55));
        }
    }
}
