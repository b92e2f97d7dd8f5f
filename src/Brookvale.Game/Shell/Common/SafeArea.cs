namespace Brookvale.Game.Shell;

/// <summary>Fits its node, whose parent covers the screen, to the part of the screen that nothing hides.</summary>
public sealed class SafeArea : Component
{
    protected override void OnCreate()
    {
        var share = Display.SafeArea.Size / Display.Size;
        var spare = Vector2.Max(Display.Size - Display.SafeArea.Size, Vector2.One);
        Node.Place = new Place(Display.SafeArea.Min / spare, Vector2.Zero, Stretch: share);
    }
}
