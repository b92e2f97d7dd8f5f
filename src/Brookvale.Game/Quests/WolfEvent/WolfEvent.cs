using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>The state of the wolf event, as the profile and the tables hold it.</summary>
public static class WolfEvent
{
    public const string TreatLine = nameof(ProducerName.WolfDessert);

    public static InfoEvent? Record => DataAssistantS.Instance.eventData.GetInfoEvent(InfoEventData.Event_Wolf);

    /// <summary>The next stage to claim; -1 before an event and once it is settled.</summary>
    public static int Index => UserProfile.Current.GetEventData(EventDataKey.EventWolfIndex);

    public static int Coins => Math.Max(0, UserProfile.Current.GetEventData(EventDataKey.EventWolfCoin));

    /// <summary>An event is running, or is over and not yet settled.</summary>
    public static bool IsUnsettled => Index >= 0;

    /// <summary>The coins that a stage costs; none for a stage that does not exist.</summary>
    public static int? NeedOf(int stage) => Record is { } record && stage >= 0 && stage < record.NeedsXP.Count ? record.NeedsXP[stage] : null;

    public static IReadOnlyList<ItemKey> RewardsOf(int stage) =>
        Record?.RewardList.ElementAtOrDefault(stage) is { } key ? DataAssistantS.Instance.eventData.GetInfoEventReward(key)?.RewardDetail ?? [] : [];

    public static string Deadline() => ProfileAssistant.main.GetTimeData(TimeKey.EventWolf);

    /// <summary>Opens the popup that fits the event's state.</summary>
    public static void Open() =>
        UIAssistant.Show(ProfileAssistant.main.IsEventWolfTime() ? UIAssistant.SIGNAL_NAME_WOLF_EVENT_IN : UIAssistant.SIGNAL_NAME_WOLF_EVENT_END);

    /// <summary>Trades coins for the next stage's items, if they cover it.</summary>
    public static bool TryClaim()
    {
        int stage = Index;
        if (NeedOf(stage) is not { } need || Coins < need)
        {
            return false;
        }

        ProfileAssistant.main.IncreaseEventWolfCoin(-need);
        ProfileAssistant.main.IncreaseEventWolfRewardIndex();
        TrackingAssistantS.Instance.EventLoggingWolfReward(stage);
        foreach (var item in RewardsOf(stage))
        {
            BonusItem.main.AddBonusItem(item, GameModeKey.MAIN);
        }

        ProfileAssistant.main.SaveSoon();
        return true;
    }

    /// <summary>Pays every stage that the coins still cover, drops the rest of them and starts the cool time.</summary>
    public static void Settle()
    {
        while (TryClaim())
        {
        }

        ProfileAssistant.main.ResetTimeData(TimeKey.EventWolfCoolTime);
        ProfileAssistant.main.ResetEventWolf();
        TrackingAssistantS.Instance.EventLoggingWolfStartEnd(false);
    }

    /// <summary>How far along all the stages the coins would carry, from 0 to 1.</summary>
    public static float Reach(IReadOnlyList<int> needs, int stage, int coins)
    {
        for (; stage < needs.Count && coins >= needs[stage]; stage++)
        {
            coins -= needs[stage];
        }

        return stage >= needs.Count ? 1 : (stage + (float)coins / needs[stage]) / needs.Count;
    }
}
