using Brookvale.Game.Profile;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Shop;

/// <summary>Wears a badge for as long as ads are not removed, and the time that is left while they are.</summary>
public sealed class ButtonRemoveAd(View screen, OfferButtonLayout ui) : ShopButton(screen)
{
    private readonly Node noAdsOff = ui.Face.Add(Kit.Badge());

    protected override void OnCreate()
    {
        base.OnCreate();
        ui.Countdown.Deadline = static () => ProfileAssistant.main.GetTimeData(TimeKey.RemoveAd);
        ui.Countdown.Expired += UpdateButton;
    }

    protected override void UpdateButton()
    {
        bool removed = ProfileAssistant.main.IsRemoveAdTime();
        (ui.Timer.Active, noAdsOff.Active, ui.Active) = (removed, !removed, AreOffersOpen);
    }

    protected override void OnClick() => UIAssistant.Show(UIAssistant.SIGNAL_NAME_REMOVEADS);
}
