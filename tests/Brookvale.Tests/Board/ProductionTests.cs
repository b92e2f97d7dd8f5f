/*
 * Plays single scenes on a headless board and checks what producers, spawners, chests and reward
 * items give and what they cost. A test places its items in a save, starts it with Play, acts by
 * taps, drags and waits, then reads the cells and the profile. A save begins with 150 energy
 * unless its wallet says otherwise, which is where the expected energies come from. Many tests end
 * with a check that the state survives a restart.
 */
using Brookvale.Game.Board;
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;
using static Brookvale.Tests.Board.BoardRig;

namespace Brookvale.Tests.Board;

public sealed class ProductionTests
{
    /// <summary>
    /// Marks a chest whose opening has begun. While its gen_time is still ahead, a tap is answered
    /// by TEXT_NOTI_CHESTOPENING; once that time is past, taps give items.
    /// </summary>
    private static readonly (string, string) Opened = ("IsOpened", "1");

    [Fact]
    public void TheFirstTapSelectsAndEachQuickTapAfterItGivesOneItemForOneEnergy()
    {
        using var game = Play(Save().Chip(3, 1, "ToolBox_04"));
        int charges = game.ChipAt(3, 1)!.GetGenCount();
        // Tap 0 only selects, so it expects the producer alone and 150 energy. Tap 10 expects 11
        // items and 140 energy: eleven taps, ten products, and so ten charges fewer below.
        for (int tap = 0; tap <= 10; tap++)
        {
            game.TapCell(3, 1);
            Assert.Equal((tap + 1, 150 - tap), (Items(game), game.Profile.user_energe));
        }

        Assert.Equal(charges - 10, game.ChipAt(3, 1)!.GetGenCount());
        // The row at y 0 is locked, so no product may land there even though it has empty cells.
        Assert.DoesNotContain(game.Cells, static slot => slot is { y: 0, chip: not null });
        game.AssertSurvivesRestart();
    }

    [Theory]
    [InlineData("ToolBox_04")]
    [InlineData("BrownChest_01")]
    public void AClockSetBackAYearCostsNoMoreThanOneWait(string producer)
    {
        using var game = Play(Save().Chip(3, 4, producer, fields: [Opened, ("gen_count", "0"), ("gen_time", In(30))]));

        // Against the set-back clock the stored deadline is a year and 30 seconds away. One day is
        // far less than that, so a product can only come if the wait was cut down to its normal
        // length.
        game.Clock.AdjustTime(game.Clock.GetUtcNow().AddYears(-1));
        game.Wait(1);
        game.Pass(TimeSpan.FromDays(1));
        game.UseCell(3, 4);

        // The producer and a single product.
        Assert.Equal(2, Items(game));
    }

    [Fact]
    public void AClickThatSlipsWithinItsCellStillProducesAndMergesNothing()
    {
        using var game = Play(Save().Chip(3, 4, "ToolBox_04").Chip(4, 4, "ToolBox_04"));
        game.TapCell(3, 4);
        // Cells meet halfway between their centres, so 0.4 of the way is still inside the first
        // cell. The producer is already selected, so this release counts as the tap that produces,
        // for one energy.
        game.Drag(game.PointOf(3, 4), Vector2.Lerp(game.PointOf(3, 4), game.PointOf(4, 4), 0.4f));

        Assert.Equal((2, 149), (game.CellsOf("ToolBox_04").Count, game.Profile.user_energe));
        // The slip may have pulled the producer off its place; it must be back once the chips have
        // come to rest.
        game.AwaitChips();
        Assert.True(game.ChipAt(3, 4)!.IsAtSlot);
    }

