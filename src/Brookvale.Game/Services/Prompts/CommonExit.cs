using Brookvale.Game.Shell;

namespace Brookvale.Game.Services;

/// <summary>The quit prompt.</summary>
public sealed class CommonExit(Dialog ui) : Component
{
    public void OnGameQuit() => ServiceAssistant.main.Quit();

    protected override void OnCreate() => ui.Confirm.Clicked += OnGameQuit;
}
