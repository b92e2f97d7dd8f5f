using Brookvale.Game.Board;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Quests;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;
using Brookvale.Game.Shop;
using Brookvale.Game.Village;

namespace Brookvale.Game.Scenes;

/// <summary>The scene in which the game is played.</summary>
public static class GameScene
{
    public const string Name = "Game";

    public static IEnumerable<Node> Build()
    {
        // The profile comes first: once it has started, every other manager finds its saved state in place.
        var game = new GameLayout();
        game.AddManager(new ProjectParameters());
        game.AddManager(new LocalizationAssistant());
        game.AddManager(new ProfileAssistant());

        // Buttons stand on the rails in the order in which their features are installed.
        ShellFeature.Install(game);
        BoardFeature.Install(game);
        BoardViewsFeature.Install(game);
        QuestsFeature.Install(game);
        ShopFeature.Install(game);
        CollectionFeature.Install(game);
        VillageFeature.Install(game);
        CharactersFeature.Install(game);
        EventsFeature.Install(game);
        TutorialFeature.Install(game);
        ServicesFeature.Install(game);
        yield return game;
    }
}
