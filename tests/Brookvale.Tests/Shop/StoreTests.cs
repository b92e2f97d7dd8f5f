/*
 * Plays the store through a headless game: a save is started, a store is opened, a button is
 * pressed by its path, and the result is read back from the ledger, the queue of goods, the wallet
 * and the texts on screen. Most cases start from the Shopper save; the tutorial case builds its
 * own. The ledger is compared as one string of signed amounts and reasons, so an extra or missing
 * booking fails a test. Cases about restocking and limited offers move the game's time and read
 * the store again, so the order of purchase, wait and check matters.
 */
using Brookvale.Driver.Audit;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;
using static Brookvale.Tests.Shop.ShopSteps;

namespace Brookvale.Tests.Shop;

public sealed class StoreTests
{
    /// <summary>
    /// A row's ledger is empty when nothing is booked, as for the free chest; a row's goods are
    /// empty when the purchase goes to the wallet, as with "1300 STORE_COIN".
    /// </summary>
    [Theory]
    [InlineData("DailyDeals_0/Free", "", "BrownChest_01", "Out of stock")]
    [InlineData("DailyDeals_1/Buy", "-30 STORE_DAILY", "Energy_03", "2 left")]
    [InlineData("DailyDeals_2/Buy", "-15 STORE_DAILY", "PurpleChest_01", "Out of stock")]
    [InlineData("Box_ToolBox/Buy", "-70 STORE_BOX", "ToolBox_03", "<icon=icons/gold> 75")]
    [InlineData("Coins_1/Buy", "1300 STORE_COIN", "", "USD 4.99")]
    [InlineData("Diamonds_0/Buy", "60 STORE_JEWEL", "", "USD 1.99")]
    [InlineData("EnergyPack_0/Buy", "30 NONE", "Energy_05 Energy_05 Energy_05", "USD 1.99")]
    public void ADoubleClickInTheStoreBuysOnce(string button, string ledger, string goods, string shownAfter)
    {
        using var game = new HeadlessGame().Start(Shopper());
        game.Open("StoreButton");

        game.Buy(button);

        Assert.Equal((ledger, goods, "Store"), (game.Ledger, game.Queued(), game.Screen));
        // The part before the slash names the item's tile: "DailyDeals_1/Buy" gives
        // "DailyDeals_1", and one of its texts must be "2 left" after a single purchase.
        Assert.Contains(shownAfter, game.Texts(button.Split('/')[0]));
        // The wallet is checked against what the Hud displays, so a purchase that is booked but
        // not shown fails here.
        Assert.Equal([$"{game.Wallet.Gold}", $"{game.Wallet.Jewels}"], [game.Texts("Hud/Gold")[0], game.Texts("Hud/Jewel")[0]]);
    }

    [Theory]
    [InlineData("Apple_Tray/Buy", "-70 STORE_EVENTSALE_APPLE", "Tray_03")]
    [InlineData("EventBundle_0/Buy", "-45 STORE_EVENTSALE", "Energy_05 Energy_05 TimeSkip_05")]
    [InlineData("EventBoardExpand_0/Buy", "-120 STORE_EVENTSALE", "Energy_05")]
    public void TheAppleBoardHasItsOwnStoreAndQueue(string button, string ledger, string goods)
    {
        using var game = new HeadlessGame();
        // The deadline is counted from the game's own clock, so the game has to exist before its
        // save can be built; hence it is made first and started here.
        game.Start(Shopper().Deadline(TimeKey.EventApple, game.Now.AddDays(1))).EnterAppleBoard();
        game.Open("ExpandButton");
        // Taken before the purchase, as the audit below compares this state with the one after it.
        var books = new Accounts(game);

        game.Buy($"EventAppleStore/{button}");

        // The goods belong in the apple board's queue; the last value checks that the main queue
        // stays empty.
        Assert.Equal((ledger, goods, ""), (game.Ledger, game.Queued(GameModeKey.EVENT_APPLE), game.Queued()));
        Assert.NotEqual(Ledger.Verdict.Unbalanced, Ledger.Audit(books, new Accounts(game)).Verdict);
        // False only for the row that buys the board's expansion. That purchase must unlock cell
        // (0, 0) and take away both the button and the offer; the other rows must leave all three
        // as they were.
        bool locked = !button.StartsWith(StoreData.Item_AppleBoard, StringComparison.Ordinal);
        Assert.Equal((locked, locked, locked), (game.Cell(0, 0).IsLocked, game.Sees("ExpandButton"), game.Sees(StoreData.Item_AppleBoard)));
    }

