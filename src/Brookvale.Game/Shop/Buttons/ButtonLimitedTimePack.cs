/*
 * Gives TimedOfferButton the deadline of the tab's running offer and sets the matching picture on
 * the way. The LimitedTimeSpecial tab takes the board expansion's deadline instead and leaves the
 * picture alone.
 */
using Brookvale.Game.Data;
using Brookvale.Game.Profile;

namespace Brookvale.Game.Shop;

/// <summary>Advertises whichever offer of a rotating tab is running, with that offer's picture.</summary>
public sealed class ButtonLimitedTimePack(View screen, OfferButtonLayout ui, StoreData.TabID tabID) : TimedOfferButton(screen, ui)
{
    protected override string FindDeadline()
    {
        if (tabID == StoreData.TabID.LimitedTimeSpecial)
        {
            return ProfileAssistant.main.GetBoardExpandPackDuration();
        }

        Till.Store.UpdateLimitedTimeItem(tabID, UserProfile.Current.user_level);
        // A running row without in-app info is passed over, and "" reports that no offer is left.
        if (Till.Store.GetRows(tabID).FirstOrDefault(static row => row.IsRunning && Till.Store.GetShopInAppInfo(row.Name) is not null) is not { } running)
        {
            return "";
        }

        icon.Picture = ShopKit.PictureOf(running.Name);
        return running.Duration;
    }

    protected override void OnClick() => OpenStore();
}
