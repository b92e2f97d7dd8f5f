using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>The collection book and the tech-tree card.</summary>
public static class CollectionFeature
{
    public static void Install(GameLayout game)
    {
    }
}
