/*
 * Buys and earns energy in each way the popup offers: jewels, ads, the booster, paid packs and the
 * pack offered on leaving empty-handed. The steps come from ShopSteps, whose Choose and Buy wait
 * before tapping because the shop ignores clicks that come too soon. Results are read from the
 * analytics ledger, the profile and the visible texts.
 */
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;
using Brookvale.Tests.Services;
using static Brookvale.Tests.Shop.ShopSteps;

namespace Brookvale.Tests.Shop;

public sealed class EnergyTests
{
    [Fact]
    public void TheRefillDoublesInPriceUntilMidnight()
    {
        using var game = new HeadlessGame().Start(Shopper());

        // The hours pass while the popup is open. The first three refills, 14 hours apart at most,
        // fall on one day and cost 5, 10 and 20; one more hour crosses midnight and the price is 5
        // again. The game's start time must therefore lie between nine and ten in the morning.
        foreach (int hoursBefore in (int[])[0, 0, 14, 1])
        {
            game.Open("Hud/Energy");
            game.Pass(TimeSpan.FromHours(hoursBefore));
            game.Buy("ForJewels/Buy");
        }

        // Four refills of 100 on top of the initial 100 make 500.
        Assert.Equal(("-5 ENERGY, -10 ENERGY, -20 ENERGY, -5 ENERGY", "500", "Decoration"), (game.Ledger, game.Texts("Hud/Energy")[0], game.Screen));
    }

    [Fact]
    public void APlayerShortOfJewelsComesBackFromTheStoreAndRefills()
    {
        using var game = new HeadlessGame().Start(Shopper(jewels: 4));
        game.Open("Hud/Energy");
        // Four jewels do not cover the price of 5, so the button leads to the store and the ledger
        // stays empty.
        game.Buy("ForJewels/Buy");
        Assert.Equal(("Store", ""), (game.Screen, game.Ledger));

        game.Buy("Diamonds_0/Buy");
        game.Open("Store/Close");
        game.Choose("ForJewels/Buy");

        // The diamonds bring 60, so 4 + 60 - 5 leaves 59.
        Assert.Equal((59, 200), (game.Wallet.Jewels, game.Profile.user_energe));
    }

    [Fact]
    public void ATapThatWasMeantForTheBoardBuysNothing()
    {
        using var game = new HeadlessGame().Start(Shopper(energy: 0)).EnterBoard();
        UIAssistant.Show(UIAssistant.SIGNAL_NAME_ENERGYPOPUP);
        // This is shorter than the 0.4 seconds that Choose waits, so the tap comes too early to
        // count.
        game.Wait(0.25);
        game.Open("ForJewels/Buy");
        Assert.Equal(("Energy", ""), (game.Screen, game.Ledger));
    }

    [Fact]
    public void OnTheAppleBoardAShortageLeadsToItsOwnStore()
    {
        using var game = new HeadlessGame();
        // The deadline is taken from the game's own clock, which is why the game is constructed
        // before it is started.
        game.Start(Shopper(jewels: 4).Deadline(TimeKey.EventApple, game.Now.AddDays(1))).EnterAppleBoard();
        game.Step();
        game.Open("Hud/Energy");
        game.Buy("ForJewels/Buy");
        Assert.Equal(("EventAppleStore", "", true), (game.Screen, game.Ledger, game.CanReach(game.Find("Diamonds_5/Buy"))));
    }

    [Fact]
    public void FiveAdsADayGiveEnergyButNotOneClosedEarly()
    {
        using var game = new HeadlessGame().Start(Shopper());
        game.Open("Hud/Energy");
        game.WatchAd("ForAd/Buy", toTheEnd: false);
        Assert.Equal(100, game.Profile.user_energe);

        for (int i = 0; i < 5; i++)
        {
            game.WatchAd("ForAd/Buy", toTheEnd: true);
            // A finished ad closes the popup, so it is opened again for the next round.
            game.Open("Hud/Energy");
        }

        // No ad follows the sixth tap: energy stays at 100 + 5 × 10 = 150 and the popup remains
        // open.
        game.Choose("ForAd/Buy");
        game.Settle();
        Assert.Equal((150, "Energy"), (game.Profile.user_energe, game.Screen));
        Assert.EndsWith(" 0/5", game.Texts("ForAd/Buy")[0]);
    }

    [Fact]
    public void TheBoosterAdHalvesTheIntervalForHalfAnHour()
    {
        using var game = new HeadlessGame().Start(Shopper());
        game.Open("Hud/Energy");
        game.WatchAd("Booster/Buy", toTheEnd: false);
        Assert.False(game.Sees("EnergyBooster_0/Time"));

        game.WatchAd("Booster/Buy", toTheEnd: true);

        // WatchAd still waits a moment after the ad, so a second may already have gone.
        Assert.Matches("^00:(30:00|29:59)$", game.Texts("EnergyBooster_0/Time")[0]);
        Assert.EndsWith(" 0/1", game.Texts("Booster/Buy")[0]);
    }

    [Fact]
    public void ThePaidOffersAreSavedAtOnce()
    {
        using var game = new HeadlessGame().Start(Shopper());
        game.Open("Hud/Energy");
        game.Buy("EnergyBooster_0/Buy");
        game.Buy("Energy30min_0/Buy");

        // Killing the game right after the purchases leaves no later chance to save them.
        game.Kill();
        game.Start().Open("Hud/Energy");

        Assert.Equal((300, "1000 ENERGY"), (game.Profile.user_energe, game.Ledger));
        // The booster has just started its 168 hours, which is seven days, and the top bar counts
        // down the 30 unlimited minutes.
        Assert.Equal(("167:59", "29:"), (game.Texts("EnergyBooster_0/Time")[0][..6], game.Texts("Hud/Timer")[0][..3]));
        Assert.False(((Button)game.Find("Booster/Buy")).Interactable);
    }

    [Fact]
    public void LeavingThePopupWithNoEnergyOffersThePack()
    {
        // Being offline takes away both ad offers, which the assertion below relies on.
        using var game = new HeadlessGame { Platform = static options => options with { Offline = true } }.Start(Shopper(energy: 0)).EnterBoard();
        game.Settle();
        game.Open("Hud/Energy");
        Assert.False(game.Sees("ForAd/Buy") || game.Sees("Booster/Buy"));
        game.Back();
        game.AwaitPopup("EnergyPack");

        game.Choose("EnergyPack_0/Buy");
        game.Settle();

        Assert.Equal(("InGame", "Energy_05 Energy_05 Energy_05"), (game.Screen, game.Queued()));
        Assert.Contains("PURCHASE_ENERGYPACK", game.LoggedNames("analytics"));
    }
}
