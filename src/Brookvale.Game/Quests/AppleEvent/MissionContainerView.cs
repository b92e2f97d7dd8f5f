// PENDING
namespace Brookvale.Game.Quests;

public sealed class MissionContainerView : Component
{
    public enum UpdateType
    {
        ALL,
        COIN,
        MISSION,
    }
}
