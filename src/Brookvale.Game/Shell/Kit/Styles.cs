namespace Brookvale.Game.Shell;

/// <summary>The game's ways of writing. Vary one with <c>Sized</c>, <c>Aligned</c> or <c>with</c>.</summary>
public static class Styles
{
    /// <summary>White with a brown outline, for words and numbers over pictures and on buttons.</summary>
    public static readonly TextStyle Outlined = new(40, Rgba.White) { Bold = true, Outline = 0.13f, OutlineColor = Palette.Ink };

    public static readonly TextStyle Title = Outlined.Sized(58);

    /// <summary>Names and numbers on cream.</summary>
    public static readonly TextStyle Heading = new(42, Palette.Ink) { Bold = true };

    /// <summary>Sentences on cream.</summary>
    public static readonly TextStyle Body = new(38, Palette.Ink) { Wraps = true };

    public static readonly TextStyle Small = new(28, Palette.Muted) { Wraps = true };

    /// <summary>Short figures on a dark chip.</summary>
    public static readonly TextStyle OnDark = new(28, Palette.Cream) { Bold = true };
}
