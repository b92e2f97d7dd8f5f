/*
 * Runs one ad card on unscaled time and tells its AdShowing how it ended. The bar moves with each
 * update, the text and the featured goods only when the whole second changes.
 */
using Brookvale.Game.Data;
using Brookvale.Platform;

namespace Brookvale.Game.Services;

/// <summary>Plays one ad: its goods take turns on the stand while the time runs out, and then it closes by itself.</summary>
public sealed class AdCard(AdCardLayout ui, AdShowing showing) : Component
{
    private float _elapsed;
    /// <summary>
    /// Starts at 0, a number the countdown never shows, so the text and the stand are filled in
    /// without waiting for a second to pass.
    /// </summary>
    private int _secondsLeft;

    protected override void OnCreate()
    {
        ui.Dismiss = () => Close(watchedToTheEnd: false);
        ui.Stand.Clicked += showing.Click;
        ui.Warning.Active = showing.IsRewarded;
    }

    protected override void OnUpdate()
    {
        _elapsed += Time.UnscaledDelta;
        ui.Progress.Value = _elapsed / AdShowing.Seconds;
        // Rounded up: with 0.2 seconds left it is still 1, and the card closes only after the full
        // time.
        int left = (int)MathF.Ceiling(AdShowing.Seconds - _elapsed);
        if (left <= 0)
        {
            Close(watchedToTheEnd: true);
        }
        else if (left != _secondsLeft)
        {
            _secondsLeft = left;
            ui.Countdown.Text = LocalizationAssistant.Format(showing.IsRewarded ? "TEXT_ADCARD_REWARD_IN" : "TEXT_ADCARD_ENDS_IN", left);
            ui.Feature(_elapsed / AdShowing.Seconds);
        }
    }

    private void Close(bool watchedToTheEnd)
    {
        showing.Close(watchedToTheEnd);
        ui.Hide();
    }
}
