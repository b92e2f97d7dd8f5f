/*
 * Holds buttons that each advertise one kind of offer. The timed ones only supply FindDeadline,
 * which TimedOfferButton calls while offers are open, showing the tile if the deadline lies ahead.
 * ButtonRemoveAd decides for itself: its tile is up whenever offers are open, and only the badge
 * and timer trade places.
 */
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;
using Brookvale.Game.Village;

namespace Brookvale.Game.Shop;

public sealed class ButtonStarterPack(View screen, OfferButtonLayout ui) : TimedOfferButton(screen, ui)
{
    protected override string FindDeadline() => DecorationAssistant.main.CheckStarterPack(isButton: true) ? StarterPackView.Deadline : "";

    protected override void OnClick() => UIAssistant.Show(UIAssistant.SIGNAL_NAME_STARTER_PACK);
}

public sealed class ButtonSpecialPack(View screen, OfferButtonLayout ui) : TimedOfferButton(screen, ui)
{
    /// <summary>
    /// Below FirstLevel, Rotate is not called at all.
    /// </summary>
    protected override string FindDeadline() => UserProfile.Current.user_level >= SpecialPackView.FirstLevel ? SpecialPackView.Rotate() : "";

    protected override void OnClick() => UIAssistant.Show(UIAssistant.SIGNAL_NAME_SPECIAL_PACK);
}

/// <summary>Advertises whichever offer of a rotating tab is running, with that offer's picture.</summary>
public sealed class ButtonLimitedTimePack(View screen, OfferButtonLayout ui, StoreData.TabID tabID) : TimedOfferButton(screen, ui)
{
    protected override string FindDeadline()
    {
        // This tab's rows are not searched; its deadline is the one ButtonBoardExpandPack uses in
        // the main mode.
        if (tabID == StoreData.TabID.LimitedTimeSpecial)
        {
            return ProfileAssistant.main.GetBoardExpandPackDuration();
        }

        Till.Store.UpdateLimitedTimeItem(tabID, UserProfile.Current.user_level);
        if (Till.Store.GetRows(tabID).FirstOrDefault(static row => row.IsRunning && Till.Store.GetShopInAppInfo(row.Name) is not null) is not { } running)
        {
            return "";
        }

        // Set together with the returned deadline, so that both come from the same row when the
        // running offer changes.
        icon.Picture = ShopKit.PictureOf(running.Name);
        return running.Duration;
    }

    protected override void OnClick() => OpenStore();
}

/// <summary>Wears a badge for as long as ads are not removed, and the time that is left while they are.</summary>
public sealed class ButtonRemoveAd(View screen, OfferButtonLayout ui) : ShopButton(screen)
{
    /// <summary>
    /// Added after the layout has filled Face, so the badge lies over the plate and picture.
    /// </summary>
    private readonly Node noAdsOff = ui.Face.Add(Kit.Badge());

    protected override void OnCreate()
    {
        base.OnCreate();
        ui.Countdown.Deadline = static () => ProfileAssistant.main.GetTimeData(TimeKey.RemoveAd);
        // Calls UpdateButton directly, without the check for an open screen, so the badge returns
        // as soon as the time runs out.
        ui.Countdown.Expired += UpdateButton;
    }

    protected override void UpdateButton()
    {
        bool removed = ProfileAssistant.main.IsRemoveAdTime();
        (ui.Timer.Active, noAdsOff.Active, ui.Active) = (removed, !removed, AreOffersOpen);
    }

    protected override void OnClick() => UIAssistant.Show(UIAssistant.SIGNAL_NAME_REMOVEADS);
}
