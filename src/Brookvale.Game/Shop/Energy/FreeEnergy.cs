/*
 * Runs the energy popup. OnCreate fills the two paid banners and wires five buttons; OnShow writes
 * the amounts and prices and starts the repeating CheckRefreshTime, which redraws the refill
 * price, the ad counts and the booster state until the popup hides. Each click goes through Wire,
 * so one PurchaseGuard covers all five buttons, and every path must either release it or leave the
 * popup, as the next OnShow releases it. Energy and gold are handed out by ItemAddAction, which
 * grants first and animates second.
 */
using Brookvale.Game.Board;
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Shop;

/// <summary>The energy popup: a refill for jewels that doubles in price through the day, two ads with a daily limit, and two paid offers.</summary>
public sealed class FreeEnergy(FreeEnergyLayout ui) : Component
{
    private const int BoosterMinutes = 30;
    private const int WeekMinutes = 7 * 24 * 60;
    private const int UnlimitedMinutes = 30;
    private const int OfferEnergy = 100;
    private const int OfferGold = 1000;

    private readonly PurchaseGuard clickBlock = new();

    public enum RewardType
    {
        Energy,
        Gold,
    }

    private static ProjectParameters Tuning => ProjectParameters.main;

    private static Price RefillPrice => new(UserProfile.Current.free_energy_cost_jewel, InJewels: true);

    protected override void OnCreate()
    {
        ui.HalfTime.AddGoods(Picture.Get("icons/energy"), OfferEnergy.ToText());
        // The interval is in seconds, and the whole-number division drops the rest: 90 seconds
        // would be shown as 1 minute.
        ui.HalfTime.AddGoods(Picture.Get("icons/energy_boost"), ShopKit.Minutes(Tuning.energy_increase_time_interval_s_half / 60));
        ui.Unlimited.AddGoods(Picture.Get("icons/infinity"), ShopKit.Minutes(UnlimitedMinutes));
        ui.Unlimited.AddGoods(Picture.Get("icons/energy"), OfferEnergy.ToText());
        ui.Unlimited.AddGoods(Picture.Get("icons/gold"), OfferGold.ToText());
        // The deadlines are functions that read the profile when called, so an ad or a purchase
        // that moves one needs no new wiring.
        ui.ResetCountdown.Deadline = static () => UserProfile.Current.GetTimeData(TimeKey.FreeEnergyRefresh);
        ui.HalfTime.Countdown.Deadline = static () => UserProfile.Current.GetTimeData(TimeKey.HalfIntervalEnergy);

        Wire(ui.Jewel.btn, OnButtonClick);
        Wire(ui.Ad.btn, OnADButtonClick);
        Wire(ui.Booster.btn, OnBoosterADButtonClick);
        Wire(ui.HalfTime.Buy, OnPurchaseHalfTime);
        Wire(ui.Unlimited.Buy, OnPurchaseInfinityTime);
        ui.Shown += OnShow;
        // Ends the repetition that OnShow starts; without it the check would go on behind a hidden
        // popup.
        ui.Hidden += () => Cancel(CheckRefreshTime);
        AdsAssistantS.onVideoAvailabilityChanged.Listen(this, CheckAvailable);
    }

    /// <summary>
    /// Grants before it animates, so the amount does not depend on the flight being finished.
    /// </summary>
    private static void ItemAddAction(Node source, int increase, RewardType type)
    {
        var reward = new WalletReward(type, increase);
        reward.Grant(RESOURCE_FROM.ENERGY);
        reward.Fly(source);
    }

    /// <summary>
    /// Only takes the guard. The action has to see that it is released, at once or in a callback,
    /// or the other buttons stay dead while the popup is open.
    /// </summary>
    private void Wire(Button button, Action action) => button.Clicked += () =>
    {
        if (clickBlock.TryHold())
        {
            action();
        }
    };

    private void OnShow()
    {
        // A jewel refill leaves the popup with the guard still held, so each showing has to start
        // by freeing it.
        clickBlock.Release();
        PurchaseGuard.HoldOffAll();
        ui.Jewel.txtDesc.Text = $"+{Tuning.free_energy_by_jewel}";
        ui.Ad.txtDesc.Text = $"+{Tuning.free_energy_by_ad}";
        ui.Booster.txtDesc.Text = $"{ShopKit.FasterRefill()}\n{LocalizationAssistant.Format("ENERGY_BOOSTER_FOR", ShopKit.Minutes(BoosterMinutes))}";
        ui.HalfTime.Buy.Caption.Text = StoreAssistantS.Instance.GetLocalizationPrice(StoreData.Item_HalfEnergyTime);
        ui.Unlimited.Buy.Caption.Text = StoreAssistantS.Instance.GetLocalizationPrice(StoreData.Item_Energy30min);
        CheckAvailable(AdsAssistantS.Instance.RewardedVideoAvailability);
        CheckRefreshTime();
        ui.ResetCountdown.Refresh();
        Every(Countdown.Interval, CheckRefreshTime);
    }

    /// <summary>
    /// Called on each showing and whenever availability changes. It keeps one of the button and its
    /// note active on both ad cards, never both, as they share a place.
    /// </summary>
    private void CheckAvailable(bool available)
    {
        ui.Ad.btn.Active = ui.Booster.btn.Active = available;
        ui.Ad.Unavailable.Active = ui.Booster.Unavailable.Active = !available;
    }

