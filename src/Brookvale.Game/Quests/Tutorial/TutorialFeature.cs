using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>The tutorial.</summary>
public static class TutorialFeature
{
    public static void Install(GameLayout game)
    {
        var tasks = game.Tutorial.Add(new Node("Tasks")).Holding(Enumerable.Range(0, 22).Select(static _ => new Node().With(new TutorialTask())));
        game.AddManager(new TutorialAssistant(tasks));
    }
}
