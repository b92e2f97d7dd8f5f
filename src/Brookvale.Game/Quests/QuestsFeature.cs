using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>Quest markers, lists and popups, and the level-up.</summary>
public static class QuestsFeature
{
    public static void Install(GameLayout game)
    {
    }
}
