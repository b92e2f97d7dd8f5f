using Brookvale.Game.Core;

namespace Brookvale.Game.Shop;

/// <summary>Shows while its offer runs, and counts it down.</summary>
public abstract class TimedOfferButton(View screen, OfferButtonLayout ui) : ShopButton(screen)
{
    private string targetDuration = "";

    protected Sprite icon => ui.Icon;

    /// <summary>The end of the offer; "" when there is none for this player.</summary>
    protected abstract string FindDeadline();

    protected override void OnCreate()
    {
        base.OnCreate();
        ui.Countdown.Deadline = () => targetDuration;
        ui.Countdown.Expired += () => ui.Active = false;
    }

    protected override void UpdateButton()
    {
        targetDuration = AreOffersOpen ? FindDeadline() : "";
        ui.Active = TimeText.IsAhead(targetDuration);
    }
}
