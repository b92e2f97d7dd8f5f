using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Quests;
using Brookvale.Game.Shell;
using Brookvale.Game.Shop;

namespace Brookvale.Game.Village;

// The start of the village: its saved state, the area rewards that it owes, and the day's offers.
public sealed partial class DecorationAssistant
{
    private static IStore Store => DataAssistantS.Instance.storeData;

    /// <summary>Whether the starter pack is on offer: on its button or, once a day, as a popup.</summary>
    public bool CheckStarterPack(bool isButton)
    {
        if (!Profile.IsInitialized || !Quests.IsComplete(QuestData.QuestId_MailBox) || !TutorialAssistant.main.IsTutorialComplete()
            || !StoreAssistantS.Instance.IsInitialized || StarterPackView.AreBothTaken)
        {
            return false;
        }

        Store.UpdateLimitedTimeItem(StoreData.TabID.LobbyStarterPack_0, userLevel: 0);
        return Store.GetRows(StoreData.TabID.LobbyStarterPack_0) is [.., { IsRunning: true }] && (isButton || !Profile.IsActive(TimeKey.StarterPack));
    }

    protected override void OnStart() => Run(StartVillage());

    /// <summary>The first quest of each area that is done but has not been rewarded.</summary>
    private static List<QuestInfo> UnrewardedAreas() =>
    [
        .. Quests.GetQuestInfoList()
            .Where(static quest => quest.CompleteAreaKey != "" && !Quests.GetCompleteAreaList().Contains(quest.CompleteAreaKey))
            .GroupBy(static quest => quest.CompleteAreaKey)
            .Where(static area => area.All(static quest => quest.status == QuestData.QuestStatus.COMPLETE))
            .Select(static area => area.First()),
    ];

    private IEnumerator<Wait> StartVillage()
    {
        yield return ProfileAssistant.Initialized;
        PreSettingAreaPrefabs();
        LoadPresetDecoration();
        DecoLongClickGauge = Node.Add(ContentAssistant.main.GetItem(ContentAssistant.DecoLongClickGauge)!.Inactive()).Get<DecoLongClickGauge>()!;
        if (RefreshCheckMissions() is { } first && TutorialAssistant.main.AwaitsClaim)
        {
            yield return Wait.Frame;
            Run(GlideTo(first));
        }

        // A popup opened before the first screen would be swept away by it.
        yield return Wait.Until(static () => UIAssistant.main.GetBaseNodeName() is not (UIAssistant.UNKNOWN or StartPoint.NodeName));
        foreach (var quest in UnrewardedAreas())
        {
            RewardArea(quest.CompleteAreaKey);
            yield return Wait.For(ShowCompleteAreaView(quest, updateDynaimicAnim: true));
        }

        yield return Wait.For(OfferPacks());
    }

    private IEnumerator<Wait> OfferPacks()
    {
        yield return NoAreaPopup();
        if (CheckStarterPack(isButton: false))
        {
            UIAssistant.Show(UIAssistant.SIGNAL_NAME_STARTER_PACK);
        }

        StoreData.UpdateStoreItems.Raise();

        // The starter pack is still open while the player looks up one of its items.
        yield return Wait.Until(static () => !UIAssistant.main.Flow.Trail.Any(static node => node.Name == UIAssistant.NODE_NAME_STARTER_PACK));
        if (TutorialAssistant.main.IsTutorialComplete() && UserProfile.Current.user_level >= SpecialPackView.FirstLevel && Profile.IsDue(TimeKey.SpecialPack))
        {
            Store.UpdateLimitedTimeItem(StoreData.TabID.SpecialPack, userLevel: 0);
            UIAssistant.Show(UIAssistant.SIGNAL_NAME_SPECIAL_PACK);
        }
    }
}
