namespace Brookvale.Engine;

/// <summary>The state of the player's hands for one frame. A host hands a press and its release over on separate frames.</summary>
public readonly record struct InputFrame
{
    /// <summary>The mouse or first finger, in screen pixels.</summary>
    public Vector2 Pointer { get; init; }

    public bool IsDown { get; init; }

    public Vector2? SecondTouch { get; init; }

    /// <summary>Notches turned this frame; positive is away from the player.</summary>
    public float Wheel { get; init; }

    /// <summary>The back key went down this frame.</summary>
    public bool Back { get; init; }

    /// <summary>Characters typed this frame, with '\b' for backspace, '\t' for tab and '\r' for enter.</summary>
    public string? Typed { get; init; }
}
