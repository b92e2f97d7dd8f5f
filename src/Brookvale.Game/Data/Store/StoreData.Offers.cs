/*
 * Renews the rows of timed offers when a caller asks; no timer runs here. UpdateLimitedTimeItem
 * chooses a scheme by tab: a random offer, a repeating one or a daily group. Each scheme first
 * checks the times in the tab's rows and leaves them alone while an offer runs. UpdateStoreItems
 * is not raised here, so that is left to the caller.
 */
using Brookvale.Game.Core;

namespace Brookvale.Game.Data;

// The tabs whose paid offers come and go with time.
public sealed partial class StoreData
{
    private const int SpecialPackGroups = 3;

    public void UpdateLimitedTimeItem(TabID tab, int userLevel)
    {
        switch (tab)
        {
            case TabID.LimitedTimeSpecial or TabID.LimitedTime:
                RotateAtRandom(tab, userLevel);
                break;
            case TabID.LobbyStarterPack_0:
                Repeat(tab);
                break;
            case TabID.SpecialPack:
                RotateDaily(tab);
                break;
        }
    }

    private static StoreRow Start(ShopInAppInfo offer)
    {
        // The cooldown counts from the end of the run: a duration of 60 minutes and a cooltime of
        // 120 block the offer for 180 minutes from now.
        var end = TimeText.After(TimeSpan.FromMinutes(offer.RepeatInfo_Duration));
        return new() { Name = offer.Name, Index = offer.Index, Duration = end, Cooltime = TimeText.Shift(end, TimeSpan.FromMinutes(offer.RepeatInfo_Cooltime)) };
    }

    private void RotateAtRandom(TabID tab, int userLevel)
    {
        if (GetRows(tab).Any(row => row.IsRunning))
        {
            return;
        }

        // Cooling rows are carried over because they record which offers to exclude. Rows past
        // both times drop out, and their offers may be drawn again.
        var cooling = GetRows(tab).Where(row => row.IsCooling).ToList();
        if (PickShopInAppInfo(tab, userLevel, cooling.ConvertAll(row => row.Name)) is { } offer)
        {
            SetRows(tab, cooling.Append(Start(offer)));
        }
    }

    private void Repeat(TabID tab)
    {
        if (!GetRows(tab).Any(row => row.IsRunning || row.IsCooling) && OffersOf(tab).FirstOrDefault() is { } offer)
        {
            SetRows(tab, [Start(offer)]);
        }
    }

    private void RotateDaily(TabID tab)
    {
        var current = GetRows(tab).FirstOrDefault();
        if (TimeText.IsAhead(current?.Duration))
        {
            return;
        }

        // Groups go 0, 1, 2 and back to 0; a missing row or an Index out of range also leads to 0.
        var group = current is { Index: >= 0 and < SpecialPackGroups - 1 } ? current.Index + 1 : 0;
        SetRows(tab, PickShopInAppInfos(tab, group).Select(offer => new StoreRow { Name = offer.Name, Index = offer.Index, Duration = TimeText.NextMidnight }));
    }

    private ShopInAppInfo? PickShopInAppInfo(TabID tab, int userLevel, List<string> excludeItems) =>
        Utils.GetRandom(OffersOf(tab).Where(offer => offer.OpenedLevel <= userLevel && !excludeItems.Contains(offer.Name)).ToList());

    private IEnumerable<ShopInAppInfo> PickShopInAppInfos(TabID tab, int index) => OffersOf(tab).Where(offer => offer.Index == index);

    private IEnumerable<ShopInAppInfo> OffersOf(TabID tab) => shopInAppInfo.Values.Where(offer => offer.TabID == tab.ToString());
}
