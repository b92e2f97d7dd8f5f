using Brookvale.Game.Shell;

namespace Brookvale.Game.Village;

/// <summary>The map, its camera, the repairs and the decorations.</summary>
public static class VillageFeature
{
    public static void Install(GameLayout game)
    {
        game.AddManager(new DecorationAssistant());
        game.AddManager(new DecoChoiceView());
        game.AddManager(new CompleteAreaView());
    }
}
