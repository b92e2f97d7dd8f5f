/*
 * Exercises the store's changing state with small tables in place of the shop, flash sale and
 * offer tables: stock, rising prices, and offers that depend on the clock. The constructor loads
 * the tables and then builds the rows for level 1 with no saved state, which the tests start from.
 * Timed tests move the rig's fake clock and update the tab before reading its rows.
 */
using Brookvale.Game.Data;
using static Brookvale.Game.Data.StoreData;

namespace Brookvale.Tests.Data;

public sealed class StoreStateTests : IDisposable
{
    /// <summary>
    /// NoGoods has no items and must yield no row. Three flash sale slots face only two goods
    /// available at level 1.
    /// </summary>
    private const string Shop = """
        {
          "Shop_Daily": { "Name": "Daily", "TabID": "DailyDeals", "PurchaseCount": 1, "ItemKey": ["Gold_01"], "ItemCount": [1], "PurchaseType": "Free" },
          "Shop_NoGoods": { "Name": "NoGoods", "TabID": "DailyDeals" },
          "Shop_Flash0": { "Name": "Flash0", "TabID": "FlashSale", "Index": 0, "ItemCount": [1] },
          "Shop_Flash1": { "Name": "Flash1", "TabID": "FlashSale", "Index": 1, "ItemCount": [1] },
          "Shop_Flash2": { "Name": "Flash2", "TabID": "FlashSale", "Index": 2, "ItemCount": [1] },
          "Shop_Step": { "Name": "Step", "TabID": "Boxes", "Cost": 100, "Cost_IncreasedValue": 50, "Cost_IncreasedMultiple": 2, "ItemKey": ["Gold_01"], "ItemCount": [1] },
          "Shop_Double": { "Name": "Double", "TabID": "Boxes", "Cost": 100, "Cost_IncreasedMultiple": 2, "ItemKey": ["Gold_01"], "ItemCount": [1] }
        }
        """;

    private const string FlashSale = """
        {
          "A": { "Name": "Wood_01", "AppearMaxLevel": 9, "DiamondCost": 3 },
          "B": { "Name": "Wood_02", "AppearMaxLevel": 9, "CoinCost": 40 },
          "C": { "Name": "Wood_03", "AppearStartLevel": 5, "AppearMaxLevel": 9, "CoinCost": 80 }
        }
        """;

    private const string Offers = """
        {
          "Shop_InApp_A": { "Name": "A", "TabID": "LimitedTime", "RepeatInfo_Duration": 60, "RepeatInfo_Cooltime": 180 },
          "Shop_InApp_B": { "Name": "B", "TabID": "LimitedTime", "RepeatInfo_Duration": 60, "RepeatInfo_Cooltime": 180 },
          "Shop_InApp_Late": { "Name": "Late", "TabID": "LimitedTime", "OpenedLevel": 5 },
          "Shop_InApp_Day0": { "Name": "Day0", "TabID": "SpecialPack", "Index": 0 },
          "Shop_InApp_Day1": { "Name": "Day1", "TabID": "SpecialPack", "Index": 1 },
          "Shop_InApp_Day2": { "Name": "Day2", "TabID": "SpecialPack", "Index": 2 }
        }
        """;

    private readonly DataRig _rig = new();
    private readonly IStore _store;

    public StoreStateTests()
    {
        _store = _rig.Load(("Info_Shop.json", Shop), ("Info_FlashSale.json", FlashSale), ("Info_Shop_InApp.json", Offers)).storeData;
        _store.UpdateStoreItemData([], userLevel: 1);
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void DealsAreBuiltFromWhatIsAvailableAndRunOutOfStock()
    {
        Assert.Equal(
            [("Wood_01", "Diamond", 3), ("Wood_02", "Coins", 40)],
            _store.GetRows(TabID.FlashSale).Select(row => (row.ItemKey.ToString(), row.PurchaseType, row.Cost)));

        // The second purchase exceeds the stock of 1, and the count must stop at 0. Feeding the
        // saved state back in must not restock the deal.
        _store.DecreaseStoreItem(TabID.DailyDeals, "Daily");
        _store.DecreaseStoreItem(TabID.DailyDeals, "Daily");
        _store.UpdateStoreItemData(_store.GetStoreItemData(), userLevel: 1);

        Assert.Equal(0, Assert.Single(_store.GetRows(TabID.DailyDeals)).PurchaseCount);
    }

    /// <summary>
    /// A fixed step wins over the multiple: Step costs 100 + 3 × 50 = 250 after three purchases.
    /// Double has no step and costs 100 × 2 × 2 × 2 = 800; forty doublings would overflow, so the
    /// cost stops at the largest int.
    /// </summary>
    [Theory]
    [InlineData("Step", 1, 150)]
    [InlineData("Step", 3, 250)]
    [InlineData("Double", 3, 800)]
    [InlineData("Double", 40, int.MaxValue)]
    public void ABoxGrowsDearerWithEachPurchase(string name, int purchases, int cost)
    {
        for (var i = 0; i < purchases; i++)
        {
            _store.DecreaseStoreItem(TabID.Boxes, name);
        }

        // Two boxes share the tab, but just the one bought from is shown. Its count rises with
        // purchases, where a daily deal's falls.
        var row = Assert.Single(_store.GetRows(TabID.Boxes));
        Assert.Equal((purchases, cost), (row.PurchaseCount, row.Cost));
    }

    [Fact]
    public void TimedOffersTakeTurnsAndNeverRunWhileTheyCool()
    {
        // Either offer may come first, so the rest is stated relative to it. The waits add up to
        // minutes 0, 60, 61, 122 and 241: the first still runs at 60, the other from 61, neither
        // at 122, and the first returns at 241.
        var first = RunningAfter(TabID.LimitedTime, minutes: 0);

        Assert.Equal(first, RunningAfter(TabID.LimitedTime, minutes: 60));
        Assert.Equal(first == "A" ? "B" : "A", RunningAfter(TabID.LimitedTime, minutes: 1));
        Assert.Null(RunningAfter(TabID.LimitedTime, minutes: 61));
        Assert.Equal(first, RunningAfter(TabID.LimitedTime, minutes: 119));
    }

    [Fact]
    public void SpecialPacksChangeAtMidnightInACycleOfThree()
    {
        // The rig's clock starts at 09:00 local time, 15 hours before midnight, so the second wait
        // ends at 23:59 and the third at midnight.
        int[] waits = [0, (15 * 60) - 1, 1, 24 * 60, 24 * 60];

        Assert.Equal(["Day0", "Day0", "Day1", "Day2", "Day0"], waits.Select(minutes => RunningAfter(TabID.SpecialPack, minutes)).ToList());
    }

    /// <summary>
    /// Minutes count from the previous call, not from the start. Two offers running at once would
    /// make SingleOrDefault throw.
    /// </summary>
    private string? RunningAfter(TabID tab, int minutes)
    {
        _rig.Time.Advance(TimeSpan.FromMinutes(minutes));
        _store.UpdateLimitedTimeItem(tab, userLevel: 1);
        return _store.GetRows(tab).SingleOrDefault(row => row.IsRunning)?.Name;
    }
}
