using Brookvale.Game.Profile;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Board;

/// <summary>What stands around a board: the item card, the inventory, the bonus button and the new-item popup.</summary>
public static class BoardViewsFeature
{
    public static void Install(GameLayout game)
    {
        AddToBoard(game.MainBoard, GameModeKey.MAIN);
        AddToBoard(game.AppleBoard, GameModeKey.EVENT_APPLE);
        AddInventory(game);

        var alert = new AlertItemLayout();
        game.AddPopup(alert.With(new AlertItemView(alert)));

        var discovery = new DiscoverItemLayout();
        game.AddOverlay(discovery.With(new DiscoverItemView(discovery)));
    }

    private static void AddToBoard(BoardScreenLayout screen, GameModeKey mode)
    {
        var card = screen.CardSlot.Add(new DescriptionCardLayout());
        card.Attach(new DescriptionCard(card, screen));

        var bonus = screen.BonusSlot.Add(new BonusButtonLayout());
        bonus.Attach(new BonusButtonView(bonus, screen, mode));
    }

    // The main board alone has one: the apple event's items end with the event.
    private static void AddInventory(GameLayout game)
    {
        game.Templates.Add(ContentAssistant.Inventory_Bag, InventoryBag.Template);

        var button = game.MainBoard.InventorySlot.Add(new InventoryButtonLayout());
        button.Attach(new InGameInventoryButton(button, game.MainBoard));

        var popup = new InventoryLayout();
        game.AddPopup(popup.With(new InventoryList(popup)).With(new InventoryButton(popup)));
    }
}
