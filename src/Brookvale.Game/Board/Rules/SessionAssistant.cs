// PENDING
using Brookvale.Game.Core;
using Brookvale.Game.Profile;

namespace Brookvale.Game.Board;

public sealed class SessionAssistant : SceneSingleton<SessionAssistant>
{
    public GameModeKey gameMode { get; set; }

    public void EventCounter()
    {
    }

    public void UpdateQuestChip(IReadOnlyList<ItemKey> questItems, GameModeKey mode, bool boardPurchase)
    {
    }
}
