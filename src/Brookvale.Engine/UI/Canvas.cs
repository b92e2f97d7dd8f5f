namespace Brookvale.Engine;

/// <summary>
/// The root of an interface. It covers the screen, with its origin in the middle, in units such that
/// <see cref="Display.DesignSize"/> just fits; all canvases share that space.
/// </summary>
public sealed class Canvas(string name) : Space(name, new Lens())
{
    protected override Vector2 Measure(Vector2 given) => Display.Size / Viewer.PixelsPerUnit;

    internal sealed class Lens : Camera
    {
        public override float Size => Math.Max(Display.DesignSize.Y, Display.DesignSize.X * Display.Height / Display.Width) / 2;
    }
}
