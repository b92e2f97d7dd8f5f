namespace Brookvale.Painter.Scene;

public enum Zoom { Off, In, Out }

public enum Clip { Sway, Bob, Spin, Peck, Hop, Flutter, Drift, Breathe }

public enum Particle { Smoke, Steam, Sparkle, Fountain, Petals, Notes }

/// <summary>How a mess leaves or a repair arrives. All but the fades and fills make each sprite bounce, which suits small things.</summary>
public sealed record Motion(string Kind, string? Direction = null)
{
    public static readonly Motion InPlace = new("InPlace"), Fade = new("Fade");
    public static readonly Motion Up = new("Move_To_Up"), Down = new("Move_To_Down"), Left = new("Move_To_Left"), Right = new("Move_To_Right");
    public static readonly Motion FillUp = new("Fill", "To_Top"), FillDown = new("Fill", "To_Bottom");
    public static readonly Motion FillRight = new("Fill", "To_Right"), FillLeft = new("Fill", "To_Left");

    /// <summary>For a mess only.</summary>
    public static readonly Motion Scatter = new("To_Left_Right"), CloudAnim = new("CloudAnim");

    /// <summary>For a repair only.</summary>
    public static readonly Motion Grow = new("Scale_Y_Axis");
}
