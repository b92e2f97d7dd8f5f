using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;
using Brookvale.Game.Village;

namespace Brookvale.Game.Quests;

/// <summary>Starts the next wolf event when its time has come and the village is quiet.</summary>
public sealed class WolfEventOpener : Component
{
    private const int OpeningQuest = 1045;

    // Long enough for a popup that belongs to what the player just did to come first.
    private const float QuietSeconds = 1;

    private float _quietFor;

    private static bool IsVillageQuiet =>
        UIAssistant.main.IsOnVillage && UIAssistant.main.IsAtRest && !Input.Held
        && !DecorationCamera.main.IsGliding;

    private static bool IsDue =>
        !WolfEvent.IsUnsettled
        && !ProfileAssistant.main.IsEventWolfTime()
        && !ProfileAssistant.main.IsEventWolfCoolTime()
        && TutorialAssistant.main.IsTutorialComplete()
        && DataAssistantS.Instance.questData.GetCompleteList().Contains(OpeningQuest)
        && WolfEvent.Record is not null;

    protected override void OnUpdate()
    {
        _quietFor = IsVillageQuiet ? _quietFor + Time.Delta : 0;
        if (_quietFor < QuietSeconds)
        {
            return;
        }

        _quietFor = 0;
        if (IsDue)
        {
            UIAssistant.Show(UIAssistant.SIGNAL_NAME_WOLF_EVENT_START);
        }
    }
}
