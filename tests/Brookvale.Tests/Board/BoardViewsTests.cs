/*
 * Plays the board without a screen and checks what the inventory, the bonus button and the
 * new-item popup do to the stored state. A test prepares a SaveFile, starts the game, sometimes
 * adds items to the inventory or bonus profile, enters the board and then taps nodes by path.
 * Restarting in mid-test shows what was really saved, since the board must be entered again from
 * the stored data.
 */
using Brookvale.Game.Board;
using Brookvale.Game.Core;
using Brookvale.Game.Profile;

namespace Brookvale.Tests.Board;

/// <summary>The inventory, the bonus button and the new-item popup.</summary>
public sealed class BoardViewsTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    // The button's drawn width in each frame of half a second, the first being its full width, and 0 once it is gone.
    private List<float> Widths(Node button)
    {
        // The parent supplies the full width because the button itself may be scaled down when the
        // measuring starts.
        float full = button.Parent!.ScreenRect.Size.X;
        // Measuring advances the game by 31 frames, so the call must directly follow the event
        // whose animation is wanted.
        return [full, .. Enumerable.Range(0, 31).Select(_ =>
        {
            _game.Step();
            return button.ActiveInTree ? button.ScreenRect.Size.X : 0;
        })];
    }

    private static string[] OnBoard => [.. Slot.Snapshot().Where(slot => slot.HasChip).Select(slot => slot.Item.ToString())];

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("INVENTORY", 4, false)]
    [InlineData("INVENTORY", 5, true)]
    [InlineData("SELL_SHOP", 4, true)]
    public void TheInventoryComesWithItsTutorialStep(string step, int quests, bool available)
    {
        _game.Start(SaveFile.AfterTutorial(quests).Tutorial(step)).EnterBoard();

        // Comparing both flags also rules out showing the button and its locked form together, or
        // neither.
        Assert.Equal((available, !available), (_game.Sees("InventoryButton"), _game.Sees("InventoryLocked")));
    }

    [Fact]
    public void AStoredGeneratorsTimerStandsStillAndItComesBackOnce()
    {
        string deadline = $"{_game.Now.AddSeconds(80).Ticks}";
        _game.Start(SaveFile.AfterTutorial().Chip(3, 4, "GardenToolbox_04", fields: [("gen_count", "0"), ("gen_time", deadline)])).EnterBoard();
        _game.DragToInventory(3, 4);
        // Two hours is far beyond the 80 seconds left, so a timer that kept running in storage
        // would have finished.
        _game.Restart(away: TimeSpan.FromHours(2));
        _game.EnterBoard();
        Assert.Empty(OnBoard);

        _game.Open("InventoryButton");
        _game.Open("Inventory/Info");
        Assert.True(_game.Sees("TechTreeView/GardenToolbox_04/Highlight"));
        _game.Open("TechTreeView/Close");

        // The position is kept because the first tap takes the item away; the second tap must hit
        // the same spot to prove that no second copy comes out.
        var item = _game.Find("Inventory/Item").ScreenPosition;
        _game.Tap(item);
        _game.Tap(item);
        _game.Restart();
        _game.EnterBoard();

        var slot = Assert.Single(Slot.Snapshot(), slot => slot.HasChip);
        // Row 0 is the locked one, so (0, 1) is the first cell that can take an item.
        Assert.Equal((new int2(0, 1), 0), (slot.position, slot.gen_count));
        // The upper bound is the 80 seconds it was stored with; the lower one allows for the time
        // played on the board before and after storage.
        Assert.InRange(TimeText.Left(slot.gen_time).TotalSeconds, 60, 80);
        Assert.Empty(InventoryProfile.main.slots);
    }

    [Fact]
    public void SlotsAreSoldUpToTheLargestSizeAndAShortageOnlyOpensTheStore()
    {
        // One gold short of the price and one slot short of the largest size. Adding 1 to 1999
        // makes the purchase possible, which leaves 0 gold, 30 slots and no buy button.
        _game.Start(SaveFile.AfterTutorial().Wallet(gold: 1999, 0).Set("pf_inventory_max_size", 29)).EnterBoard();
        _game.Open("InventoryButton");
        _game.Open("Inventory/Buy");
        Assert.Equal("Store", _game.Screen);

        _game.Back();
        _game.Settle();
        _game.Profile.user_gold++;
        _game.Tap("Inventory/Buy");
        Assert.Equal((30, false), (_game.Find("Inventory/Slots").Children.Count, _game.Sees("Inventory/Buy")));

        _game.Restart();
        Assert.Equal((30, 0), (InventoryProfile.main.maxSize, _game.Profile.user_gold));
    }

    [Fact]
    public void ADoubleClickTakesOneItemOutAndBuysOneSlot()
    {
        _game.Start(SaveFile.AfterTutorial().Wallet(gold: 5000, 0).Set("pf_inventory_max_size", 6).Chip(6, 8, "Wood_01")).EnterBoard();
        InventoryProfile.main.Add(new InventorySlotSettings { chip = "Fruit" });
        InventoryProfile.main.Add(new InventorySlotSettings { chip = "Screws" });
        _game.Open("InventoryButton");
        foreach (string button in (string[])["Item", "Item", "Buy", "Buy"])
        {
            _game.Tap($"Inventory/{button}");
        }

        // Screws stayed in the inventory and one slot was added to the six, so the second tap of
        // each pair did nothing.
        Assert.Equal(["Fruit_01", "Wood_01"], OnBoard);
        Assert.Equal(7, InventoryProfile.main.maxSize);
    }

    [Fact]
    public void RewardsArePlacedInOrderOnTheirOwnBoard()
    {
        _game.Start(SaveFile.AfterTutorial().Chip(6, 8, "Wood_01"));
        BonusItem.main.AddBonusItem("Bread", 1, GameModeKey.EVENT_APPLE);
        BonusItem.main.AddBonusItem("BrownChest", 1, GameModeKey.MAIN);
        BonusItem.main.AddBonusItem("Gold", 2, GameModeKey.MAIN);
        _game.EnterBoard();
        _game.Wait(0.5);
        // Bread belongs to the event board, so two of the three rewards are counted here.
        Assert.Equal(["2"], _game.Texts("Bonus"));

        _game.Tap("Bonus");
        // Restarting straight after the tap checks that the reward is neither lost nor handed out
        // twice.
        _game.Restart();
        _game.EnterBoard();
        _game.Wait(0.5);
        _game.Tap("Bonus");
        _game.Wait(0.6);

        // The order is that of the cells: the chest came first and took (0, 1), the gold followed,
        // and the wood was already in the far corner.
        Assert.Equal(["BrownChest_01", "Gold_02", "Wood_01"], OnBoard);
        Assert.False(_game.ChipAt(0, 1)!.IsOpened());
        Assert.Contains(2, _game.Profile.GetItemUnlockLevelList("Gold"));
        Assert.False(_game.Sees("Bonus"));
    }

    [Fact]
    public void TheBonusButtonSwellsInAndShrinksAwayInHalfASecondBySizeAndScaleAtOnce()
    {
        _game.Start(SaveFile.AfterTutorial());
        // Added before the board is entered, so that the button's entrance is still ahead when
        // measuring begins.
        BonusItem.main.AddBonusItem("Gold", 2, GameModeKey.MAIN);
        _game.EnterBoard();
        var button = _game.Find("BonusSlot").Tree().First(static node => node.Name == "Bonus");
        var showing = Widths(button);
        _game.Tap("Bonus");
        var hiding = Widths(button);

        // Sized and scaled together, the button's overshoot of a tenth, and its wind-up, show as a fifth.
        Assert.All([showing, hiding], static widths => Assert.InRange(widths.Max() / widths[0], 1.18f, 1.23f));
        // A tenth over in both size and scale gives 1.1 × 1.1 = 1.21, within the range above. The
        // last frame must land exactly on full width, or on nothing.
        Assert.Equal((1, 0), (showing[^1] / showing[0], hiding[^1]));
    }

    [Fact]
    public void ABoardWithOnlyLockedSlotsFreeTakesNothing()
    {
        // Index 0 lands on (0, 1) and index 55 on (6, 8), which fills 56 cells and leaves just the
        // locked row empty.
        var save = Enumerable.Range(0, 56).Aggregate(SaveFile.AfterTutorial(), (board, i) => board.Chip(i % 7, 1 + i / 7, "Wood_07"));
        _game.Start(save);
        BonusItem.main.AddBonusItem("Gold", 2, GameModeKey.MAIN);
        InventoryProfile.main.Add(new InventorySlotSettings { chip = "Screws" });
        _game.EnterBoard();
        _game.Wait(0.5);

        _game.Tap("Bonus");
        _game.Open("InventoryButton");
        _game.Tap("Inventory/Item");

        // The counts show that a failed placement neither overwrites a chip nor uses up the reward
        // or the stored item.
        Assert.Equal((56, 1, 1), (OnBoard.Length, BonusItem.main.GetBonusItems(GameModeKey.MAIN).Count, InventoryProfile.main.slots.Count));
        Assert.True(_game.Sees("Alarm"));
    }

    [Theory]
    [InlineData("GardenToolbox_03", 1, false)]
    [InlineData("GardenToolbox_05", 3, true)]
    public void ANewGeneratorIsAnnouncedAndStaysUntilItHasBeenSeen(string merged, int stars, bool facts)
    {
        _game.Start(SaveFile.AfterTutorial().Chip(2, 4, merged).Chip(3, 4, merged)).EnterBoard();
        _game.DragCell(2, 4, 3, 4);
        _game.WaitUntil(() => _game.Sees("DiscoverItem"));
        // A tap and a back press in the moment the popup appears must not dismiss it; it is still
        // there a second later, and then one tap closes it.
        _game.Tap(_game.ScreenSize / 2);
        _game.Back();
        _game.Wait(1);
        Assert.Equal((stars, facts), (_game.FindAll("DiscoverItem/Star").Count(), _game.Sees("DiscoverItem/Facts")));

        _game.Tap(_game.ScreenSize / 2);
        _game.Wait(0.3);
        Assert.Equal((false, "InGame"), (_game.Sees("DiscoverItem"), _game.Screen));
    }
}