    [Fact]
    public void TheFlashSaleSellsItsPicksAndIsRefreshedTwiceForJewels()
    {
        using var game = new HeadlessGame().Start(Shopper());
        game.Open("StoreButton");
        var deal = DataAssistantS.Instance.storeData.GetRows(StoreData.TabID.FlashSale)[0];

        game.Buy("FlashSale_0/Buy");
        Assert.Equal(($"{deal.ItemKey}", "1 left"), (game.Queued(), game.Texts("FlashSale_0/Stock")[0]));

        // Three presses for two refreshes: the count goes to "1/2", then "0/2", and stays there on
        // the third, which must also add no entry to the ledger checked below.
        for (int i = 0; i < 3; i++)
        {
            game.Buy("FlashSale/Refresh");
            Assert.Equal([i == 0 ? "1/2" : "0/2"], game.Texts("RefreshCount"));
        }

        Assert.Equal($"-{deal.Cost} STORE_FLASH, -5 STORE_FLASH, -5 STORE_FLASH", game.Ledger);
        // The purchase left one; the refresh has to bring the stock back to two.
        Assert.Equal(["2 left"], game.Texts("FlashSale_0/Stock"));
    }

    [Fact]
    public void TheFlashSalesRefreshFollowsTheJewelsWhileTheStoreShowsAndWhenItOpens()
    {
        using var game = new HeadlessGame().Start(Shopper(jewels: 9));
        game.Open("StoreButton");
        // With 9 jewels the price of 5 can be paid, so the button starts out green.
        Assert.Equal(ButtonColor.Green, Refresh());
        game.Open("Store/Close");

        // Spent elsewhere while the store is shut, down to less than the refresh's price of 5.
        game.Open("Hud/Energy");
        game.Buy("ForJewels/Buy");
        game.Open("StoreButton");
        // 9 less the 5 spent on energy leaves 4, one short of the price, and the store must notice
        // on opening.
        Assert.Equal((4, ButtonColor.Grey), (game.Wallet.Jewels, Refresh()));

        // The store stays open here: 4 and 60 make 64, and the button must turn green without a
        // reopening.
        game.Buy("Diamonds_0/Buy");
        Assert.Equal((64, ButtonColor.Green), (game.Wallet.Jewels, Refresh()));

        ButtonColor Refresh() => ((TextButton)game.Find("FlashSale/Refresh")).Color;
    }

    [Theory]
    [InlineData("DailyDeals_1/Buy", "Coins_0")]
    [InlineData("DailyDeals_2/Buy", "Diamonds_5")]
    [InlineData("FlashSale/Refresh", "Diamonds_5")]
    public void AShortageSpendsNothingAndScrollsToThatCurrency(string button, string inSight)
    {
        // 29 gold is one short of the deal at 30, and 4 jewels are one short of the refresh at 5.
        using var game = new HeadlessGame().Start(Shopper(gold: 29, jewels: 4));
        game.Open("StoreButton");

        game.Buy(button);

        Assert.Equal(((29, 4), ""), (game.Wallet, game.Queued()));
        // Exactly one of the two tiles may have its centre inside the scroll's rectangle; if both
        // or neither were in view, Single would fail before the comparison.
        Assert.Equal(inSight, Assert.Single(["Coins_0", "Diamonds_5"], path => game.Find("Scroll").ScreenRect.Contains(game.Find(path).ScreenRect.Center)));
    }

