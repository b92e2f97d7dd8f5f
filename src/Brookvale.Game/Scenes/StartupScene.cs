/*
 * Builds the loading screen's canvas and attaches the terms and data-sync views to their own parts
 * of it. Build is an iterator, so nothing in it, the village warm-up included, runs until the
 * result is enumerated.
 */
using Brookvale.Game.Services;
using Brookvale.Game.Shell;
using Brookvale.Game.Village;

namespace Brookvale.Game.Scenes;

/// <summary>The first scene: the loading screen, while the services start.</summary>
public static class StartupScene
{
    public const string Name = "Startup";

    public static IEnumerable<Node> Build()
    {
        VillageMap.WarmUp();
        var splash = new SplashLayout();
        splash.Terms.Attach(new Terms(splash.Terms));
        splash.DataSync.Attach(new DataSyncView(splash.DataSync));
        yield return new Canvas("Interface").Holding(splash.With(new SplashScreenAssistant(splash)).With(new VersionAssistant()));
    }
}
