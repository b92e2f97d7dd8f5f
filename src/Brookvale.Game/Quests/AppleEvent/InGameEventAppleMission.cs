// PENDING
using Brookvale.Game.Data;

namespace Brookvale.Game.Quests;

public sealed class InGameEventAppleMission : Component
{
    /// <summary>The card, 198 high, with this component on it. The board's row of quests adds it after its areas.</summary>
    public static Node Template() => new Node().With(new InGameEventAppleMission());

    public void UpdateView(List<QuestInfo> quests) => Node.Active = quests.Count > 0;
}
