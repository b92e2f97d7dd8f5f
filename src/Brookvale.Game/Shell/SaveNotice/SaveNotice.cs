using Brookvale.Game.Data;

namespace Brookvale.Game.Shell;

/// <summary>
/// Tells the player, for as long as the save cannot be written, that what they do is not being kept, and why if the system says.
/// It catches no pointer, so play goes on under it; the game keeps trying, and it goes with the first write that succeeds.
/// </summary>
public sealed class SaveNotice(SaveNoticeLayout ui) : Component
{
    public const string NodeName = "NotSaving";

    private WriteFailure? _shown;

    protected override void OnUpdate()
    {
        var failure = Stage.Current.Preferences.Failure;
        if (failure == _shown)
        {
            return;
        }

        _shown = failure;
        ui.Active = failure is not null;
        if (failure is { } cause)
        {
            ui.Headline.Text = LocalizationAssistant.Text("TEXT_SAVE_FAILED");
            ui.Reason.Text = LocalizationAssistant.Text(cause switch
            {
                WriteFailure.DiskFull => "TEXT_SAVE_FAILED_DISK_FULL",
                WriteFailure.Refused => "TEXT_SAVE_FAILED_REFUSED",
                WriteFailure.InUse => "TEXT_SAVE_FAILED_IN_USE",
                _ => "TEXT_SAVE_FAILED_UNKNOWN",
            });
        }
    }
}
