/*
 * Plays the apple event from its opening quest through orders, coins and decorations to its end
 * and a second start. The first test opens the event by ClaimOpeningQuest; the others build a save
 * with the event under way in Running and go to its board through Enter. xUnit makes a new
 * instance of the class for each test, so _game is shared only between a test and its helpers, and
 * Dispose ends it. Table reads the game's data through a second, short-lived game.
 */
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;

namespace Brookvale.Tests.Quests;

public sealed class AppleEventTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnEventRunsFromItsQuestThroughARestartToItsEndAndStartsAfresh()
    {
        // Two of each item, since the opening quest is claimed twice in this test.
        _game.Start(SaveFile.AfterTutorial(quests: 20).Chip(0, 1, "GardenTool_05").Chip(1, 1, "Wood_04").Chip(2, 1, "GardenTool_05").Chip(3, 1, "Wood_04"));
        Assert.False(_game.Sees("AppleEvent") || _game.Sees("Decorations"));

        ClaimOpeningQuest();
        Assert.Equal(UIAssistant.NODE_NAME_EVENT_APPLE_GUIDE, _game.Screen);
        _game.Open("EventAppleGuide/Done");
        // The countdown starts at three days, so moments later it reads just under 72 hours.
        Assert.StartsWith("71:59:", _game.Texts("AppleEvent").Single());
        Assert.True(_game.Sees("Decorations"));

        _game.Open("AppleEvent");
        // Each use of the cell may bring something else, so it is used until a Bread_01 lies on
        // the board. Waiting for the chips in each round lets the count see the new one.
        while (_game.CellsOf("Bread_01").Count == 0)
        {
            _game.UseCell(3, 4);
            _game.AwaitChips();
        }

        _game.DragCell(_game.CellsOf("Bread_01")[0], _game.CellsOf("~Bread_01")[0]);
        _game.WaitUntil(() => _game.Sees("Serve"));
        _game.Wait(0.5);
        _game.Tap("Serve");
        // No wait after the tap: the coins and the loss of the item must already be saved when the
        // game restarts.
        _game.Restart(away: TimeSpan.FromDays(1));

        _game.EnterBoard();
        _game.Tap(_game.ScrollTo(_game.Find("AppleRunning")));
        _game.Settle();
        _game.Wait(0.5);
        Assert.Empty(_game.CellsOf("Bread_02"));
        Assert.Equal(["10"], _game.Texts("AppleCoins"));
        Assert.Equal(3, _game.FindAll("Order").Count());

        _game.Open("Exit");
        // One day away and two days here make up the full three.
        _game.Pass(TimeSpan.FromDays(2));
        Assert.False(_game.Sees("AppleEvent"));

        ClaimOpeningQuest();
        _game.Open("AppleEvent");
        _game.Wait(0.5);
        // The new run has one order again, where the old one had come to three, but the 10 coins
        // earned before are kept.
        Assert.Single(_game.FindAll("Order"));
        Assert.Single(_game.CellsOf("~Bread_01"));
        Assert.Equal(["10"], _game.Texts("AppleCoins"));
    }

    [Fact]
    public void AnOrderServedAfterTheEndIsPaidOnceAndItsItemIsGone()
    {
        // Two items that fit the order, so that a second payment would show: it would bring 20
        // coins and leave no bread.
        Enter(Running().Chip(1, 1, "Bread_02", GameModeKey.EVENT_APPLE).Chip(2, 1, "Bread_02", GameModeKey.EVENT_APPLE));
        _game.Pass(TimeSpan.FromDays(3));
        // Taken once, before the taps, so that the second lands on the same spot whatever the
        // first does to the button.
        var button = _game.Find("Serve").ScreenRect.Center;

        _game.Tap(button);
        _game.Tap(button);
        Assert.Equal(["0"], _game.Texts("AppleCoins"));
        _game.Wait(1);
        Assert.Equal(["10"], _game.Texts("AppleCoins"));

        _game.Open("Exit");
        _game.Restart();
        Assert.Equal(10, _game.Profile.user_event_apple_coin);
        Assert.Single(_game.Profile.GetFieldData(GameModeKey.EVENT_APPLE), slot => slot.Item.Line == "Bread");
    }

    [Fact]
    public void AnItemInTheLockedRowLightsNoOrderAndTheInfoButtonTellsOfIt()
    {
        Enter(Running().Chip(1, 0, "Bread_02", GameModeKey.EVENT_APPLE));
        Assert.False(_game.Sees("Serve"));

        _game.Open("Order/Info");
        Assert.True(_game.Sees("Chain/Bread_02"));
    }

    [Fact]
    public void TheChainKeepsThreeCardsFilledUntilItsLastOrders()
    {
        var save = Running();
        var orders = Table(static data => data.missionEventAppleData.GetMissionInfoList());
        // Seven items to a row, from row 1 down: index 0 goes to (0, 1), index 7 to (0, 2).
        foreach (var (index, order) in orders.Index())
        {
            save.Chip(index % 7, 1 + index / 7, $"{order.NeedItem}", GameModeKey.EVENT_APPLE);
        }

        Enter(save);
        for (int left = orders.Count - 1; left >= 0; left--)
        {
            // Lowest Id first, so the orders are served in the order of the chain. With five left
            // three cards show, with two left only two.
            _game.Tap(_game.FindAll("Order").MinBy(card => card.Get<Game.Quests.MissionView>()!.dataInfo!.Id)!.Find("Serve")!);
            _game.Wait(2.7);
            Assert.Equal(Math.Min(3, left), _game.FindAll("Order").Count());
        }

        Assert.True(_game.Sees("AllServed"));
        Assert.Equal(orders.Sum(order => order.RewardEventCoin), _game.Profile.user_event_apple_coin);
    }

    [Theory]
    [InlineData("Event_0_Stall_1")]
    [InlineData("Event_0_NPC_1")]
    public void CoinsEarnedOnTheBoardBuyAVariantThatThenStandsInTheVillage(string key)
    {
        int price = Table(data => data.decoData.GetInfoDecoDetail(key)!.Price);
        // Ten coins short: the one order served pays 10, which makes the price exactly, so the
        // purchase leaves 0.
        Enter(Running().Set(ProfileAssistant.keyUserEventAppleCoin, price - 10).Chip(1, 1, "Bread_02", GameModeKey.EVENT_APPLE));
        _game.Tap("Serve");
        _game.Wait(1);
        Assert.True(_game.Sees("Decorations/Badge"));

        _game.Open("Decorations");
        _game.Tap(_game.ScrollTo(_game.Find($"DecoList/{key}")));
        _game.WaitUntil(() => _game.Sees("Apply"));
        _game.Wait(0.5);
        _game.Open("Apply");
        Assert.False(_game.Sees("Decorations/Badge"));

        _game.Restart();
        Assert.Equal(0, _game.Profile.user_event_apple_coin);
        Assert.True(_game.Sees($"EventObject/{key}"));
        // Only the NPC variant puts the kerchief on the main character; the stall must leave it
        // off.
        Assert.Equal(key.Contains("NPC"), _game.Find("MainCharacter").Tree().OfType<Sprite>().Any(part => part.Picture?.Name == "npc/hat/kerchief"));
    }

    /// <summary>
    /// The read runs while the second game is still up. Both callers use this before they start
    /// _game, as the tables are reached through one static instance.
    /// </summary>
    private static T Table<T>(Func<DataAssistantS, T> read)
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial());
        return read(DataAssistantS.Instance);
    }

    private SaveFile Running() => SaveFile.AfterTutorial(quests: 20).Deadline(TimeKey.EventApple, _game.Now.AddDays(3));

    private void Enter(SaveFile save)
    {
        _game.Start(save).Open("AppleEvent");
        _game.Wait(0.6);
    }

    /// <summary>
    /// Needs the quest's items on the board. It returns once the event's button is in sight and the
    /// screen has settled.
    /// </summary>
    private void ClaimOpeningQuest()
    {
        _game.EnterBoard();
        _game.Tap(_game.ScrollTo(_game.Find("AppleNeeds")));
        _game.WaitUntil(() => _game.Sees("Claim"));
        _game.Settle();
        _game.Tap("Claim");
        _game.WaitUntil(() => _game.Sees("AppleEvent"));
        _game.Wait(1);
        _game.Settle();
    }
}
