namespace Brookvale.Engine;

/// <summary>
/// Where a node sits in its parent's rectangle. The point at <paramref name="Anchor"/> of the node meets the same point of
/// the parent, moved by <paramref name="Offset"/>; its size is <paramref name="Size"/> plus <paramref name="Stretch"/>
/// times the parent's. Margins are measured inwards; x and y are offsets to the right and up.
/// </summary>
public readonly record struct Place(Vector2 Anchor, Vector2 Size, Vector2 Offset = default, Vector2 Stretch = default)
{
    public static Place Center(float width, float height, float x = 0, float y = 0) => Fixed(0.5f, 0.5f, width, height, x, y);

    public static Place Top(float width, float height, float top = 0, float x = 0) => Fixed(0.5f, 1, width, height, x, -top);

    public static Place Bottom(float width, float height, float bottom = 0, float x = 0) => Fixed(0.5f, 0, width, height, x, bottom);

    public static Place Left(float width, float height, float left = 0, float y = 0) => Fixed(0, 0.5f, width, height, left, y);

    public static Place Right(float width, float height, float right = 0, float y = 0) => Fixed(1, 0.5f, width, height, -right, y);

    public static Place TopLeft(float width, float height, float left = 0, float top = 0) => Fixed(0, 1, width, height, left, -top);

    public static Place TopRight(float width, float height, float right = 0, float top = 0) => Fixed(1, 1, width, height, -right, -top);

    public static Place BottomLeft(float width, float height, float left = 0, float bottom = 0) => Fixed(0, 0, width, height, left, bottom);

    public static Place BottomRight(float width, float height, float right = 0, float bottom = 0) => Fixed(1, 0, width, height, -right, bottom);

    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float top, float right, float bottom) =>
        new(new Vector2(0.5f), new Vector2(-left - right, -top - bottom), new Vector2(left - right, bottom - top) / 2, Vector2.One);

    /// <summary>As wide as the parent less a margin on each side, along its top.</summary>
    public static Place TopBand(float height, float top = 0, float sides = 0) => Top(-2 * sides, height, top) with { Stretch = Vector2.UnitX };

    /// <summary>As wide as the parent less a margin on each side, along its bottom.</summary>
    public static Place BottomBand(float height, float bottom = 0, float sides = 0) => Bottom(-2 * sides, height, bottom) with { Stretch = Vector2.UnitX };

    /// <summary>Centred, of a fixed width and as tall as the parent.</summary>
    public static Place Upright(float width) => Center(width, 0) with { Stretch = Vector2.UnitY };

    private static Place Fixed(float anchorX, float anchorY, float width, float height, float x, float y) =>
        new(new Vector2(anchorX, anchorY), new Vector2(width, height), new Vector2(x, y));
}
