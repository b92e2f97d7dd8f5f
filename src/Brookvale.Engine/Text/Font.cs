using System.Collections.Concurrent;
using SkiaSharp;

namespace Brookvale.Engine;

/// <summary>A typeface and the widths of its characters.</summary>
public sealed class Font
{
    private const float Em = 1000;
    private static readonly Lazy<Font> LazyBold = new(() => Shipped("OpenSans-ExtraBold"));
    private static readonly Lazy<Font> LazyRegular = new(() => Shipped("OpenSans-SemiBold"));
    private readonly ConcurrentDictionary<int, (ushort Glyph, float Advance)> _characters = new();

    private Font(string name, SKTypeface typeface) => (Name, Typeface) = (name, typeface);

    /// <summary>For titles and numbers.</summary>
    public static Font Bold => LazyBold.Value;

    /// <summary>For sentences.</summary>
    public static Font Regular => LazyRegular.Value;

    public string Name { get; }
    public SKTypeface Typeface { get; }

    /// <summary>A font of this computer that has a given character, or null.</summary>
    public static Font? Installed(string name, char sample) =>
        SKFontManager.Default.MatchCharacter(sample) is { } typeface ? new Font(name, typeface) : null;

    /// <summary>The glyph of a character, 0 when the font lacks it, and its width for a font size of 1.</summary>
    internal (ushort Glyph, float Advance) Measure(int character) => _characters.GetOrAdd(character, static (code, typeface) =>
    {
        using var font = new SKFont(typeface, Em) { LinearMetrics = true, Subpixel = true, Hinting = SKFontHinting.None };
        ushort glyph = font.GetGlyph(code);
        return (glyph, font.GetGlyphWidths([glyph])[0] / Em);
    }, Typeface);

    private static Font Shipped(string name) => new(name, SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", $"{name}.ttf")));
}
