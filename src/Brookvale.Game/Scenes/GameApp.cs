using Brookvale.Game.Data;
using Brookvale.Game.Quests;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;
using Brookvale.Game.Village;
using Brookvale.Platform;

namespace Brookvale.Game.Scenes;

/// <summary>The whole game, ready for a host to step: a stage with its two scenes and its outside services.</summary>
public sealed class GameApp : IDisposable
{
    /// <param name="rehearseBoard">Plays a merge and a product on a copy of the game at the first entry to the board; see <see cref="BoardRehearsal"/>.</param>
    public GameApp(StageOptions options, PlatformOptions platform, bool rehearseBoard = false)
    {
        Stage = new Stage(options);
        Rehearsal = Stage.Provide(new BoardRehearsal(rehearseBoard));
        Services = Stage.Provide(new PlatformServices(platform, options.Time, options.Log));
        Stage.Root.Add(new Node("Services")).Attach(new EveryFrame(Services.Pump));
        Stage.Arrivals = Services;
        Services.Presenter = ServiceScreens.Instance;
        Stage.Scenes.Define(StartupScene.Name, StartupScene.Build);
        Stage.Scenes.Define(GameScene.Name, GameScene.Build);
        Stage.Scenes.Load(0);

        // Where this is made on another thread, the loading screen's texts are not read on the main one.
        LocalizationAssistant.ReadTable();

        // A player who has agreed to the terms is asked nothing before the game scene, so it is built here, off the stage, in place
        // of on the main thread once the loading screen is up; made on another thread, this has the stage to itself until it is done.
        if (!Terms.AreDue)
        {
            Stage.Scenes.BuildAheadNow(GameScene.Name);
        }
    }

    /// <summary>The loading is over, or waits for an answer from the player.</summary>
    public static bool IsPlayable => UIAssistant.Exists
        ? UIAssistant.main.GetBaseNodeName() != StartPoint.NodeName || TutorialProgress.Step == TutorialTask.TUTORIALTYPE.MERGE_1
        : SplashScreenAssistant.Exists && SplashScreenAssistant.main.IsAskingPlayer;

    public Stage Stage { get; }

    /// <summary>A picture that the game shows, by its name: an art file or a part of a village file. Reads the village if need be; safe on any thread.</summary>
    public static Picture? FindPicture(string name) => name.StartsWith("village/", StringComparison.Ordinal) ? VillageMap.Current.FindPicture(name) : Picture.Find(name);

    public PlatformServices Services { get; }

    public BoardRehearsal Rehearsal { get; }

    public void Dispose()
    {
        Rehearsal.Dispose();
        Stage.Dispose();
        Services.Dispose();
    }
}
