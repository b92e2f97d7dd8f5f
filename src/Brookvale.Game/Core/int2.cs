namespace Brookvale.Game.Core;

/// <summary>A grid point: <c>x</c> counts columns from the left, <c>y</c> rows from the bottom.</summary>
public readonly record struct int2(int x, int y)
{
    public static readonly int2 right = new(1, 0);
    public static readonly int2 up = new(0, 1);
    public static readonly int2 left = new(-1, 0);
    public static readonly int2 down = new(0, -1);

    /// <summary>Marks the absence of a point.</summary>
    public static readonly int2 Null = new(int.MinValue, int.MinValue);

    public static int2 operator +(int2 a, int2 b) => new(a.x + b.x, a.y + b.y);

    public static int2 operator +(int2 a, Side side) => a + Utils.SideOffset(side);

    public static int2 operator *(int2 a, int n) => new(a.x * n, a.y * n);

    public override int GetHashCode() => unchecked(x + y);

    public override string ToString() => $"({x.ToText()}, {y.ToText()})";
}
