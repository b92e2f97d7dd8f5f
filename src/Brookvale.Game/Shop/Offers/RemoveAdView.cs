using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Shop;

/// <summary>Sells a period in which ad rewards come without the ad, and counts it down while it runs.</summary>
public sealed class RemoveAdView(RemoveAdLayout ui) : OfferView(ui, TimeKey.RemoveAdPopup)
{
    private string targetDuration = "";

    /// <summary>Opens for a player who has just sat through an ad, unless it has shown today.</summary>
    public static void OfferAfterAd()
    {
        if (!ProfileAssistant.main.IsRemoveAdTime() && ProfileAssistant.main.IsRemoveAdPopupTime())
        {
            UIAssistant.Show(UIAssistant.SIGNAL_NAME_REMOVEADS);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ui.Buy.Clicked += OnClickPurchase;
    }

    protected override void OnShow()
    {
        targetDuration = ProfileAssistant.main.GetTimeData(TimeKey.RemoveAd);
        ui.Description.Text = LocalizationAssistant.Format("POPUP_REMOVE_ADS_DESC", RemoteConfigAssistantS.Instance.RemoveAds_Days);
        ui.FasterRefill.Text = ShopKit.FasterRefill();
        ui.Buy.Caption.Text = StoreAssistantS.Instance.GetLocalizationPrice(StoreData.Item_RemoveAds);
        ui.Countdown.Deadline = () => targetDuration;
    }

    protected override void Tick()
    {
        bool running = TimeText.IsAhead(targetDuration);
        (ui.Running.Active, ui.Offer.Active) = (running, !running);
    }

    private void OnClickPurchase() => Take(StoreData.Item_RemoveAds, static () => ProfileAssistant.main.SetRemoveAdTime(0), Close);
}
