namespace Brookvale.Engine;

/// <summary>This frame's input, for components that look for themselves. Positions are screen pixels.</summary>
public static class Input
{
    public static Vector2 Pointer => Now.Pointer;
    public static Vector2 PointerDelta => Now.Pointer - Before.Pointer;
    public static bool Pressed => Now.IsDown && !Before.IsDown;
    public static bool Held => Now.IsDown;
    public static bool Released => !Now.IsDown && Before.IsDown;
    public static int TouchCount => Now.SecondTouch is not null ? 2 : Now.IsDown ? 1 : 0;

    /// <summary>How many pixels two fingers have moved apart since the last frame.</summary>
    public static float Pinch => Now.SecondTouch is { } second && Before.SecondTouch is { } earlier
        ? Vector2.Distance(Now.Pointer, second) - Vector2.Distance(Before.Pointer, earlier)
        : 0;

    /// <inheritdoc cref="InputFrame.Wheel"/>
    public static float Wheel => Now.Wheel;

    public static bool BackPressed => Now.Back;

    /// <inheritdoc cref="InputFrame.Typed"/>
    public static string Typed => Now.Typed ?? "";

    /// <summary>Whether an element of a <see cref="Canvas"/> catches the pointer where it is.</summary>
    public static bool IsPointerOverUI => Stage.Current.Pointer.IsOverInterface(Pointer);

    private static InputFrame Now => Stage.Current.Input.Now;
    private static InputFrame Before => Stage.Current.Input.Before;
}
