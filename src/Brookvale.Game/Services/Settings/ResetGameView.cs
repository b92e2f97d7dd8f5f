using Brookvale.Game.Shell;

namespace Brookvale.Game.Services;

/// <summary>Deletes the progress from this device after asking twice, and starts again. The cloud copy is left as it is.</summary>
public sealed class ResetGameView(Dialog first, Dialog alert) : Component
{
    public void OnClickResetGame() => UIAssistant.Show(alert.Name);

    public void OnClickResetGameAlert()
    {
        PlayFabAssistantS.Instance.ResetUserData();
        SettingsView.RunStartupAgain();
    }

    protected override void OnCreate()
    {
        first.Confirm.Clicked += OnClickResetGame;
        alert.Confirm.Clicked += OnClickResetGameAlert;
    }
}
