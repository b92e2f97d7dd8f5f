/*
 * Drives the card of the selected item through a headless game and checks its buttons, prices and
 * texts and what they do to the board and the wallet. Most tests hand a save to Select, which
 * starts the game, enters the board and taps cell (3, 4), so the item under test is placed there.
 * Buttons are then tapped by name and the outcome is read from the board and the profile, in
 * several tests after a restart, so that it must have been saved. A tap that follows another too
 * closely is ignored, hence the half-second waits.
 */
using Brookvale.Game.Board;
using Brookvale.Game.Profile;
using Brookvale.Game.Quests;
using Brookvale.Game.Shell;
using Brookvale.Platform;

namespace Brookvale.Tests.Board;

public sealed class ItemCardTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    /// <summary>
    /// Keeps the order of the children, so the expected lists depend on it: Ad before Skip, Sell
    /// before Skip.
    /// </summary>
    private string[] Buttons => [.. _game.Find("ItemCard/Buttons").Children.Where(button => button.Active).Select(button => button.Name)];

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A web leaves Unlock as the one button, and at MISSION_3 not even that, while LEVEL_UP holds
    /// back Sell but not Unlock. With the tutorial at END, coins, the bank and the pack get no
    /// button.
    /// </summary>
    [Theory]
    [InlineData("END", "GardenTool_03", false, "Sell")]
    [InlineData("END", "WolfDessert_01", false, "Sell")]
    [InlineData("END", "Gold_02", false, "")]
    [InlineData("END", "Bank_01", false, "")]
    [InlineData("END", "GardeningPack_01", false, "")]
    [InlineData("END", "BrownChest_01", false, "Open")]
    [InlineData("END", "GardenTool_03", true, "Unlock")]
    [InlineData("LEVEL_UP", "GardenTool_03", false, "")]
    [InlineData("LEVEL_UP", "GardenTool_03", true, "Unlock")]
    [InlineData("INVENTORY", "GardenTool_03", false, "Sell")]
    [InlineData("INVENTORY", "GardenToolbox_04", false, "")]
    [InlineData("MISSION_3", "GardenTool_03", true, "")]
    public void OffersWhatTheItemAndTheTutorialAllow(string step, string item, bool web, string buttons)
    {
        // Two quests and the first level keep the tutorial waiting at its step.
        Select(Save().Tutorial(step).QuestsDone(2).Level(1).Chip(3, 4, item, fields: ("hasWeb", web ? "1" : "0")));

        Assert.Equal(buttons, string.Join(' ', Buttons));
        Assert.Equal(web, _game.Texts("ItemCard/Title").Single().StartsWith("[Locked]", StringComparison.Ordinal));
    }

    /// <summary>
    /// The price is the full price times the share of the 600 seconds still left, so 540 gives 9
    /// and 300 gives 5. It is kept between 1 and the full price: no time left still costs 1, and
    /// 9000 seconds cost 10. A full price of 0 stays 0.
    /// </summary>
    [Theory]
    [InlineData(600, 10, 10)]
    [InlineData(540, 10, 9)]
    [InlineData(300, 10, 5)]
    [InlineData(0, 10, 1)]
    [InlineData(9000, 10, 10)]
    [InlineData(300, 0, 0)]
    public void ASkipGetsCheaperAsTheWaitRunsDown(int secondsLeft, int fullPrice, int price) => Assert.Equal(price, SkipOffer.Price(600, fullPrice, secondsLeft));

    [Fact]
    public void APreciousItemIsSoldOnlyOnceConfirmedAndComesBackWithItsCharges()
    {
        Select(Save(gold: 0).Chip(3, 4, "GardenToolbox_04", fields: ("gen_count", "7")));
        _game.Open("ItemCard/Sell");
        _game.Open("AlertItem/Keep");
        Assert.NotNull(_game.ChipAt(3, 4));

        _game.Open("ItemCard/Sell");
        _game.Open("AlertItem/Sell");
        Assert.Equal((null, 12), (_game.ChipAt(3, 4), _game.Profile.user_gold));

        // Undo takes the 12 gold back and returns the item with its 7 charges; the restart shows
        // that both were saved.
        _game.Tap("ItemCard/Undo");
        RestartOnBoard();
        Assert.Equal((7, 0), (_game.ChipAt(3, 4)!.GetGenCount(), _game.Profile.user_gold));
    }

    [Fact]
    public void AnUndoNeedsTheGoldAndLeavesANewcomerItsSlot()
    {
        Select(Save(gold: 0).Chip(3, 4, "GardenTool_03").Chip(0, 8, "Wood_01"));
        _game.Tap("ItemCard/Sell");
        int price = _game.Profile.user_gold;
        // One gold short of the price, the undo leads to the store and leaves the cell empty.
        _game.Profile.user_gold--;
        _game.Wait(0.5);
        _game.Open("ItemCard/Undo");
        Assert.Equal(("Store", null), (_game.Screen, _game.ChipAt(3, 4)));

        _game.Back();
        _game.Settle();
        _game.Profile.user_gold = price;
        // The Wood now fills the cell that the sold item would return to, so the undo must put the
        // tool into another one, and paying the exact price brings the gold to 0.
        Slot.GetSlot(3, 4)!.chip = _game.ChipAt(0, 8);
        _game.Tap("ItemCard/Undo");

        Assert.Equal("Wood", _game.ChipAt(3, 4)!.chipType);
        Assert.Single(Slot.Snapshot(), slot => slot.chip == "GardenTool");
        Assert.Equal(0, _game.Profile.user_gold);
    }

    [Fact]
    public void AWebComesOffForJewelsAndUncoversTheBoxBesideIt()
    {
        Select(Save().Chip(3, 4, "GardenToolbox_04", fields: ("hasWeb", "1")).Chip(3, 5, "HiddenBox_01", fields: ("hiddenChip", "Wood")));
        _game.Tap("ItemCard/Unlock");
        Assert.True(_game.Sees("DiscoverItem"));

        RestartOnBoard();
        // The unlock costs 15 of the 100 jewels, and the box on a straight side of the freed cell
        // gives way to its hidden Wood, which comes out under a web of its own.
        Assert.Equal((false, 85), (_game.ChipAt(3, 4)!.web, _game.Profile.user_jewel));
        Assert.Equal(("Wood", true), (_game.ChipAt(3, 5)!.chipType, _game.ChipAt(3, 5)!.web));
    }

    [Fact]
    public void TooFewJewelsOpenTheStoreAndChangeNothing()
    {
        Select(Save(jewels: 1).Chip(3, 4, "GardenToolbox_04", fields: ("hasWeb", "1")));
        _game.Open("ItemCard/Unlock");

        Assert.Equal(("Store", true, 1), (_game.Screen, _game.ChipAt(3, 4)!.web, _game.Profile.user_jewel));
    }

    /// <summary>
    /// The counter picks the pair of saved fields that hold the charges and the wait: gen_count and
    /// gen_time for the toolbox, self_count and self_time for the pot.
    /// </summary>
    [Theory]
    [InlineData("GardenToolbox_04", "gen")]
    [InlineData("HerbPot_04", "self")]
    public void ADrainedGeneratorIsRechargedForTheShownPrice(string item, string counter)
    {
        Select(Save().Chip(3, 4, item, fields: [($"{counter}_count", "0"), ($"{counter}_time", In(80))]));
        // Some of the 80 seconds pass before the text is read, so the pattern takes any value from
        // 1:10 to 1:19.
        Assert.Matches(@"^00:01:1\d$", _game.Texts("ItemCard/Timer").Single());
        string shown = _game.Texts("ItemCard/Skip")[1];

        _game.Tap("ItemCard/Skip");

        // Compares the price shown before the tap with the jewels really taken, so the test needs
        // no fixed price.
        Assert.Equal($"<icon=icons/jewel>{100 - _game.Profile.user_jewel}", shown);
        Assert.Equal(["Sell"], Buttons);
        Assert.False(_game.Sees("ItemCard/Timer"));
    }

    [Fact]
    public void AnAdSkipsOneWaitADayAndOnlyWhenWatched()
    {
        Select(Save().Chip(3, 4, "GardenToolbox_04", fields: [("gen_count", "0"), ("gen_time", In(80))]));
        WatchAd(toTheEnd: false);
        Assert.Equal(["Ad", "Skip"], Buttons);

        WatchAd(toTheEnd: true);
        var chip = _game.ChipAt(3, 4)!;
        Assert.Equal((10, 100), (chip.GetGenCount(), _game.Profile.user_jewel));

        chip.SetGenCount(0);
        chip.SetGenTime(In(80));
        _game.TapCell(3, 4);
        Assert.Equal(["Sell", "Skip"], Buttons);
        // Moves the clock exactly to the next midnight, when the ad is offered again. The wait is
        // set anew because its 80 seconds could have run out in the jump.
        _game.Clock.Advance(_game.Now.Date.AddDays(1) - _game.Now);
        chip.SetGenTime(In(80));
        _game.Wait(0.5);
        Assert.Equal(["Ad", "Skip"], Buttons);
    }

    [Theory]
    [InlineData("Pop", "GardenTool", true)]
    [InlineData("Ad", "GardenTool", false)]
    [InlineData("LetGo", "Gold", false)]
    public void ABubbleEndsAsThePlayerChooses(string button, string left, bool costsJewels)
    {
        Select(Save().Chip(3, 4, "GardenTool_05", fields: ("bubble_time", In(40))));
        if (button == "Ad")
        {
            WatchAd(toTheEnd: false);
            Assert.True(_game.ChipAt(3, 4)!.bubble);
            _game.Wait(0.5);
            // Two minutes pass during the ad, more than the 40 seconds that the bubble had left,
            // yet an ad watched to the end must still free the item.
            WatchAd(toTheEnd: true, meanwhile: () => _game.Pass(TimeSpan.FromMinutes(2)));
        }
        else
        {
            _game.Tap($"ItemCard/{button}");
        }

        RestartOnBoard();
        Assert.Equal((left, false, costsJewels), (_game.ChipAt(3, 4)!.chipType, _game.ChipAt(3, 4)!.bubble, _game.Profile.user_jewel < 100));
    }

    [Fact]
    public void AnAdWhoseChipHasGoneDoesNothing()
    {
        Select(Save().Chip(3, 4, "GardenTool_03", fields: ("bubble_time", In(40))));

        // Like the bubble that a merge makes, it has not been found: only setting it free would find it.
        _game.Profile.item_unlock_level["GardenTool"].Remove(3);
        // The bubble is removed while the ad is showing, so the reward comes for a chip that is no
        // longer there. The coin must stay the only chip, and level 3 must stay unfound.
        WatchAd(toTheEnd: true, meanwhile: _game.ChipAt(3, 4)!.RemoveBubble);
        _game.Wait(1);

        Assert.Equal("Gold", Assert.Single(Slot.Snapshot(), slot => slot.HasChip).chip);
        Assert.DoesNotContain(3, _game.Profile.GetItemUnlockLevelList("GardenTool"));
    }

    [Fact]
    public void OneChestOpensAtATimeAndABeginnersIsQuick()
    {
        Select(Save().Chip(3, 4, "BrownChest_01").Chip(5, 4, "GoldChest_01"));
        Assert.Equal(["Open", "30s"], _game.Texts("ItemCard/Open"));
        // A tap on the chest that is already selected starts it, as its Open button would. The
        // gold chest then offers no button until the 30 seconds are over.
        _game.TapCell(3, 4);
        Assert.Equal(["Skip"], Buttons);

        _game.TapCell(5, 4);
        Assert.Empty(Buttons);
        _game.Pass(TimeSpan.FromSeconds(30));
        Assert.Equal(["Open", "2h"], _game.Texts("ItemCard/Open"));

        _game.Tap("ItemCard/Open");
        _game.Wait(0.5);
        _game.Tap("ItemCard/Skip");
        Assert.Equal(("", 80), (_game.ChipAt(5, 4)!.GetGenTime(), _game.Profile.user_jewel));
    }

    /// <summary>
    /// The last column names the button that comes up after the clicks. It is tapped a quarter of a
    /// second later and must do nothing, whereas the clicks before it stand half a second apart and
    /// count.
    /// </summary>
    [Theory]
    [InlineData("GoldChest_01", "", "Open", "Skip")]
    [InlineData("GardenTool_03", "", "Sell", "Undo")]
    [InlineData("GardenTool_03", "", "Sell Undo", "Sell")]
    [InlineData("GardenTool_03", "hasWeb", "Unlock", "Sell")]
    [InlineData("GardenTool_03", "bubble_time", "Pop", "Sell")]
    [InlineData("HerbPot_04", "self_time", "Skip", "Sell")]
    public void ADoubleClickDoesNotReachTheButtonThatTakesTheFirstOnesPlace(string item, string field, string clicks, string next)
    {
        Select(Save().Chip(3, 4, item, fields: [(field, field == "hasWeb" ? "1" : In(50)), ("self_count", "0")]));
        foreach (string button in clicks.Split(' '))
        {
            _game.Wait(0.5);
            _game.Tap($"ItemCard/{button}");
        }

        // Taken after the intended clicks, so that their own cost or gain is not mistaken for an
        // effect of the extra tap.
        var wallet = (_game.Profile.user_gold, _game.Profile.user_jewel);
        _game.Wait(0.25);
        _game.Tap($"ItemCard/{next}");

        Assert.Equal((wallet, "InGame"), ((_game.Profile.user_gold, _game.Profile.user_jewel), _game.Screen));
    }

    [Fact]
    public void EveryItemsWordsFitTheCardBesideItsButtons()
    {
        Select(Save().Chip(3, 4, "Wood_01"));
        var slot = _game.Cell(3, 4);
        // Each item is shown plain, under a web, in a bubble and drained.
        Action<Chip>[] states = [_ => { }, chip => chip.web = true, chip => chip.MakeBubble(), Drain];
        var faults = new List<string>();
        foreach (var item in CollectionProgress.AllLines().SelectMany(line => CollectionProgress.LevelsOf(line.Key)))
        {
            foreach (var enter in states)
            {
                // All rounds use the same cell, so the chip of the round before must go first; the
                // Wood_01 of the save serves the first round.
                slot.chip!.Node.Destroy();
                enter(FieldAssistant.main.PlaceChip(item, slot));
                UIAssistant.UpdateDescription.Raise(slot.chip);
                faults.AddRange(TextFaults.In(_game.Stage));
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        // Sets both counters and both waits, so that one function drains a generator of either
        // kind.
        void Drain(Chip chip)
        {
            chip.SetOpened(true);
            chip.SetGenCount(0);
            chip.SetSelfCount(0);
            chip.SetGenTime(In(60));
            chip.SetSelfTime(In(60));
        }
    }

    [Fact]
    public void TheAppleBoardHasACardOfItsOwn()
    {
        // Both boards hold an item at (3, 4), so a selection or an undo carried over from one
        // board to the other would show up as a button.
        _game.Start(Save(gold: 0).Deadline(TimeKey.EventApple, _game.Now.AddDays(1)).Chip(3, 4, "Wood_01").Chip(3, 4, "Bread_01", GameModeKey.EVENT_APPLE)).EnterBoard();
        _game.TapCell(3, 4);
        _game.EnterAppleBoard();
        Assert.Empty(Buttons);

        _game.TapCell(3, 4);
        _game.Tap("ItemCard/Sell");
        _game.Open("Exit");
        _game.EnterBoard();

        Assert.Empty(Buttons);
        Assert.Equal(("Wood_01", 1), (_game.ItemAt(3, 4), _game.Profile.user_gold));
        Assert.DoesNotContain(_game.Profile.GetFieldData(GameModeKey.EVENT_APPLE), cell => cell.HasChip);
    }

    private static SaveFile Save(int gold = 50, int jewels = 100) => SaveFile.AfterTutorial().Wallet(gold, jewels);

    /// <summary>
    /// Saved times are ticks of the game's own clock written as text, so the waits follow the clock
    /// that the tests advance.
    /// </summary>
    private string In(int seconds) => $"{_game.Now.AddSeconds(seconds).Ticks}";

    private void Select(SaveFile save)
    {
        _game.Start(save).EnterBoard();
        _game.TapCell(3, 4);
    }

    private void RestartOnBoard()
    {
        _game.Restart();
        _game.EnterBoard();
    }

    /// <summary>
    /// Runs one ad from tap to close. A fresh screen makes sure that Showing is null until this ad
    /// appears, the action runs while the ad is open, and toTheEnd decides whether it counts as
    /// watched.
    /// </summary>
    private void WatchAd(bool toTheEnd, Action? meanwhile = null)
    {
        var screen = new AdScreen();
        _game.Services.Presenter = screen;
        _game.Wait(0.5);
        _game.Tap("ItemCard/Ad");
        _game.WaitUntil(() => screen.Showing is not null);
        meanwhile?.Invoke();
        screen.Showing!.Close(toTheEnd);
        _game.Settle();
    }

    /// <summary>
    /// Keeps the ad open until the test closes it, which lets things happen meanwhile. A sign-in
    /// prompt is not expected here and throws.
    /// </summary>
    private sealed class AdScreen : IPresenter
    {
        public AdShowing? Showing { get; private set; }

        public void ShowAd(AdShowing showing) => Showing = showing;

        public void ShowSignIn(SignInPrompt prompt) => throw new NotSupportedException();
    }
}
