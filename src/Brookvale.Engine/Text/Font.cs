using System.Collections.Concurrent;
using SkiaSharp;

namespace Brookvale.Engine;

/// <summary>A typeface and the widths of its characters.</summary>
public sealed class Font
{
    private const float Em = 1000;

    private readonly ConcurrentDictionary<int, (ushort Glyph, float Advance)> _characters = new();
    private readonly Lazy<SKTypeface> _typeface;

    internal Font(string name, Func<SKTypeface> open) => (Name, _typeface) = (name, new Lazy<SKTypeface>(open));

    /// <summary>For titles and numbers.</summary>
    public static Font Bold { get; } = Shipped("OpenSans-ExtraBold");

    /// <summary>For sentences.</summary>
    public static Font Regular { get; } = Shipped("OpenSans-SemiBold");

    public string Name { get; }
    public SKTypeface Typeface => _typeface.Value;

    /// <summary>This computer's font for the script of a sample. It is looked for when first needed; without one it is <see cref="Regular"/>.</summary>
    public static Font Installed(string name, char sample) => new(name, () => (InstalledFonts.With(sample) ?? Regular).Typeface);

    /// <summary>The glyph of a character, 0 when the font lacks it, and its width for a font size of 1.</summary>
    internal (ushort Glyph, float Advance) Measure(int character) => _characters.GetOrAdd(character, static (code, typeface) =>
    {
        using var font = new SKFont(typeface, Em) { LinearMetrics = true, Subpixel = true, Hinting = SKFontHinting.None };
        ushort glyph = font.GetGlyph(code);
        return (glyph, font.GetGlyphWidths([glyph])[0] / Em);
    }, Typeface);

    private static Font Shipped(string name) => new(name, () => SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", $"{name}.ttf")));
}
