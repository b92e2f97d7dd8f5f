/*
 * Checks the fonts that stand in when the game's own lacks a letter: which one the chosen language
 * prefers, and that an Arabic letter is drawn from a font of the computer.
 */
using Brookvale.Game.Data;

namespace Brookvale.Tests.Data;

public sealed class FallbackFontTests
{
    [Theory]
    [InlineData("Korean (Korea)", "Korean")]
    [InlineData("Japanese", "Japanese")]
    [InlineData("English (United States)", "")]
    public void ALanguagePrefersItsOwnFont(string locale, string preferred)
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial());
        // Starting from another language makes the expected value, even the empty one, a result of
        // the second change.
        LocalizationAssistant.main.LearnLanguage("Chinese");

        LocalizationAssistant.main.LearnLanguage(locale);

        // Joining the names checks the whole list at once: an empty string means no named font is
        // left.
        Assert.Equal(preferred, string.Concat(game.Stage.FallbackFonts.Select(static font => font.Name)));
    }

    [WithDesktopFonts]
    public void ALetterThatTheGamesFontLacksIsTakenFromTheComputer()
    {
        using var game = new HeadlessGame().Launch();

        var letter = new Label("ب", new TextStyle(40, Rgba.Black)).Layout.Letters[0].Letter;

        Assert.NotSame(Font.Regular, letter.Font);
        Assert.NotEqual(0, letter.Glyph);
    }

    /// <summary>The standard fonts of every desktop have Arabic letters, but a bare container has no fonts at all.</summary>
    private sealed class WithDesktopFontsAttribute : FactAttribute
    {
        public WithDesktopFontsAttribute() =>
            Skip = OperatingSystem.IsLinux() && !File.Exists("/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf") ? "DejaVu Sans is not installed." : null;
    }
}
