/*
 * Checks the energy counter, its timer and the store entry in the top bar, moving the game clock
 * by hand and reading the texts a player would see. Pass moves time on while the game runs, and
 * Restart lets it go by while the game is closed.
 */
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;

namespace Brookvale.Tests.Shell;

public sealed class HudTests
{
    [Fact]
    public void EnergyComesBackOnItsTimerWhilePlayingAndWhileAway()
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial().Wallet(gold: 12, jewels: 3, energy: 90));
        Assert.Equal(["12"], game.Texts("Hud/Gold"));

        // At 120 seconds per point, 370 seconds give three points and leave 10 over. The timer
        // then stands at 01:50 and drops a little during the wait.
        game.Pass(TimeSpan.FromSeconds(120 + 250));
        game.Wait(0.5);
        Assert.Equal(["93"], game.Texts("Hud/Energy"));
        Assert.Matches("^01:4[7-9]$", game.Texts("Hud/Timer").Single());

        // Only seven points are missing, 14 minutes' worth, so an hour away shows that the refill
        // stops at 100.
        game.Restart(away: TimeSpan.FromHours(1));
        Assert.Equal(["100"], game.Texts("Hud/Energy"));
        Assert.False(game.Sees("Hud/Timer"));
    }

    [Fact]
    public void AClockSetBackDelaysTheNextEnergyByOneIntervalAtMost()
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial().Wallet(0, 0, energy: 10));

        game.Clock.AdjustTime(game.Clock.GetUtcNow().AddDays(-2));
        game.Wait(0.5);
        // One interval must be enough, although the clock now reads two days earlier than the last
        // energy stamp.
        game.Pass(TimeSpan.FromSeconds(120));

        Assert.Equal(11, game.Profile.user_energe);
    }

    [Fact]
    public void UnlimitedEnergyTakesOverTheTimer()
    {
        using var game = new HeadlessGame();
        game.Start(SaveFile.AfterTutorial().Deadline(TimeKey.InfinityEnergy, game.Now.AddHours(150.5)));

        Assert.True(game.Sees("Hud/Infinity"));
        // The 150.5 hours have just begun to run down, and hours beyond 24 are not turned into
        // days.
        Assert.StartsWith("150:29:", game.Texts("Hud/Timer").Single());
    }

    [Fact]
    public void TheStoreStaysShutUntilTheTutorialOpensIt()
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial(quests: 6).Tutorial("SELL_SHOP"));

        game.Tap("Hud/Gold");
        game.Wait(0.2);

        Assert.Equal(UIAssistant.NODE_NAME_DECORATION, game.Screen);
        Assert.Contains("store", game.Texts("Alarm").Single());
        Assert.Equal(["Button", "Alarm"], game.Sounds);
    }
}
