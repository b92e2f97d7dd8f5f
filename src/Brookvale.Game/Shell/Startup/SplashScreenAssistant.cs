// PENDING
namespace Brookvale.Game.Shell;

public sealed class SplashScreenAssistant(SplashLayout ui) : Component
{
    protected override void OnStart() => ui.Run(Load());

    private static IEnumerator<Wait> Load()
    {
        Data.DataAssistantS.Instance.LoadTables();
        yield return Wait.Frame;
        Stage.Current.Scenes.LoadOverFrames("Game");
    }
}
