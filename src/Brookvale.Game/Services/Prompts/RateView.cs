/*
 * Wires the rating dialog to ServiceAssistant: an answer runs its action there and then goes back
 * a screen, and every showing decides afresh which buttons and texts fit.
 */
using Brookvale.Game.Data;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Services;

/// <summary>Asks for a review. Where there is no place to leave one, it only says thank you.</summary>
public sealed class RateView(RateLayout ui) : Component
{
    protected override void OnCreate()
    {
        ui.Shown += OnShow;
        // Dismissing the dialog counts as putting the review off, so it too passes through
        // ServiceAssistant.
        ui.Dismiss = () => Answer(ServiceAssistant.main.RateLater);
        ui.Confirm.Clicked += () => Answer(ServiceAssistant.main.RateIt);
        ui.NoThanks.Clicked += () => Answer(ServiceAssistant.main.RateNoThanks);
    }

    private static void Answer(Action answer)
    {
        answer();
        UIAssistant.main.GoBack();
    }

    private void OnShow()
    {
        bool canRate = ServiceAssistant.main.CanRate;
        // With no place to rate, Decline remains as a green button for playing on.
        ui.Confirm.Active = ui.NoThanks.Active = canRate;
        ui.Message.Text = LocalizationAssistant.Text(canRate ? "TEXT_RATE_DESC" : "TEXT_RATE_THANKS");
        ui.Decline.Caption.Text = LocalizationAssistant.Text(canRate ? "TEXT_LATER" : "TEXT_RATE_PLAY_ON");
        ui.Decline.Color = canRate ? ButtonColor.Blue : ButtonColor.Green;
    }
}
