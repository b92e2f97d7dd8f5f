/*
 * Fills the sale warning and passes on its answer. It notes the item of each selection even while
 * the popup is closed, so that OnShow has it at hand. The sale itself is left to DescriptionCard.
 */
using Brookvale.Game.Data;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Board;

/// <summary>Asks before a precious item is sold.</summary>
public sealed class AlertItemView(AlertItemLayout ui) : Component
{
    private ItemDataInfo? _selected;

    protected override void OnCreate()
    {
        UIAssistant.UpdateDescription.Listen(this, chip => _selected = chip?.dataInfo);
        ui.Shown += OnShow;
        ui.Keep.Clicked += UIAssistant.main.GoBack;
        ui.Sell.Clicked += OnSellClick;
    }

    private static void OnSellClick()
    {
        // DescriptionCard ignores the confirmation unless its own screen is open, so the popup is
        // left before the signal is raised.
        UIAssistant.main.GoBack();
        UIAssistant.DescriptionSellConfirm.Raise();
    }

    private void OnShow()
    {
        if (_selected is { } item)
        {
            ui.Picture.Picture = ItemArt.Of(item.Name);
            ui.ItemName.Text = ItemDescription.Title(item);
            ui.Sell.Caption.Text = LocalizationAssistant.Format("ALERTITEM_SELL", Kit.Amount("gold", Math.Max(0, item.SaleGold)));
        }
    }
}
