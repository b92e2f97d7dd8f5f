using Brookvale.Game.Data;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Services;

/// <summary>
/// Asks whether to quit. While the save cannot be written it says that what was done since the last one would be lost, in place
/// of calling the progress saved.
/// </summary>
public sealed class CommonExit(Dialog ui) : Component
{
    public void OnGameQuit() => ServiceAssistant.main.Quit();

    protected override void OnCreate()
    {
        ui.Confirm.Clicked += OnGameQuit;
        ui.Shown += () => ui.Message.Text = LocalizationAssistant.Text(Stage.Current.Preferences.Failure is null ? "GAME_MESSAGE_QUIT_DESC" : "GAME_MESSAGE_QUIT_UNSAVED_DESC");
    }
}
