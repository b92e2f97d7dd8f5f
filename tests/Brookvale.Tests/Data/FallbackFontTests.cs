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
        LocalizationAssistant.main.LearnLanguage("Chinese");

        LocalizationAssistant.main.LearnLanguage(locale);

        Assert.Equal(preferred, string.Concat(game.Stage.FallbackFonts.Select(static font => font.Name)));
    }

    [Fact]
    public void ALetterThatTheGamesFontLacksIsTakenFromTheComputer()
    {
        using var game = new HeadlessGame().Launch();

        // Arabic is in the standard fonts of every desktop.
        var letter = new Label("ب", new TextStyle(40, Rgba.Black)).Layout.Letters[0].Letter;

        Assert.NotSame(Font.Regular, letter.Font);
        Assert.NotEqual(0, letter.Glyph);
    }
}