    [Theory]
    [InlineData(540, 960, 0.04, false)]
    [InlineData(540, 960, 0.06, true)]
    [InlineData(300, 1400, 0.03, true)] // In a window far taller than the board, a step to the next cell still drags.
    public void APressIsAClickUntilItTravelsAtLeastAShareOfTheScreenEvenAcrossACellEdge(int width, int height, float travel, bool drags)
    {
        using var game = Play(Save().Chip(3, 4, "ToolBox_04").Chip(4, 4, "ToolBox_04"));
        game.Stage.Resize(new Vector2(width, height));
        var edge = Vector2.Lerp(game.PointOf(3, 4), game.PointOf(4, 4), 0.5f);
        // The path straddles the edge and is travel * height long. At height 960 and travel 0.04
        // it starts 9.6 left of the edge and ends 28.8 right of it, 38.4 in all.
        var (from, to) = (edge - new Vector2(0.01f * height, 0), edge + new Vector2((travel - 0.01f) * height, 0));
        // Without this check a resized board could leave both ends in one cell, and the case would
        // no longer cross an edge.
        Assert.True(game.Cell(4, 4).Node.ScreenRect.Contains(to) && game.Cell(3, 4).Node.ScreenRect.Contains(from));

        game.Drag(from, to);
        if (drags)
        {
            // A real drag merges the two: the source cell is empty and the target holds the next
            // level.
            Assert.Equal((".", "ToolBox_05"), (game.ItemAt(3, 4), game.ItemAt(4, 4)));
            return;
        }

        // A click belongs to the cell where it was pressed, not where it was released. The first
        // one selects (3, 4) for free, and the same movement again produces.
        Assert.Equal((2, 150, game.Cell(3, 4)), (game.CellsOf("ToolBox_04").Count, game.Profile.user_energe, ControlAssistant.main.gameCursor.GetSlot()));
        game.Drag(from, to);
        Assert.Equal((2, 149), (game.CellsOf("ToolBox_04").Count, game.Profile.user_energe));
        game.AwaitChips();
        Assert.True(game.ChipAt(3, 4)!.IsAtSlot);
    }

    [Fact]
    public void ATapThatCannotProduceSaysWhyAndCostsNothing()
    {
        using var game = Play(
            Save().Filled().Chip(0, 8, "ToolBox_04").Chip(1, 8, "ToolBox_05", fields: [("gen_count", "0"), ("gen_time", In(80))]).Chip(6, 8, "Gold_01"));
        game.UseCell(0, 8);
        game.Step(2);
        Assert.True(game.Toasts("TEXT_NOTI_BOARDFULL"));

        // Collecting the gold frees (6, 8), so the board is no longer full and the refusal that
        // follows comes from the missing charges.
        game.UseCell(6, 8);
        game.UseCell(1, 8);
        game.Step(2);
        Assert.True(game.Toasts("TEXT_NOTI_RECHARING"));
        Assert.Equal(150, game.Profile.user_energe);

        game.Profile.user_energe = 0;
        game.UseCell(0, 8);
        // The cell freed above is still empty: without energy the tap opens the popup and produces
        // nothing.
        Assert.Equal((UIAssistant.NODE_NAME_ENERGYPOPUP, "."), (game.Screen, game.ItemAt(6, 8)));
    }

    [Theory]
    [InlineData(0, UIAssistant.NODE_NAME_ENERGYPOPUP)]
    [InlineData(9, "BoardExpandPack")]
    public void TheClicksThatWereMeantForAGeneratorReachNothingInTheOfferThatInterruptsThem(int energy, string offer)
    {
        // The board is full in both cases; the energy left decides which offer interrupts the tap.
        using var game = Play(Save().Filled().Chip(3, 4, "ToolBox_04"));
        game.Profile.user_energe = energy;
        game.Profile.SetTimeData(TimeKey.BoardExpandPack, "");
        game.UseCell(3, 4);
        // At 0.4 seconds the offer is there but none of its buttons can be reached, so a hurried
        // tap hits nothing. By 0.7 seconds at least one can.
        game.Wait(0.4);
        var buttons = game.Find(offer).Tree().OfType<Button>().ToList();
        Assert.DoesNotContain(buttons, game.CanReach);

        game.Wait(0.3);
        Assert.Contains(buttons, game.CanReach);
    }

    [Fact]
    public void ChargesCatchUpStepByStepAndASkipStopsAtTheCap()
    {
        using var game = new HeadlessGame().Start(Save());
        var record = new ReachingProduct { ChargeTime = [60, 120], ChargeAmount = [1, 2], MaxAmount = 5 };
        var charges = new Charges(record) { Count = 0, Deadline = TimeText.AfterSeconds(-130) };

        charges.FillIfNew();
        charges.CatchUp();
        // The deadline 130 seconds ago gives 1 charge and starts the 120-second wait, which ended
        // 10 seconds ago. That gives 2 more and starts the 60-second wait, of which 50 are left.
        Assert.Equal((3, 0, 50.0), (charges.Count, charges.Step, TimeText.Left(charges.Deadline).TotalSeconds));
        // A skip gives the current step's charge at once and starts the next wait in full: 3 + 1 =
        // 4, then 120 seconds.
        charges.Skip();
        Assert.Equal((4, 120.0), (charges.Count, TimeText.Left(charges.Deadline).TotalSeconds));
        // This step would give 2, but 4 + 2 is cut to the cap of 5, and a full producer has no
        // deadline.
        charges.Skip();
        Assert.Equal((5, ""), (charges.Count, charges.Deadline));
    }

