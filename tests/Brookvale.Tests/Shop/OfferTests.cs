/*
 * Buys the limited offers and checks that each one pays out, disappears when it should and comes
 * back when its time is up. The ledger, the queue of bonus items and the visible buttons serve as
 * evidence. Restarts, kills and jumps of the clock separate what was saved from what was only on
 * screen.
 */
using Brookvale.Game.Profile;
using static Brookvale.Tests.Shop.ShopSteps;

namespace Brookvale.Tests.Shop;

public sealed class OfferTests
{
    [Theory]
    [InlineData("ExpandButton", "BoardExpandPack/Buy", "200 BOARDEXPAND_PACK", "InGame")]
    [InlineData("StoreButton", "BoardExpand_0/Buy", "200 STORE_BOARDEXPAND", "Store")]
    public void TheExpansionOpensTheLastRowAndIsOfferedNoMore(string opener, string button, string ledger, string screenAfter)
    {
        using var game = new HeadlessGame().Start(Shopper()).EnterBoard();
        game.Open(opener);

        game.Buy(button);

        Assert.Equal((ledger, screenAfter, false), (game.Ledger, game.Screen, game.Cell(0, 0).IsLocked));
        Assert.False(game.Sees("ExpandButton") || game.Sees("BoardExpand_0"));
        // After the restart the player is in the village, where the offer has a button of its own
        // that must be gone too.
        game.Restart();
        Assert.False(game.Sees("ExpansionButton"));
    }

    [Fact]
    public void TheExpansionPopupStampsTheDayAndClosesWithItsOffer()
    {
        using var game = new HeadlessGame().Start(Shopper().Deadline(TimeKey.BoardExpandPack, new DateTime(2000, 1, 1))).EnterBoard();
        game.Open("ExpandButton");
        // Opening the popup is enough to use up the offer for now; nothing has been bought.
        Assert.False(ProfileAssistant.main.IsBoardExpandPackTime());

        // When the offer runs out, the popup closes by itself and the board button goes with it.
        // By then the popup is due again.
        game.Pass(TimeSpan.FromHours(48));

        Assert.Equal(("InGame", false, true), (game.Screen, game.Sees("ExpandButton"), ProfileAssistant.main.IsBoardExpandPackTime()));
    }

    [Fact]
    public void TheStarterPopupAndItsButtonGoOnceBothPacksAreTaken()
    {
        using var game = new HeadlessGame().Start(Shopper());
        game.Open("StarterButton");

        game.Buy("StarterPack_1/Buy");
        // One purchase reports two earnings, and only the pack that was bought leaves the popup.
        Assert.Equal(("120 STARTERPACK, 500 STARTERPACK", "GardenToolbox_04", false), (game.Ledger, game.Queued(), game.Sees("StarterPack_1")));

        game.Buy("BoosterPack_0/Buy");
        // The second pack adds eight items to the one already queued, and with nothing left to
        // sell the popup closes.
        Assert.Equal(("Decoration", false, 9), (game.Screen, game.Sees("StarterButton"), game.Queued().Split(' ').Length));
    }

    [Fact]
    public void ASpecialPackStaysSoldOutAfterACrashUntilTheNextDaysCome()
    {
        using var game = new HeadlessGame().Start(Shopper());
        game.Open("SpecialButton");
        // Choose taps once and does not wait afterwards, so the kill below follows the purchase
        // almost at once.
        game.Choose("SpecialPack_0/Buy");
        Assert.Equal("300 SPECIAL_PACK", game.Ledger);

        game.Kill();
        game.Start().Open("SpecialButton");
        // The initial 1000 gold and the 300 from the pack must both have survived.
        Assert.Equal((1300, 6), (game.Wallet.Gold, game.Queued().Split(' ').Length));
        Assert.Equal((true, false, true), (game.Sees("SpecialPack_0/SoldOut"), game.Sees("SpecialPack_0/Buy"), game.Sees("SpecialPack_1/Buy")));

        // Fifteen hours reach the next day, when other packs take the place of the sold one.
        game.Pass(TimeSpan.FromHours(15));
        Assert.Equal((false, true), (game.Sees("SpecialPack_0"), game.Sees("SpecialPack_2/Buy")));
    }

    [Fact]
    public void RemovedAdsPayAtOnceForThirtyDays()
    {
        using var game = new HeadlessGame().Start(Shopper());
        game.Open("RemoveAdsButton");
        game.Choose("RemoveAds/Buy");
        game.Settle();
        Assert.Equal(("Decoration", false), (game.Screen, game.Sees("RemoveAdsButton/Badge")));

        game.Open("Hud/Energy");
        game.Choose("ForAd/Buy");
        game.Wait(0.5);
        // The ad's 10 energy arrives without an ad card being shown.
        Assert.Equal((110, false), (game.Profile.user_energe, game.Sees("AdCard")));

        game.Open("RemoveAdsButton");
        // Thirty days are 720 hours, and the countdown has just begun.
        Assert.Equal(("719:59", false), (game.Texts("RemoveAds/Time")[0][..6], game.Sees("RemoveAds/Buy")));
        game.Pass(TimeSpan.FromDays(30));
        Assert.True(game.Sees("RemoveAds/Buy") && game.Sees("RemoveAdsButton/Badge"));
    }
}
