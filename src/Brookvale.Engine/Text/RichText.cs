/*
 * Turns a text into the flat list of letters that TextLayout breaks into lines and places. Read
 * walks the text once; its local Apply changes the font and colour that later letters take, or
 * adds an icon as a letter of its own. FontWith then picks a font for each character, so one text
 * may mix several.
 */
using System.Globalization;
using System.Text;

namespace Brookvale.Engine;

/// <summary>A character or an inline picture. Its advance is for a font size of 1; without a colour it takes the style's.</summary>
public readonly record struct Letter(int Code, Font Font, ushort Glyph, float Advance, Rgba? Color, Picture? Icon);

/// <summary>Reads the tags <c>&lt;b&gt;</c>, <c>&lt;color=#rrggbb&gt;</c> and <c>&lt;icon=picture&gt;</c>; any other stays as text.</summary>
internal static class RichText
{
    public const float IconSize = 1.25f;

    private const float IconGap = 0.12f;

    public static List<Letter> Read(string text, bool bold, bool withTags)
    {
        var letters = new List<Letter>(text.Length);
        var font = bold ? Font.Bold : Font.Regular;
        var plainFont = font;
        Rgba? color = null;
        for (int i = 0; i < text.Length;)
        {
            // Without a closing bracket, or when Apply refuses the tag, the opening bracket falls
            // through and becomes an ordinary letter.
            int close = withTags && text[i] == '<' ? text.IndexOf('>', i) : -1;
            if (close > 0 && Apply(text[(i + 1)..close]))
            {
                i = close + 1;
                continue;
            }

            // A surrogate pair moves on by 2, and a lone half becomes the replacement character
            // and moves on by 1.
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out int length);
            var having = FontWith(rune, font);
            var (glyph, advance) = having.Measure(rune.Value);
            letters.Add(new Letter(rune.Value, having, glyph, advance, color, null));
            i += length;
        }

        return letters;

        bool Apply(string tag)
        {
            switch (tag.Split('='))
            {
                case ["b" or "/b"]:
                    font = tag == "b" ? Font.Bold : plainFont;
                    return true;
                case ["color", ['#', .. var hex]] when int.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out int rgb):
                    color = Rgba.Hex(rgb);
                    return true;
                case ["/color"]:
                    color = null;
                    return true;
                case ["icon", var name]:
                    // Code 0 is no blank, so an icon offers no place to break a line. At font size
                    // 40 it advances 1.37 * 40 = 54.8.
                    letters.Add(new Letter(0, font, 0, IconSize + IconGap, null, Picture.Get(name)));
                    return true;
                default:
                    return false;
            }
        }
    }

    /// <summary>
    /// Glyph 0 means that a font lacks the character. Control characters such as a line break keep
    /// the wanted font without a search.
    /// </summary>
    private static Font FontWith(Rune character, Font wanted) =>
        Rune.IsControl(character) || wanted.Measure(character.Value).Glyph != 0 ? wanted : FallbackFor(character.Value) ?? wanted;

    // A player's name may be in any script, whatever the language of the device.
    private static Font? FallbackFor(int character) =>
        Stage.Current.FallbackFonts.Find(font => font.Measure(character).Glyph != 0) ?? InstalledFonts.With(character);
}