    [Theory]
    [InlineData("HerbPot_04", "Herb")]
    [InlineData("Livestock_04", "Dairy")]
    public void ASpawnerFillsItsFreeNeighboursForNothingAndRechargesWhileAway(string spawner, string line)
    {
        // With row 0 locked, (0, 1) has three open neighbours. The two charges fill two of them
        // and leave one for the visit after the recharge.
        using var game = Play(Save().Chip(0, 1, spawner, fields: [("self_count", "2"), ("self_time", In(600))]));
        game.Wait(1);
        Assert.Equal((2, 0), (game.Count(line), game.ChipAt(0, 1)!.GetSelfCount()));
        game.AssertSurvivesRestart();

        // Eleven minutes outlast the 600-second wait. The third neighbour is then filled, and
        // charges remain because no neighbour is free.
        game.Restart(away: TimeSpan.FromMinutes(11));
        game.EnterBoard().Wait(1);
        Assert.Equal((3, 150), (game.Count(line), game.Profile.user_energe));
        Assert.True(game.ChipAt(0, 1)!.GetSelfCount() > 0);
    }

    [Fact]
    public void AChestOpensAloneThenGivesItsScriptedItemsWithoutEnergy()
    {
        using var game = Play(Save().Wallet(0, 0, energy: 0).Chip(3, 4, "BrownChest_01", fields: [Opened, ("gen_time", In(20))]).Chip(0, 8, "GoldChest_01"));
        game.UseCell(0, 8);
        game.UseCell(3, 4);
        game.Step(2);
        // The gold chest is refused because another chest is being opened, and the brown one
        // because its 20 seconds are not over.
        Assert.True(game.Toasts("TEXT_NOTI_ONLYONECHEST") && game.Toasts("TEXT_NOTI_CHESTOPENING"));

        game.Pass(TimeSpan.FromSeconds(20));
        game.UseCell(3, 4);
        game.AssertSurvivesRestart();
        // The bound ends the loop even if the chest never runs out; the comparison below then
        // fails instead of the test hanging.
        for (int taps = 0; taps < 20 && game.ChipAt(3, 4) is not null; taps++)
        {
            game.UseCell(3, 4);
        }

        // Both sides are sorted, so the cells the items landed in do not matter. The brown chest
        // must be gone and the gold one untouched.
        Assert.Equal(
            ProjectParameters.main.product_BrownChest.Select(static item => item.ToString()).Append("GoldChest_01").Order(),
            game.Cells.Select(static slot => slot.chip?.Item.ToString()).OfType<string>().Order());
        Assert.Equal(0, game.Profile.user_energe);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AUsedUpProducerLeavesItsRemainsBesideItOrInItsOwnCell(int freeCells)
    {
        using var game = Play(Save().Filled().Chip(3, 4, "Parcel_01", fields: ("gen_count", "1")).Chip(3, 5, "Gold_01").Chip(0, 8, "Gold_01"));
        // In the board's order (3, 5) comes after (0, 8), so with one free cell it is (3, 5) that
        // is emptied.
        game.CellsOf("Gold_01").TakeLast(freeCells).ToList().ForEach(slot => game.UseCell(slot.x, slot.y));
        game.UseCell(3, 4);

        Assert.Equal(("~Diary_01", 149), (game.ItemAt(3, 5), game.Profile.user_energe));
        // The last charge leaves two items. One takes (3, 5); the other takes (0, 8) if that is
        // free, or else the cell the parcel has just left.
        Assert.Equal("Diary_01", freeCells == 1 ? game.ItemAt(3, 4) : game.ItemAt(0, 8));
        game.AssertSurvivesRestart();
    }

    [Theory]
    [InlineData("Gold_02")]
    [InlineData("Jewel_02")]
    [InlineData("Energy_02")]
    [InlineData("XP_02")]
    [InlineData("UnlimitedEnergy_02")]
    [InlineData("WolfDessert_02")]
    public void AResourceIsPaidOnceWhetherItLandsOrTheGameClosesInItsFlight(string item)
    {
        using var game = Play(Save().Level(30).Chip(0, 8, item).Chip(3, 4, item));
        int value = game.ChipAt(0, 8)!.GetItemValue();
        game.Profile.SetTimeData(TimeKey.EventWolf, In(3600));
        ProfileAssistant.main.StartEventWolf();

        // The first item gets a second to land, while the second is cut off by the restart
        // straight after its tap. Both must be paid, hence twice the value below.
        game.UseCell(0, 8);
        game.Wait(1);
        game.UseCell(3, 4);
        game.Restart();

        var profile = game.Profile;
        Assert.DoesNotContain(profile.GetFieldData(GameModeKey.MAIN), static cell => cell.HasChip);
        // Energy is counted from the 150 of a new save. Unlimited energy is a deadline, so its
        // minutes are rounded to absorb the moments played since.
        Assert.Equal(2 * value, ItemKey.Parse(item).Line switch
        {
            "Gold" => profile.user_gold,
            "Jewel" => profile.user_jewel,
            "Energy" => profile.user_energe - 150,
            "XP" => profile.user_exp,
            "WolfDessert" => profile.GetEventData(EventDataKey.EventWolfCoin),
            _ => Math.Round(TimeText.Left(profile.GetTimeData(TimeKey.InfinityEnergy)).TotalMinutes),
        });
    }

    [Fact]
    public void TimeSkipsTakeTurnsEvenOnAnAlmostEmptyBoard()
    {
        using var game = Play(Save().Chip(0, 8, "TimeSkip_02").Chip(6, 1, "TimeSkip_02").Chip(3, 4, "GoldChest_01", fields: [Opened, ("gen_time", In(3600))]));
        var skipped = TimeSpan.FromMinutes(2 * game.ChipAt(0, 8)!.GetItemValue());
        game.UseCell(0, 8);
        game.UseCell(6, 1);
        // The second skip is tapped while the first is still at work, so it is refused and stays
        // on the board.
        Assert.Equal(1, game.Count("TimeSkip"));

        game.Wait(1);
        game.UseCell(6, 1);
        Assert.Equal(In(3600 - skipped.TotalSeconds), game.ChipAt(3, 4)!.GetGenTime());
        game.AssertSurvivesRestart();
    }

    // Of the free cells the nearest, and of equally near ones the first in the board's order; the locked bottom row takes none.
    [Theory]
    [InlineData(3, 4, "2,4 3,3 3,5 4,4 2,3 2,5 4,3 4,5 1,4 3,2")]
    [InlineData(0, 1, "0,2 1,1 1,2 0,3 2,1 1,3 2,2 2,3 0,4 3,1")]
    [InlineData(6, 8, "5,8 6,7 5,7 4,8 6,6 4,7 5,6 4,6 3,8 3,7")]
    public void EachProductLandsOnTheNearestFreeCellTheFirstOfEquallyNearOnes(int x, int y, string landings)
    {
        // From (6, 8) the gold stands on (6, 5), which at distance 3 would come between 3,8 and
        // 3,7. Products have to pass over it.
        using var game = Play(Save().Chip(x, y, "ToolBox_04").Chip(x, y == 8 ? 5 : 7, "Gold_01"));
        var landed = new List<string>();
        game.TapCell(x, y);
        for (int tap = 0; tap < 10; tap++)
        {
            var before = game.Cells.Where(static slot => slot.chip is not null).ToList();
            game.TapCell(x, y);
            // The landing is the one cell that was empty before the tap and is taken after it.
            // Single fails the test if a tap fills no cell or several.
            landed.Add(game.Cells.Single(slot => slot.chip is not null && !before.Contains(slot)) is var cell ? $"{cell.x},{cell.y}" : "");
        }

        Assert.Equal(landings, string.Join(' ', landed));
    }

    /// <summary>
    /// Counts every occupied cell, the producer's own included.
    /// </summary>
    private static int Items(HeadlessGame game) => game.Cells.Count(static slot => slot.chip is not null);
}
