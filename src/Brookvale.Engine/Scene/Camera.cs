namespace Brookvale.Engine;

/// <summary>An orthographic view of a <see cref="Space"/>, filling the screen.</summary>
public class Camera
{
    /// <summary>The world point at the middle of the screen.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Half the height of the view, in world units.</summary>
    public virtual float Size { get; set; } = 5;

    /// <summary>Set for a camera whose size changes smoothly, so that pictures are redrawn in steps and not on every frame.</summary>
    public bool Zooms { get; init; }

    /// <summary>The size at which a camera that zooms usually rests; one of the steps is exactly that.</summary>
    public float RestSize { get; set; } = 5;

    /// <summary>The closest a camera that zooms comes, if it has such a limit: no step is drawn sharper than that needs.</summary>
    public float SmallestSize { get; set; }

    public float PixelsPerUnit => Display.Height / (2 * Size);

    public Matrix3x2 ToScreen
    {
        get
        {
            float scale = PixelsPerUnit;
            var origin = Display.Size / 2 - Position * scale;
            return new Matrix3x2(scale, 0, 0, scale, origin.X, origin.Y);
        }
    }

    /// <summary>The pixels per unit that pictures are prepared for.</summary>
    internal float Sharpness => Zooms ? Display.Height / (2 * RestSize) * StepMagnification : PixelsPerUnit;

    // Steps of a half power of two, the first above the size shown; the closest step is only as sharp as the closest view.
    private float StepMagnification
    {
        get
        {
            float step = MathF.Pow(2, MathF.Ceiling(MathF.Log2(RestSize / Size) * 2 - 0.25f) / 2);
            return SmallestSize > 0 ? Math.Min(step, Math.Max(1, RestSize / SmallestSize)) : step;
        }
    }

    public Vector2 ScreenToWorld(Vector2 screen) => (screen - Display.Size / 2) / PixelsPerUnit + Position;
}
