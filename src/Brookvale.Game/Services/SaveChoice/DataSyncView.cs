/*
 * Runs the save choice from its showing to the return to start-up. A showing fills both cards and
 * clears the choice, a click on a card marks it, and the button hands the choice to the backend.
 * At the end CheckPlayFabData is set on SplashScreenAssistant, at once for the server's save and
 * after the upload for the device's.
 */
using Brookvale.Game.Data;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Services;

/// <summary>Lets the player keep either the cloud's save or this device's, when another device has written the cloud's.</summary>
public sealed class DataSyncView(DataSyncLayout ui) : Component
{
    private SELECT_TYPE _selectedType;
    private bool _canClick;

    public enum SELECT_TYPE
    {
        NONE,
        SERVER,
        DEVICE,
    }

    public void OnClickData(bool isServerData) => Select(isServerData ? SELECT_TYPE.SERVER : SELECT_TYPE.DEVICE);

    /// <summary>
    /// Needs a chosen card, since NONE would be taken for DEVICE; Select keeps the button hidden
    /// until there is one.
    /// </summary>
    public void OnSelectClick()
    {
        if (!_canClick)
        {
            return;
        }

        // Only the next showing allows a click again, so a double click cannot save twice.
        _canClick = false;
        var (backend, startup) = (PlayFabAssistantS.Instance, SplashScreenAssistant.main);
        startup.HideDataSyncPopup();
        backend.SaveUserData(isServerData: _selectedType == SELECT_TYPE.SERVER);
        if (_selectedType == SELECT_TYPE.SERVER)
        {
            startup.CheckPlayFabData = true;
        }
        else
        {
            // The result is ignored: the flag is set once the upload reports back, however it
            // went.
            backend.UpdateUserData(_ => startup.CheckPlayFabData = true);
        }
    }

    protected override void OnCreate()
    {
        // With no dismissal, the popup is left by choosing a save.
        ui.Dismiss = null;
        ui.Shown += OnShow;
        ui.Server.Clicked += () => OnClickData(isServerData: true);
        ui.Device.Clicked += () => OnClickData(isServerData: false);
        ui.Select.Clicked += OnSelectClick;
    }

    private void OnShow()
    {
        _canClick = true;
        ui.Description.Text = LocalizationAssistant.Text(PlayFabAssistantS.Instance.IsServerCopyDamaged ? "TEXT_DATASYNC_DAMAGED_DESC" : "TEXT_DATASYNC_DESC");
        DataSyncItem.UpdateView(ui.Server, DataSyncItem.DataType.SERVER);
        DataSyncItem.UpdateView(ui.Device, DataSyncItem.DataType.DEVICE);
        Select(SELECT_TYPE.NONE);
    }

    private void Select(SELECT_TYPE type)
    {
        _selectedType = type;
        ui.Select.Active = type != SELECT_TYPE.NONE;
        ui.Hint.Active = type == SELECT_TYPE.NONE;
        ui.Server.ShowSelected(type == SELECT_TYPE.SERVER);
        ui.Device.ShowSelected(type == SELECT_TYPE.DEVICE);
    }
}
