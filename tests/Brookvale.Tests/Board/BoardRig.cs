using System.Globalization;
using Brookvale.Game.Board;
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;

namespace Brookvale.Tests.Board;

internal static class BoardRig
{
    public static readonly (string, string) Webbed = ("hasWeb", "1");

    /// <summary>A player who has seen every generator, so that no popup announces one.</summary>
    public static SaveFile Save() => SaveFile.AfterTutorial().Wallet(gold: 0, jewels: 0, energy: 150).Set(
        "pf_item_unlock_level_data",
        Enum.GetNames<Game.Data.ProducerName>().ToDictionary(static line => line, static _ => Enumerable.Range(4, 5)));

    public static HeadlessGame Play(SaveFile save, int seed = 1) => new HeadlessGame { Seed = seed }.Start(save).EnterBoard();

    /// <summary>The stored form of a moment so many seconds after a new game's clock begins.</summary>
    public static string In(double seconds)
    {
        using var game = new HeadlessGame();
        return game.Now.AddSeconds(seconds).Ticks.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Fills every cell above the locked row.</summary>
    public static SaveFile Filled(this SaveFile save, string item = "Wood_07") =>
        Enumerable.Range(7, 56).Aggregate(save, (filled, cell) => filled.Chip(cell % 7, cell / 7, item));

    public static int Count(this HeadlessGame game, string line) => game.Cells.Count(slot => slot.chip?.chipType == line);

    public static bool Toasts(this HeadlessGame game, string key) =>
        game.FindAll(ContentAssistant.ToastView).OfType<Label>().Any(toast => toast.Text == Game.Data.LocalizationAssistant.Text(key));

    /// <summary>Closes the game on this very frame, starts it again and finds every item and its counters as they were.</summary>
    public static void AssertSurvivesRestart(this HeadlessGame game)
    {
        game.Stage.MakeCurrent();
        List<SlotSettings> before = Slot.Snapshot();
        game.Restart();
        Assert.Equal(before, game.Profile.GetFieldData(GameModeKey.MAIN).Zip(before, static (saved, live) => saved with { hidden_chip_level = live.hidden_chip_level }));
        game.EnterBoard();
        Assert.Equal(before, Slot.Snapshot());
    }
}
