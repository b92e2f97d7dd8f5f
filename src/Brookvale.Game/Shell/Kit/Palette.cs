namespace Brookvale.Game.Shell;

/// <summary>The colours of texts and tints. Those for text reach a contrast of 4.5 to 1 on cream.</summary>
public static class Palette
{
    public static readonly Rgba Ink = Rgba.Hex(0x4a2c1d);
    public static readonly Rgba Muted = Rgba.Hex(0x74492e);
    public static readonly Rgba Good = Rgba.Hex(0x246b22);
    public static readonly Rgba Bad = Rgba.Hex(0xad2a24);
    public static readonly Rgba Teal = Rgba.Hex(0x0f5f63);
    public static readonly Rgba Cream = Rgba.Hex(0xfffaf0);
    public static readonly Rgba Gold = Rgba.Hex(0xffe97a);
    public static readonly Rgba Dim = Rgba.Hex(0x24140c, 0.66f);

    /// <summary>A warning on the dark toast. Pure red stands at less than 3:1 against it, too faint to read at a glance; this light red at more than 5:1.</summary>
    public static readonly Rgba WarningOnDark = Rgba.Hex(0xff9c8a);
}
