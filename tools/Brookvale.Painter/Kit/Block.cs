namespace Brookvale.Painter.Kit;

/// <summary>A box from its far corner: Width along x (its left face), Depth along y (its right face), standing at height Z.</summary>
public readonly record struct Block(double X, double Y, double Width, double Depth, double Height, double Z = 0)
{
    public double X1 => X + Width;

    public double Y1 => Y + Depth;

    public double Top => Z + Height;

    /// <summary>The farther of its two side corners, so that whatever stands before either visible wall is drawn over it.</summary>
    public double Foot => Math.Min(X + Y1, X1 + Y) / 2;

    /// <summary>A block centred on the origin.</summary>
    public static Block Centred(double width, double depth, double height, double z = 0) => new(-width / 2, -depth / 2, width, depth, height, z);

    public Block Grown(double by) => this with { X = X - by, Y = Y - by, Width = Width + 2 * by, Depth = Depth + 2 * by };

    /// <summary>A slab on top that juts out all round.</summary>
    public Block Cap(double height, double jut = 0) => Grown(jut) with { Z = Top, Height = height };
}
