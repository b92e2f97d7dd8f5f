/*
 * Starts a game whose save holds an item unknown to the tables on the board, in the inventory, the
 * bonus queue, the unlock levels and the store, then opens the screens and handles the cells that
 * meet it. The steps have no checks of their own, as one that throws fails the test.
 */
using Brookvale.Game.Profile;

namespace Brookvale.Tests.Profile;

public sealed class ForgottenItemTests
{
    [Theory]
    [InlineData("Forgotten", 2)]
    [InlineData("Wood", 99)]
    public void AnItemThatTheTablesDoNotKnowCanBeHandledWhereverItIsKept(string line, int level)
    {
        // D2 pads the level to two digits, so the rows give Forgotten_02 and Wood_99.
        string item = $"{line}_{level:D2}";
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial()
            .Chip(1, 1, item).Chip(2, 1, item).Chip(3, 1, item, fields: ("hasWeb", "1")).Chip(4, 1, item, fields: ("bubble_time", "1"))
            .Set(ProfileAssistant.keyInventoryData, new[] { new { chip = line, chip_level = level } })
            .Set(ProfileAssistant.keyBonusButtonData, new { MAIN = new[] { new Dictionary<string, int> { [line] = level } } })
            .Set(ProfileAssistant.keyItemUnlockLevel, new Dictionary<string, int[]> { [line] = [level] })
            .Set(ProfileAssistant.keyStoreItems, new { DailyDeals = new[] { new { Name = "Gone", PurchaseCount = 1, ItemKey = item, PurchaseType = "Free", Cost = 0 } } })
            .Deadline(TimeKey.StoreRefresh, new DateTime(2100, 1, 1)));
        Visit("CollectionsButton");
        Visit("Hud/Gold");

        game.EnterBoard().UseCell(1, 1);
        game.TapCell(3, 1);
        game.DragCell(1, 1, 2, 1);
        game.Wait(5);
        game.Open("BonusSlot");
        Visit("InventoryButton");
        game.Restart();

        // The board has 7 by 9 cells, and a restart must bring them all back.
        Assert.Equal(63, game.EnterBoard().Cells.Count());

        void Visit(string button)
        {
            game.Open(button);
            game.Back();
            game.Settle();
        }
    }
}
