// PENDING
using Brookvale.Game.Quests;

namespace Brookvale.Game.Shell;

public sealed class UIAssistant : SceneSingleton<UIAssistant>
{
    /// <summary>
    /// Looked up on the current stage at each read, so don't keep it across stages.
    /// </summary>
    public static Hook<MissionContainerView.UpdateType> MissionUpdate => Stage.Current.Get<Hook<MissionContainerView.UpdateType>>();

    public string GetCurrentNodeName() => "Unknown";
}
