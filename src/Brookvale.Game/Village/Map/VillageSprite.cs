namespace Brookvale.Game.Village;

/// <summary>A sprite of a village file, in its place and at its depth.</summary>
public sealed class VillageSprite : Sprite
{
    /// <param name="origin">The world point of the file's origin, which is where the sprite's parent stands.</param>
    public VillageSprite(SceneGroup drawing, Vector2 origin)
        : base(drawing.Picture)
    {
        Drawing = drawing;
        (Name, Position, Size) = (drawing.Name, drawing.Point, drawing.Box.Size);
        Pivot = (drawing.Point - drawing.Box.Min) / drawing.Box.Size;
        Order = drawing.Foot is { } foot ? Depth.Standing(origin.Y + foot, drawing.Order) : Depth.Flat + drawing.Order;
    }

    public SceneGroup Drawing { get; }

    /// <summary>What it answers a tap with; "" for a sprite that cannot be tapped.</summary>
    public string Sound => Drawing.Text("sound");
}
