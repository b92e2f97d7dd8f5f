using Brookvale.Game.Shell;

namespace Brookvale.Game.Scenes;

/// <summary>The first scene: the loading screen, while the services start.</summary>
public static class StartupScene
{
    public const string Name = "Startup";

    public static IEnumerable<Node> Build()
    {
        var splash = new SplashLayout();
        yield return new Canvas("Interface").Holding(splash.With(new SplashScreenAssistant(splash)));
    }
}
