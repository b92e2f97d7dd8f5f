/*
 * These tests follow the wolf event from its start popup through claims and restarts to its
 * settlement and its return. Due makes a save in which the event can come at once, and Begin
 * starts it and presses the popup's button. Time is then moved by Pass or by a restart with time
 * away, and the event runs out after three days. Results are read from the screen and from static
 * game state: WolfEvent for stage and coins, and the bonus queue for the rewards paid out.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Quests;
using Brookvale.Game.Shell;
using Brookvale.Game.Village;

namespace Brookvale.Tests.Quests;

public sealed class WolfEventTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no event carries over from
    /// one case to the next.
    /// </summary>
    private readonly HeadlessGame _game = new();

    /// <summary>
    /// Fetched anew at each use, so it shows the rewards queued at that moment, and comparing it as
    /// a list checks their order too.
    /// </summary>
    private static List<ItemKey> Queue => BonusItem.main.GetBonusItems(GameModeKey.MAIN);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheQuestListOpensOnceAnEventIsOver()
    {
        // Both events get a deadline that is long past, so the quest list has to open with nothing
        // running.
        var longAgo = new DateTime(2020, 1, 1);
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial(quests: 25).Deadline(TimeKey.EventWolf, longAgo).Deadline(TimeKey.EventApple, longAgo));

        game.Open("BottomRow/Quests");

        Assert.Equal(TaskListPopup.NodeName, game.Screen);
    }

    [Fact]
    public void AnEventRunsFromItsStartThroughARestartToItsEndAndComesBackADayLater()
    {
        Begin(Due().Chip(3, 4, "WolfDessert_04"));
        Assert.True(_game.Sees("VillageWolf"));

        _game.Open("WolfEvent");
        Assert.False(_game.Sees("Gauge/Claim"));
        _game.Open("Gauge/Move");
        _game.UseCell(3, 4);
        _game.Wait(1);
        _game.Open("WolfEvent");
        _game.Tap("Gauge/Claim");
        // The second tap must not take another stage: afterwards the index is 1 and the queue
        // holds the rewards of stage 0 alone.
        _game.Tap("Gauge/Claim");
        // After two days away the event is still running, and the further day below brings it to
        // its end.
        _game.Restart(away: TimeSpan.FromDays(2));
        Assert.Equal((1, 17), (WolfEvent.Index, WolfEvent.Coins));
        Assert.Equal(RewardsOf(0), Queue);

        _game.Pass(TimeSpan.FromDays(1));
        Assert.Equal([TimeFormat.None], _game.Texts("WolfEvent"));
        // The wolf stands in the village, so the camera has to be brought to it before it can be
        // opened.
        DecorationCamera.main.MoveToArea(VillageMap.Current.Points["Wolf"]);
        _game.Wait(2);
        _game.Open("VillageWolf");
        // Stages 1 and 2 were reached but not claimed. The end popup has counted them off and
        // shows the 4 coins left towards a stage that needs 10, and their rewards join the queue
        // below.
        Assert.Contains("4/10", _game.Texts("WolfEventEnd/Gauge"));
        _game.Open("Gauge/Move");
        Assert.False(_game.Sees("VillageWolf") || _game.Sees("WolfEvent"));

        // An hour short of a day the village stays quiet. The last hour is passed separately to
        // show that the wait ends there.
        _game.Restart(away: TimeSpan.FromHours(23));
        _game.Wait(3);
        Assert.Equal(UIAssistant.NODE_NAME_DECORATION, _game.Screen);
        Assert.Equal(RewardsOf(0, 1, 2), Queue);

        _game.Pass(TimeSpan.FromHours(1));
        _game.WaitUntil(() => _game.Screen == UIAssistant.NODE_NAME_WOLF_EVENT_START);
        Assert.Equal((0, 0), (WolfEvent.Index, WolfEvent.Coins));
    }

    /// <summary>
    /// Ten quests bring the wolf and nine do not, but in both cases it must stay away while the
    /// board is open.
    /// </summary>
    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void TheWolfWaitsForTheFirstAreaAndForTheVillage(int quests, bool comes)
    {
        _game.Start(Due(quests)).EnterBoard();
        _game.Wait(3);
        Assert.False(WolfEvent.IsUnsettled);

        _game.Open("Exit");
        _game.Wait(3);
        Assert.Equal(comes, WolfEvent.IsUnsettled);
    }

    [Fact]
    public void TheWolfDoesNotCutInOnTheWayToAQuest()
    {
        _game.Start(Due()).EnterBoard();

        _game.Tap(_game.Find("QuestCards/MainMission").ScreenRect.Center - new Vector2(0, 30));
        // This save lets the wolf come by itself elsewhere, so these four seconds give it the
        // chance to interrupt.
        _game.Wait(4);

        Assert.Equal(UIAssistant.SIGNAL_NAME_TASK, _game.Screen);
        Assert.False(WolfEvent.IsUnsettled);
    }

    [Fact]
    public void AnEventThatEndsUnderItsPopupLosesNothingAndIsSettledOnce()
    {
        Begin(Due());
        ProfileAssistant.main.IncreaseEventWolfCoin(9);
        _game.Open("WolfEvent");
        // The deadline passes while the popup is still open, and the claim made there afterwards
        // must still count.
        _game.Pass(TimeSpan.FromDays(3));
        _game.Tap("Gauge/Claim");
        _game.Open("WolfEventIn/Close");

        // Left in the middle of its show.
        _game.Tap("WolfEvent");
        _game.Wait(0.5);
        _game.Back();
        _game.Settle(seconds: 0.5);
        // Kept to show that opening the settled event again does not push its return further back.
        string coolTime = ProfileAssistant.main.GetTimeData(TimeKey.EventWolfCoolTime);

        _game.Pass(TimeSpan.FromHours(1));
        WolfEvent.Open();
        _game.Settle();
        // The 9 coins are enough for stages 0 and 1. Each must be paid once, whether it was
        // claimed by hand or at the settlement.
        Assert.Equal(RewardsOf(0, 1), Queue);
        Assert.Equal(coolTime, ProfileAssistant.main.GetTimeData(TimeKey.EventWolfCoolTime));
    }

    [Fact]
    public void StagesWithoutRewardsAreClaimedLikeAnyOtherUpToTheLast()
    {
        // The running event's record is then replaced by a copy with four stages of 10 coins each
        // and no rewards.
        Begin(Due());
        ((InfoEventData)DataAssistantS.Instance.eventData).UpdateInfoEvent(
            new Dictionary<string, InfoEvent> { [InfoEventData.Event_Wolf] = WolfEvent.Record! with { RewardList = ["", "", "", ""], NeedsXP = [10, 10, 10, 10] } });
        ProfileAssistant.main.IncreaseEventWolfCoin(25);
        _game.Open("WolfEvent");
        _game.Wait(0.6);
        // The bar spans all stages together: 25 of 40 coins give 0.625.
        Assert.Equal(0.625f, ((Slider)_game.Find("Gauge/Entire")).Value, precision: 3);

        // That makes 45 coins. The four claims use up 40, and the gauge shows the remaining 5
        // against no further goal.
        ProfileAssistant.main.IncreaseEventWolfCoin(20);
        for (int stage = 0; stage < 4; stage++)
        {
            _game.Tap("Gauge/Claim");
            _game.Wait(0.1);
        }

        Assert.Contains("5/--", _game.Texts("WolfEventIn/Gauge"));
        Assert.False(_game.Sees("Gauge/Claim"));
    }

    [Fact]
    public void TheQuestListShowsTheStageAndLeadsToItUntilTheEventEnds()
    {
        Begin(Due());
        ProfileAssistant.main.IncreaseEventWolfCoin(4);
        UIAssistant.Show(TaskListPopup.NodeName);
        _game.Settle();
        // Coins beyond the goal are shown as they are, not cut down to 3.
        Assert.Contains("4/3", _game.Texts("Event_Wolf"));
        _game.Open("Event_Wolf/Claim");
        Assert.Equal(UIAssistant.NODE_NAME_WOLF_EVENT_IN, _game.Screen);

        UIAssistant.Show(TaskListPopup.NodeName);
        // The list is already open when the event ends, so the entry has to go without the list
        // being shown again.
        _game.Pass(TimeSpan.FromDays(3));
        Assert.False(_game.Sees("Event_Wolf"));
    }

    /// <summary>
    /// A cool time that lies far in the past lets the event start as soon as its other conditions
    /// hold.
    /// </summary>
    private static SaveFile Due(int quests = 10) => SaveFile.AfterTutorial(quests).Deadline(TimeKey.EventWolfCoolTime, new DateTime(2000, 1, 1));

    /// <summary>
    /// Joins the rewards in the order of the stages given, to match the order of the queue.
    /// </summary>
    private static List<ItemKey> RewardsOf(params int[] stages) => [.. stages.SelectMany(WolfEvent.RewardsOf)];

    /// <summary>
    /// Does not open the popup itself but waits for it, so a save that does not bring the wolf
    /// fails here.
    /// </summary>
    private void Begin(SaveFile save)
    {
        _game.Start(save);
        _game.WaitUntil(() => _game.Screen == UIAssistant.NODE_NAME_WOLF_EVENT_START);
        _game.Settle();
        _game.Open("Begin");
    }
}
