/*
 * Checks what the profile's managers work out and keep: energy for time away, stock, levels,
 * quests, the bonus queue and the reminders that a save schedules. A test builds a save, starts
 * the headless game on it, calls the managers or plays on the board, and reads the outcome from
 * the profile or the notification service. The managers are reached through static members, so
 * they belong to the game that is running and are fetched again after a restart.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Quests;
using Brookvale.Game.Services;

namespace Brookvale.Tests.Profile;

public sealed class ProfileAssistantTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(90, 250, 93, 110)]
    [InlineData(90, 240, 93, 120)]
    [InlineData(98, 250, 100, null)]
    [InlineData(150, 250, 150, null)]
    [InlineData(0, 4_000_000_000, 100, null)]
    public void TheTimeAwayIsMadeUpInEnergy(int energy, long secondsLate, int expected, int? secondsToNext)
    {
        // Very short frames keep the time that the launch itself takes from disturbing the seconds
        // compared below.
        _game.FrameSeconds = 1 / 240f;
        _game.Launch(SaveFile.AfterTutorial().Wallet(0, 0, energy).Deadline(TimeKey.EnergyIncrease, _game.Now.AddSeconds(-secondsLate)));
        _game.WaitUntil(() => ProfileAssistant.Exists && ProfileAssistant.main.IsInitialized);

        // One energy returns every 120 seconds, up to 100. With 90 and a deadline 250 seconds
        // past, one is due for the deadline and two for the 240 seconds after it, which gives 93.
        // The 10 seconds left over count towards the next, due in 110. At 100 or more there is no
        // next one, and 150 is not cut down.
        Assert.Equal(expected, _game.Profile.user_energe);
        // The cast cuts off fractions, so half a second is added first to round: 109.8 becomes
        // 110. A missing deadline stays null.
        Assert.Equal(secondsToNext, (int?)TimeText.Until(_game.Profile.GetTimeData(TimeKey.EnergyIncrease))?.Add(TimeSpan.FromSeconds(0.5)).TotalSeconds);
    }

    [Fact]
    public void WhatTheManagersHoldIsThereAfterARestart()
    {
        _game.Start(SaveFile.AfterTutorial().Wallet(gold: 10, jewels: 0));
        var data = DataAssistantS.Instance;
        ProfileAssistant.main.IncreaseGold(5, RESOURCE_FROM.QUEST, withUpdate: true);
        ProfileAssistant.main.IncreaseInfinityEnergyTime(30, 0, withUpdate: true);
        // The two grants must add up to an hour to outlast the 45 minutes away; either one alone
        // would have run out.
        ProfileAssistant.main.IncreaseInfinityEnergyTime(30, 0, withUpdate: true);
        BonusItem.main.AddBonusItem("Wood", 2, GameModeKey.MAIN);
        InventoryProfile.main.Add(new() { chip = "Tools" });
        InventoryProfile.main.Add(new() { chip = "Gold" });
        InventoryProfile.main.Add(new() { chip = "PurpleChest" });
        data.questData.SetQuestComplete(1035, addToList: true);
        data.decoData.UpdatePurchasedDecoList(new Dictionary<string, int> { ["Deco_CozyHouse_0_2"] = 1 });

        _game.Restart(away: TimeSpan.FromMinutes(45));

        data = DataAssistantS.Instance;
        Assert.Equal(15, _game.Profile.user_gold);
        Assert.True(ProfileAssistant.main.IsInfinityEnergy());
        Assert.Equal([new("Wood", 2)], BonusItem.main.GetBonusItems(GameModeKey.MAIN));
        // Each item is added at the front, so the last one added comes first.
        Assert.Equal(["PurpleChest", "Gold", "Tools"], InventoryProfile.main.slots.Select(slot => slot.chip));
        Assert.Equal([1040], data.questData.GetShowingQuestInfoList().Select(quest => quest.Id));
        Assert.True(data.decoData.GetInfoDecoDetail("Deco_CozyHouse_0_2")!.Selected);
    }

    [Fact]
    public void DealsKeepTheirStockAcrossARestartUntilMidnight()
    {
        // The table has to be in the data folder before the game starts and reads it.
        File.WriteAllText(
            Path.Combine(_game.DataFolder, "Info_Shop.json"),
            """{ "Shop_A": { "Name": "A", "TabID": "DailyDeals", "PurchaseCount": 3, "ItemKey": ["Gold_01"], "ItemCount": [1], "PurchaseType": "Free" } }""");
        _game.Start(SaveFile.AfterTutorial());
        DataAssistantS.Instance.storeData.DecreaseStoreItem(StoreData.TabID.DailyDeals, "A");

        // Midnight falls in the second absence, between fourteen and fifteen hours after the
        // start. Until then the stock stays at 2 of 3, and after it the full 3 are back.
        _game.Restart(away: TimeSpan.FromHours(14));
        Assert.Equal(2, Stock());
        _game.Restart(away: TimeSpan.FromHours(1));
        Assert.Equal(3, Stock());

        static int Stock() => DataAssistantS.Instance.storeData.GetRows(StoreData.TabID.DailyDeals).Single().PurchaseCount;
    }

    [Fact]
    public void AClaimRaisesOneLevelAndCarriesTheRestOver()
    {
        _game.Start(SaveFile.AfterTutorial().Level(3));
        var profile = ProfileAssistant.main;
        var need = profile.GetNeedExp(3);
        // One point short of the need, so the claim that follows must change nothing.
        profile.IncreaseExp(need - 1, withUpdate: false);
        profile.IncreaseLevel(withUpdate: false);
        Assert.Equal(3, _game.Profile.user_level);

        // Together with the points held this makes the need plus 1000, so the claim takes the need
        // off and leaves 1000 at level 4.
        profile.IncreaseExp(1001, withUpdate: false);
        profile.IncreaseLevel(withUpdate: false);

        Assert.Equal((4, 1000), (_game.Profile.user_level, _game.Profile.user_exp));
    }

    [Fact]
    public void TheAppleQuestCountsEventCoinsAndStandsByWhileTheEventRuns()
    {
        File.WriteAllText(
            Path.Combine(_game.DataFolder, "Info_Quest.json"),
            """{ "Quest_1000": { "Id": 1000, "CompleteAreaKey": "EventApple", "NeedItem": ["EventAppleCoin"], "NeedItemCount": [100] } }""");
        _game.Start(SaveFile.AfterTutorial(quests: 0).Chip(1, 1, "Wood_01"));
        var quest = DataAssistantS.Instance.questData.GetQuestInfo(1000)!;

        // The quest asks for 100 coins: 99 leave it open, and one more matches it.
        ProfileAssistant.main.IncreaseEventAppleCoin(99, withUpdate: false);
        Assert.Equal(QuestData.QuestStatus.OPEN, quest.status);
        ProfileAssistant.main.IncreaseEventAppleCoin(1, withUpdate: false);
        Assert.Equal(QuestData.QuestStatus.MATCHED, quest.status);
        // Setting the event's time makes it run, and the quest update then puts the quest on
        // standby although its coins are all there.
        ProfileAssistant.main.ResetTimeData(TimeKey.EventApple);
        ProfileAssistant.main.UpdateQuest(updateFieldData: false, GameModeKey.MAIN);
        Assert.Equal(QuestData.QuestStatus.STANDBY, quest.status);
    }

    [Theory]
    [InlineData(17, "PurpleChest")]
    [InlineData(18, "Wood")]
    public void TheTutorialsChestJumpsTheBonusQueue(int step, string front)
    {
        _game.Start(SaveFile.AfterTutorial());
        TutorialAssistant.main.step = step;

        BonusItem.main.AddBonusItem("Wood", 1, GameModeKey.MAIN);
        BonusItem.main.AddBonusItem("PurpleChest", 1, GameModeKey.MAIN);

        // Wood was added first, so it leads unless the chest is moved ahead of it, which happens
        // at step 17 and no longer at 18.
        Assert.Equal(front, BonusItem.main.GetBonusItems(GameModeKey.MAIN)[0].Line);
    }

    [Fact]
    public void ASaveSchedulesTheReminderForFullEnergy()
    {
        // Taken before the start, so that the seconds the game spends starting do not shift the
        // sum below.
        var start = _game.Clock.GetUtcNow();
        _game.Start(SaveFile.AfterTutorial().Wallet(0, 0, energy: 98).Deadline(TimeKey.EnergyIncrease, _game.Now.AddSeconds(50)));

        ProfileAssistant.main.UpdateAndSave();

        var reminder = Assert.Single(_game.Services.Notifications.Scheduled);
        // From 98, the first energy is due in 50 seconds and the second 120 later, which makes
        // 170. The lower bound allows for a fraction lost on the way.
        Assert.InRange((reminder.FireTime - start).TotalSeconds, 169, 170);
    }

    [Fact]
    public void ASaveOnTheBoardRemindsOfTheFirstEmptyGeneratorAndOfTheChest()
    {
        var start = _game.Clock.GetUtcNow();
        (string, string) Due(int seconds) => ("gen_time", TimeText.FromCalendar(_game.Now.AddSeconds(seconds)));

        // At the tutorial's first step the game starts on the board.
        _game.Start(SaveFile.AfterTutorial().Tutorial("MERGE_1")
            .Chip(1, 1, "ToolBox_04", GameModeKey.MAIN, ("gen_count", "0"), Due(300))
            .Chip(2, 1, "Landscaping_04", GameModeKey.MAIN, ("gen_count", "0"), Due(200))
            .Chip(3, 1, "GardenToolbox_04", GameModeKey.MAIN, ("gen_count", "5"), Due(100))
            .Chip(4, 1, "BrownChest_01", GameModeKey.MAIN, ("gen_count", "4"), ("IsOpened", "1"), Due(500))
            .Chip(5, 1, "Forgotten_03"));

        ProfileAssistant.main.UpdateAndSave();

        var reminders = _game.Services.Notifications.Scheduled;
        // Of the two empty generators the one due at 200 comes before the one at 300. The one due
        // at 100 still has 5 items to give and does not count. The opened chest has its own
        // reminder at 500, and the unknown item causes none.
        Assert.Equal([(1, 200), (2, 500)], reminders.Select(reminder => (reminder.Id, (int)Math.Ceiling((reminder.FireTime - start).TotalSeconds))));
        Assert.Contains(LocalizationAssistant.NameOf(new("Landscaping", 4)), reminders[0].Body);
    }

    [Fact]
    public void TheBoardsRemindersFollowItsPlayAndTheClock()
    {
        _game.Start(SaveFile.AfterTutorial()
            .Chip(1, 1, "ToolBox_04", GameModeKey.MAIN, ("gen_count", "1"))
            .Chip(2, 1, "Landscaping_04", GameModeKey.MAIN, ("gen_count", "0"), ("gen_time", TimeText.FromCalendar(_game.Now.AddSeconds(40))))).EnterBoard();
        Assert.Equal([("Landscaping", Left(2))], Reminded(), WithinASecond);

        // Emptied in play, the toolbox is due after the tools, and takes over once they are ready.
        _game.UseCell(1, 1);
        // The gap of two seconds makes sure that the toolbox is still waiting when the tools
        // become ready, even with a second's tolerance.
        Assert.InRange(Left(1), Left(2) + 2, 100_000);
        Assert.Equal([("Landscaping", Left(2))], Reminded(), WithinASecond);
        _game.Pass(TimeSpan.FromSeconds(Left(2)));
        Assert.Equal([("ToolBox", Left(1))], Reminded(), WithinASecond);
        _game.Pass(TimeSpan.FromSeconds(Left(1)));
        Assert.Empty(Reminded());

        // Read from the chip on each call, so the value follows the clock as time passes.
        int Left(int x) => (int)TimeText.Left(_game.ChipAt(x, 1)!.GetGenTime()).TotalSeconds;

        List<(string, int)> Reminded()
        {
            // Reminders are renewed by a save, so one is made before they are read.
            ProfileAssistant.main.UpdateAndSave();
            var now = _game.Clock.GetUtcNow();
            // Reminders of other kinds, such as the one for full energy, are left out by their id.
            // The item is told from the name in the text, and whatever does not name the toolbox
            // counts as Landscaping.
            return [.. _game.Services.Notifications.Scheduled.Where(static reminder => reminder.Id == (int)NotiType.NOTIFICATION_PRODUCT_CAN_TAP)
                .Select(reminder => (reminder.Body.Contains(LocalizationAssistant.NameOf(new("ToolBox", 4)), StringComparison.Ordinal) ? "ToolBox" : "Landscaping",
                    (int)(reminder.FireTime - now).TotalSeconds))];
        }
    }

    /// <summary>
    /// The hash uses the item alone, because two pairs that count as equal may differ in their
    /// seconds and must still share a hash.
    /// </summary>
    private static readonly IEqualityComparer<(string, int)> WithinASecond =
        EqualityComparer<(string Item, int Seconds)>.Create(static (a, b) => a.Item == b.Item && Math.Abs(a.Seconds - b.Seconds) <= 1, static pair => pair.Item.GetHashCode(StringComparison.Ordinal));

    [Fact]
    public void ACellThatTheSaveHasLostComesBackEmpty()
    {
        // The second chip's x is unreadable, so its cell cannot be placed and its item is lost
        // with it.
        _game.Start(SaveFile.AfterTutorial().Chip(1, 1, "Wood_01").Chip(2, 2, "Wood_02", GameModeKey.MAIN, ("x", "?"))).EnterBoard();

        ProfileAssistant.main.UpdateAndSave();

        var board = _game.Profile.GetFieldData(GameModeKey.MAIN);
        // The board is still filled up to its 7 by 9 cells, with an empty one where the save had
        // none.
        Assert.Equal(7 * 9, board.Count);
        Assert.Equal(new ItemKey("Wood", 1), Assert.Single(board, slot => slot.HasChip).Item);
    }
}
