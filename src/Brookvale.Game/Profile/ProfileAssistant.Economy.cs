using Brookvale.Game.Quests;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Profile;

// Amounts may be negative. `withUpdate` refreshes the HUD at once; a reward in flight leaves that to its landing.
public sealed partial class ProfileAssistant
{
    private const int UnreachableExp = 9999999;

    // What analytics was last told.
    private int stored_gold;
    private int stored_jewel;
    private int stored_energy;
    private int stored_level;

    public void IncreaseGold(int value, RESOURCE_FROM from, bool withUpdate)
    {
        local_profile.user_gold = Sum(local_profile.user_gold, value);
        Refresh(TopContainer.TopItem.Gold, withUpdate);
        TrackingAssistantS.Instance.EventLoggingCurrency(RESOURCE_CURRENCY.COIN, value, from);
        SaveAfterSpending(value);
    }

    public void IncreaseJewel(int value, RESOURCE_FROM from, bool withUpdate)
    {
        local_profile.user_jewel = Sum(local_profile.user_jewel, value);
        Refresh(TopContainer.TopItem.Jewel, withUpdate);
        TrackingAssistantS.Instance.EventLoggingCurrency(RESOURCE_CURRENCY.JEWEL, value, from);
        SaveAfterSpending(value);
    }

    /// <summary>Energy that is bought or won may exceed the cap of the timed refill.</summary>
    public void IncreaseEnerge(int value, bool withUpdate)
    {
        local_profile.user_energe = Sum(local_profile.user_energe, value);
        Refresh(TopContainer.TopItem.Energe, withUpdate);
    }

    /// <summary>Never raises the level: the player claims that.</summary>
    public void IncreaseExp(int value, bool withUpdate)
    {
        local_profile.user_exp = Sum(local_profile.user_exp, value);
        Refresh(TopContainer.TopItem.Level, withUpdate);
    }

    /// <summary>Raises one level when the experience is there, and carries the rest over.</summary>
    public void IncreaseLevel(bool withUpdate)
    {
        var need = GetNeedExp(local_profile.user_level);
        if (local_profile.user_exp < need)
        {
            return;
        }

        local_profile.user_level++;
        local_profile.user_exp -= need;
        Refresh(TopContainer.TopItem.Level, withUpdate);
        TrackingAssistantS.Instance.EventLoggingLevelUp(local_profile.user_level);
        SaveSoon();
    }

    /// <summary>The experience that leads from this level to the next.</summary>
    public int GetNeedExp(int level) => Data.levelData.GetLevelInfo(level + 1)?.Exp ?? UnreachableExp;

    public void IncreaseEventAppleCoin(int value, bool withUpdate)
    {
        local_profile.user_event_apple_coin = Sum(local_profile.user_event_apple_coin, value);

        // A quest may ask for these coins.
        UpdateQuest(updateFieldData: false, GameModeKey.MAIN);
        if (withUpdate)
        {
            UIAssistant.MissionUpdate.Raise(MissionContainerView.UpdateType.COIN);
        }
    }

    public void IncreaseEventWolfCoin(int value) =>
        local_profile.SetEventData(EventDataKey.EventWolfCoin, Sum(Math.Max(0, local_profile.GetEventData(EventDataKey.EventWolfCoin)), value));

    public void IncreaseEventWolfRewardIndex() =>
        local_profile.SetEventData(EventDataKey.EventWolfIndex, local_profile.GetEventData(EventDataKey.EventWolfIndex) + 1);

    public void StartEventWolf() => SetEventWolf(index: 0);

    public void ResetEventWolf() => SetEventWolf(index: -1);

    /// <summary>Stops at the largest amount: one that wrapped round would be negative, and lost at the next start.</summary>
    private static int Sum(int amount, int value) => int.CreateSaturating((long)amount + value);

    private static void Refresh(TopContainer.TopItem item, bool withUpdate)
    {
        if (withUpdate)
        {
            TopContainer.main.TopInfoUpdate(item);
        }
    }

    private void SetEventWolf(int index)
    {
        local_profile.SetEventData(EventDataKey.EventWolfCoin, 0);
        local_profile.SetEventData(EventDataKey.EventWolfIndex, index);
    }

    // Whatever is spent buys something, and a purchase is saved with what it brought.
    private void SaveAfterSpending(int value)
    {
        if (value < 0)
        {
            SaveSoon();
        }
    }

    private void RememberCurrencies() =>
        (stored_gold, stored_jewel, stored_energy, stored_level) =
        (local_profile.user_gold, local_profile.user_jewel, local_profile.user_energe, local_profile.user_level);

    private void ReportCurrencies()
    {
        var tracking = TrackingAssistantS.Instance;
        Report(RESOURCE_CURRENCY.COIN, local_profile.user_gold, stored_gold);
        Report(RESOURCE_CURRENCY.JEWEL, local_profile.user_jewel, stored_jewel);
        Report(RESOURCE_CURRENCY.ENERGY, local_profile.user_energe, stored_energy);
        Report(RESOURCE_CURRENCY.LEVEL, local_profile.user_level, stored_level);
        RememberCurrencies();
        tracking.EventLoggingCurrency(stored_gold, stored_jewel, stored_energy);

        void Report(RESOURCE_CURRENCY currency, int current, int stored) =>
            tracking.EventItemEarned(currency, current - stored, current, RESOURCE_ITEMTYPE.SAVE, RESOURCE_ITEMID.SAVETIME);
    }
}
