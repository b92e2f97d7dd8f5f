using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>The tutorial.</summary>
public static class TutorialFeature
{
    public static void Install(GameLayout game)
    {
        game.AddManager(new TutorialAssistant());
    }
}