    [Theory]
    [InlineData("open")]
    [InlineData("shut")]
    [InlineData("restarted")]
    public void TheFlashSaleRestocksAtNoonAndTheDailyDealsAtMidnight(string store)
    {
        using var game = new HeadlessGame().Start(Shopper());
        game.Open("StoreButton");
        game.Buy("DailyDeals_0/Free");
        game.Buy("FlashSale/Refresh");
        game.Buy("FlashSale_0/Buy");
        // The badge is gone once the free deal is taken, and must return when midnight restocks
        // it.
        Assert.False(game.Sees("StoreButton/Badge"));

        // The hours left place the start about 9:00. After 2.9 hours it is 11:54, so noon is under
        // an hour off and midnight a little over 12; 0.2 hours later the flash sale has restocked,
        // with its next turn under 6 hours away.
        Assert.Equal(["Out of stock", "1 left", "1/2", "12", "00"], AfterHours(2.9));
        Assert.Equal(["Out of stock", "2 left", "2/2", "11", "05"], AfterHours(0.2));
        Assert.Equal(["1 left", "2 left", "2/2", "23", "05"], AfterHours(12));
        Assert.True(game.Sees("StoreButton/Badge"));

        string[] AfterHours(double hours)
        {
            // Only "open" keeps the store on screen while time passes; the other two close it
            // first and open it again afterwards, "restarted" with a restart of the game in
            // between.
            if (store != "open")
            {
                game.Open("Store/Close");
            }

            (store == "restarted" ? (Action<TimeSpan>)game.Restart : game.Pass)(TimeSpan.FromHours(hours));
            if (store != "open")
            {
                game.Open("StoreButton");
            }

            // The first two characters of a countdown are its hours; minutes would depend on how
            // long the steps took.
            return [Text("DailyDeals_0/Stock"), Text("FlashSale_0/Stock"), Text("RefreshCount"), Text("DailyDeals/Time")[..2], Text("FlashSale/Time")[..2]];
        }

        string Text(string path) => game.Texts(path)[0];
    }

    [Fact]
    public void LimitedOffersTakeTurnsAndTheirBlockHidesWhileAllRest()
    {
        using var game = new HeadlessGame().Start(Shopper().Level(4));
        game.Open("LimitedTimeButton");
        string first = Running();
        game.Buy($"{first}/Buy");
        // The test does not know which offer runs first, so it checks the reason and leaves the
        // amount open.
        Assert.EndsWith(" STORE_BUNDLE", game.Ledger);

        game.Pass(TimeSpan.FromHours(12));
        Assert.NotEqual(first, Running());
        // Twelve hours have passed and just under 36 remain, so this offer began with about 48 and
        // outlasts the turn of the first one.
        Assert.StartsWith("35:59:", game.Texts("Store/BoardExpand_0/Time")[0]);

        game.Pass(TimeSpan.FromHours(12));
        Assert.False(game.Sees("Store/LimitedTime") || game.Sees("LimitedTimeButton"));

        // Single also proves that exactly one of the four offers is visible, besides returning its
        // name.
        string Running() => Assert.Single(Enumerable.Range(0, 4).Select(static i => $"LimitedTime_{i}"), game.Sees);
    }

    [Theory]
    [InlineData(6, "InGame")]
    [InlineData(7, "Store")]
    public void TheTutorialOpensTheStoreAfterSevenQuestsAndShowsNoOffers(int quests, string screen)
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial(quests).Level(6).Tutorial("SELL_SHOP"));
        Assert.DoesNotContain(game.Find("RightRail").Children, static button => button.Active);

        // With six quests done the press must leave the board on screen; the seventh is the first
        // to let the store open, with the hand on the free deal.
        game.EnterBoard().Open("StoreButton");

        Assert.Equal((screen, screen == "Store"), (game.Screen, game.Sees("DailyDeals_0/TutorialHand")));
    }
}
