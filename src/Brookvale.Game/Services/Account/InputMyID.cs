/*
 * Lets the player change the display name: it checks the text on the device and sends it to the
 * back end. The confirm button and the field's Submitted event lead to the same OnClick.
 */
using Brookvale.Game.Data;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Services;

/// <summary>The entry of the player's display name.</summary>
public sealed class InputMyID(NameEntryLayout ui) : Component
{
    /// <summary>
    /// False until the popup is first shown and while a rename waits for its answer, so a second
    /// press sends nothing.
    /// </summary>
    private bool _canClick;

    public void OnClick()
    {
        if (!_canClick)
        {
            return;
        }

        // The name already in use is refused as well, so confirming the prefilled text unchanged
        // gives the invalid-name notice.
        if (!PlayFabAssistantS.Instance.IsValidUserName(ui.Field.Text))
        {
            UIAssistant.Notify("TEXT_NOTI_INVALID_ID");
            return;
        }

        _canClick = false;
        UIAssistant.main.ShowLoadingView();
        PlayFabAssistantS.Instance.UpdateUserName(ui.Field.Text, renamed =>
        {
            if (renamed)
            {
                UIAssistant.main.GoBack();
            }
            else
            {
                UIAssistant.Notify("TEXT_NOTI_CHECK_NETWORK");
            }

            UIAssistant.main.HideLoadingView();
            _canClick = true;
        });
    }

    protected override void OnCreate()
    {
        ui.Field.MaxLength = ProjectParameters.main.username_input_max;
        ui.Shown += OnShow;
        ui.Field.Submitted += OnClick;
        ui.Confirm.Clicked += OnClick;
    }

    private void OnShow()
    {
        _canClick = true;
        ui.Hint.Text = LocalizationAssistant.Format("TEXT_NAME_HINT", ProjectParameters.main.username_input_min, ProjectParameters.main.username_input_max);
        ui.Field.Text = PlayFabAssistantS.Instance.UserName;
        ui.Field.Focus();
    }
}
