namespace Brookvale.Engine;

/// <summary>The screen of the current stage. Screen points are pixels from the bottom left corner.</summary>
public static class Display
{
    /// <summary>The area that every screen is laid out for; a window of another shape shows more.</summary>
    public static readonly Vector2 DesignSize = new(1080, 1920);

    public static Vector2 Size => Stage.Current.ScreenSize;
    public static float Width => Size.X;
    public static float Height => Size.Y;
    public static float Dpi => Stage.Current.Options.Dpi;

    /// <summary>The part of the screen that nothing of the device covers: all of a window.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);

    /// <summary>Raised after the window changed its size and the interface was laid out again.</summary>
    public static Hook Resized => Stage.Current.Resized;
}
