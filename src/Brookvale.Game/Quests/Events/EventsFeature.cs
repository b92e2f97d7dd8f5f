using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>The apple event and the wolf event.</summary>
public static class EventsFeature
{
    public static void Install(GameLayout game)
    {
    }
}
