using Brookvale.Game.Board;
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Quests;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Profile;

/// <summary>Owns the live profile: hands it out to the other managers at the start, and gathers it again for every save.</summary>
public sealed partial class ProfileAssistant : SceneSingleton<ProfileAssistant>
{
    /// <summary>What a routine waits for before it reads any saved state.</summary>
    public static Wait Initialized => Wait.Until(static () => main.IsInitialized);

    private readonly SaveSchedule _schedule = new();

    // A look's copy of the state, put on the device in the frame after it; none once a save at once has written newer state.
    private SaveInPlay? _inPlay;

    public UserProfile local_profile { get; private set; } = new();

    /// <summary>True once every manager has been given its saved state.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>How many times play has gathered the live state to see whether it needs saving.</summary>
    public int Looks { get; private set; }

    private static DataAssistantS Data => DataAssistantS.Instance;

    public bool IsStorePurchased(string name) => local_profile.IsStorePurchased(name);

    public void StorePurchase(string name, string orderID) => local_profile.StorePurchase(name, orderID);

    public List<SlotSettings> GetFieldData(GameModeKey gameMode) => local_profile.GetFieldData(gameMode);

    public void ResetFieldDataEventApple() => local_profile.ResetFieldData(GameModeKey.EVENT_APPLE);

    public void RemoveQuestItems(IReadOnlyDictionary<ItemKey, int>? questItems, GameModeKey gameMode)
    {
        if (questItems is not null)
        {
            local_profile.RemoveFieldData(gameMode, questItems);
        }
    }

    /// <summary>Matches the quests, or the apple event's orders, against the board again.</summary>
    /// <param name="updateFieldData">Whether to copy the live board into the profile first.</param>
    public void UpdateQuest(bool updateFieldData, GameModeKey gameMode)
    {
        if (updateFieldData)
        {
            local_profile.UpdateFieldData(gameMode);
        }

        if (gameMode == GameModeKey.EVENT_APPLE)
        {
            UIAssistant.MissionUpdate.Raise(MissionContainerView.UpdateType.MISSION);
        }
        else if (gameMode == GameModeKey.MAIN)
        {
            var boardPurchase = IsStorePurchased(StoreData.Item_MainBoard);
            var questItems = Data.questData.UpdateMatchedQuest(local_profile.ReadFieldData(gameMode), boardPurchase);
            SessionAssistant.main.UpdateQuestChip(questItems, gameMode, boardPurchase);
        }
    }

    /// <summary>Writes everything to the device. It does nothing before the start, when the managers would hand back half a profile.</summary>
    public void UpdateAndSave()
    {
        if (!IsInitialized)
        {
            return;
        }

        _inPlay = null;
        GatherLiveState();
        Write();
        _schedule.Looked();
    }

    /// <summary>Saves as soon as the move at hand is over: for progress that the player could not simply make again.</summary>
    public void SaveSoon() => _schedule.Soon();

    /// <summary>For a scene that is about to be dropped: nothing in its last frame may write the profile back.</summary>
    public void StopSaving() => (IsInitialized, _inPlay) = (false, null);

    protected override void OnCreate()
    {
        local_profile = UserProfileUtils.ReadProfileFromDevice();
        RememberCurrencies();
    }

    protected override void OnStart()
    {
        local_profile.user_energe += TakeDueEnergy();
        TopContainer.main.TopInfoUpdate(TopContainer.TopItem.All);
        TutorialAssistant.main.step = (int)(EnumCommon.Named<TutorialTask.TUTORIALTYPE>(local_profile.tutorial_step) ?? default);

        Data.questData.UpdateQuest(local_profile.GetQuestCompleteList(GameModeKey.MAIN));
        UpdateQuest(updateFieldData: false, GameModeKey.MAIN);
        Data.questData.SetCompleteAreaList(local_profile.quest_completeAreaData);
        Data.missionEventAppleData.UpdateMission(local_profile.GetQuestCompleteList(GameModeKey.EVENT_APPLE));

        DropExpiredDeals(TimeKey.StoreRefresh, StoreData.TabID.DailyDeals);
        DropExpiredDeals(TimeKey.StoreFlashRefresh, StoreData.TabID.FlashSale);
        Data.storeData.UpdateStoreItemData(local_profile.store_items, local_profile.user_level);

        InventoryProfile.main = new InventoryProfile { maxSize = local_profile.inventory_max_size, slots = local_profile.GetInventoryData() };
        BonusItem.main = new BonusItem();
        BonusItem.main.UpdateBonusData(local_profile.bonusButtonData);
        Data.decoData.UpdatePurchasedDecoList(local_profile.purchased_deco);
        IsInitialized = true;

        TrackingAssistantS.Instance.EventLoggingRetention();
        NotificationAssistant.main.DismissAllNotifications();
        NotificationAssistant.main.CancelAllNotification();
    }

    // Not only the player's moves change the profile: so do what they set going, the clock, and the services. A look copies the
    // state and the next frame writes it if anything differs; a save asked for meanwhile is a look of its own after that.
    protected override void OnUpdate()
    {
        if (!IsInitialized)
        {
            return;
        }

        if (_inPlay is { } looked)
        {
            _inPlay = null;
            if (looked.PutOnDevice())
            {
                Write(isOnDevice: true);
            }
        }

        if (_schedule.IsDue(pointerDown: Input.Held))
        {
            Looks++;
            GatherLiveState();
            _inPlay = new SaveInPlay(local_profile);
            _schedule.Looked();
        }
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused)
        {
            UpdateAndSave();
        }
    }

    private void DropExpiredDeals(TimeKey deadline, StoreData.TabID tab)
    {
        if (!IsActive(deadline))
        {
            ResetTimeData(deadline);
            local_profile.store_items.Remove(tab.ToString());
        }
    }

    private void Write(bool isOnDevice = false)
    {
        UserProfileUtils.WriteProfileOnDevice(local_profile, isOnDevice);
        TrackingAssistantS.Instance.SavePrefData();
        ReportCurrencies();
        Reminders.Schedule(this);
    }

    private void GatherLiveState()
    {
        local_profile.tutorial_step = Enum.GetName(TutorialProgress.Step) ?? nameof(TutorialTask.TUTORIALTYPE.END);
        local_profile.UpdateQuestCompleteList(GameModeKey.MAIN, Data.questData.GetCompleteList());
        local_profile.quest_completeAreaData = Data.questData.GetCompleteAreaList();
        local_profile.UpdateQuestCompleteList(GameModeKey.EVENT_APPLE, Data.missionEventAppleData.GetCompleteList());
        local_profile.UpdateFieldData(SessionAssistant.main.gameMode);
        local_profile.inventory_max_size = InventoryProfile.main.maxSize;
        local_profile.UpdateInventoryData();
        local_profile.bonusButtonData = BonusItem.main.bonusItems;
        local_profile.store_items = Data.storeData.GetStoreItemData();
        local_profile.UpdatePurchasedDeco(Data.decoData.GetPurchasedDecoList());
    }
}
