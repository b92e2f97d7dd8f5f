using Brookvale.Game.Data;

namespace Brookvale.Game.Shell;

/// <summary>
/// Tells the player, for as long as the save cannot be written, that what they do is not being kept, and why if the system says.
/// The strip that says so catches no pointer, so play goes on under it, and after a few seconds it folds into a warning sign that
/// opens it again when pressed. The game keeps trying meanwhile; both go with the first write that succeeds.
/// </summary>
public sealed class SaveNotice(SaveNoticeLayout ui) : Component
{
    public const string StripName = "NotSaving";
    public const string SignName = "NotSavingSign";

    /// <summary>How long the strip stays open, long enough to read it twice.</summary>
    public static readonly TimeSpan Reading = TimeSpan.FromSeconds(8);

    private WriteFailure? _shown;
    private long _opened;

    protected override void OnCreate() => ui.Sign.Clicked += Open;

    protected override void OnUpdate()
    {
        var failure = Stage.Current.Preferences.Failure;
        if (failure != _shown)
        {
            bool began = _shown is null;
            _shown = failure;
            Say(failure);
            if (began && failure is not null)
            {
                Open();
            }
        }

        if (ui.Strip.Active && Clock.Since(_opened) >= Reading)
        {
            (ui.Strip.Active, ui.Sign.Active) = (false, true);
        }
    }

    private void Open()
    {
        (ui.Strip.Active, ui.Sign.Active, _opened) = (true, false, Clock.Timestamp);
    }

    private void Say(WriteFailure? failure)
    {
        if (failure is not { } cause)
        {
            (ui.Strip.Active, ui.Sign.Active) = (false, false);
            return;
        }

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