    private void CheckRefreshTime()
    {
        // Comes before the labels are written, so that whatever the reset changes in the profile
        // is shown in the same pass.
        if (!ProfileAssistant.main.IsActive(TimeKey.FreeEnergyRefresh))
        {
            UserProfile.Current.ResetTimeData(TimeKey.FreeEnergyRefresh);
        }

        // While the half interval runs, from an ad or from the paid week, neither can be started
        // again: the ad button is disabled, and the banner's buy button gives way to the timer and
        // the "running" label.
        bool boosted = ProfileAssistant.main.IsHalfIntervalEnergy();
        ui.Jewel.txtInfo.Text = RefillPrice.Caption;
        ui.Ad.txtInfo.Text = $"{Kit.Inline("ad")} {UserProfile.Current.free_energy_ad_limit}/{Tuning.free_energy_ad_limit}";
        ui.Booster.txtInfo.Text = $"{Kit.Inline("ad")} {UserProfile.Current.energy_booster_ad_limit}/{Tuning.energy_booster_ad_limit}";
        ui.Ad.btn.Interactable = UserProfile.Current.free_energy_ad_limit > 0;
        ui.Booster.btn.Interactable = !boosted && UserProfile.Current.energy_booster_ad_limit > 0;
        (ui.HalfTime.Buy.Active, ui.HalfTime.Timer.Active, ui.BoosterRunning.Active) = (!boosted, boosted, boosted);
    }

    private void OnButtonClick()
    {
        // Too few jewels: nothing is spent and the price does not double. The store is told to
        // scroll to the jewels and is then shown.
        if (!RefillPrice.IsAffordable)
        {
            UIAssistant.UpdateStorePosition.Raise(StorePosition.Jewel);
            UIAssistant.Show(SessionAssistant.main.gameMode == GameModeKey.EVENT_APPLE ? UIAssistant.SIGNAL_NAME_EVENT_APPLE_STORE : UIAssistant.SIGNAL_NAME_STORE);
            TrackingAssistantS.Instance.EventLoggingButton(USER_ACTION.GOTO_STORE_ENERGY);

            // The popup stays open under the store, and must work when the player comes back to it.
            clickBlock.Release();
            return;
        }

        TrackingAssistantS.Instance.EventLoggingButton(USER_ACTION.ENERGY_JEWEL);
        // RefillPrice reads the profile anew each time, so the payment must come before the
        // doubling; the other way round, a price of 10 would cost 20.
        ProfileAssistant.main.IncreaseJewel(-RefillPrice.Cost, RESOURCE_FROM.ENERGY, withUpdate: true);
        // Multiplies as a long and then caps at the int maximum: 10 becomes 20, while
        // 1,500,000,000 becomes 2,147,483,647 and not a negative price.
        UserProfile.Current.free_energy_cost_jewel = int.CreateSaturating(RefillPrice.Cost * 2L);
        ItemAddAction(ui.Jewel.btn, Tuning.free_energy_by_jewel, RewardType.Energy);
        UIAssistant.main.GoBack();
    }

    private void OnADButtonClick() => RewardedAd.Watch(AdsAssistantS.Placement.Extra_Energy, USER_ACTION.ENERGY_AD, rewarded =>
    {
        // Released before the result is looked at, so an ad that brings no reward leaves the
        // buttons working and the count untouched.
        clickBlock.Release();
        if (rewarded)
        {
            UserProfile.Current.free_energy_ad_limit = Math.Max(0, UserProfile.Current.free_energy_ad_limit - 1);
            ItemAddAction(ui.Ad.btn, Tuning.free_energy_by_ad, RewardType.Energy);
            UIAssistant.main.GoBack();
        }
    });

    private void OnBoosterADButtonClick() => RewardedAd.Watch(AdsAssistantS.Placement.Booster_Energy, USER_ACTION.ENERGY_BOOSTER_AD, rewarded =>
    {
        clickBlock.Release();
        if (rewarded)
        {
            UserProfile.Current.energy_booster_ad_limit = Math.Max(0, UserProfile.Current.energy_booster_ad_limit - 1);
            ProfileAssistant.main.SetHalfIntervalEnergyTime(BoosterMinutes);
            // Unlike the energy ad, this one leaves the popup open, so the new count and the
            // running state are drawn now and not at the next repeat.
            CheckRefreshTime();
        }
    });

    /// <summary>
    /// The release is passed as the follow-up to the upload, so the guard is held until the upload
    /// has answered, while the grant itself runs and is saved before that.
    /// </summary>
    private void OnPurchaseHalfTime() => Till.TakeOffer(StoreData.Item_HalfEnergyTime, GrantWeek, clickBlock.Release);

    private void OnPurchaseInfinityTime() => Till.TakeOffer(StoreData.Item_Energy30min, GrantUnlimited, clickBlock.Release);

    private void GrantWeek()
    {
        ProfileAssistant.main.SetHalfIntervalEnergyTime(WeekMinutes);
        // Flies from the whole banner, as CheckRefreshTime turns its buy button off once the boost
        // runs.
        ItemAddAction(ui.HalfTime, OfferEnergy, RewardType.Energy);
    }

    private void GrantUnlimited()
    {
        ProfileAssistant.main.IncreaseInfinityEnergyTime(UnlimitedMinutes, 0, withUpdate: true);
        ItemAddAction(ui.Unlimited.Buy, OfferEnergy, RewardType.Energy);
        ItemAddAction(ui.Unlimited.Buy, OfferGold, RewardType.Gold);
    }
}
