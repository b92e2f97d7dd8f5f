/*
 * Fills the card whenever UIAssistant.UpdateTechTree is raised with an item. The target, chain,
 * products and sources are written first, and FitToContent then sizes the card from them. A click
 * on a link cell raises the same event with its own key, so the card redraws for that item.
 */
using Brookvale.Game.Board;
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>The card that every info button opens: an item, its merge chain, its products and its sources.</summary>
public sealed class TechTree(TechTreeLayout ui) : Component
{
    protected override void OnCreate() => UIAssistant.UpdateTechTree.Listen(this, UpdateTechTree);

    private static void Fill(TechTreeLayout.Shelf shelf, List<ItemKey> items)
    {
        Cells.Fill<TechTreeItem, ItemKey>(shelf.Items, items, ContentAssistant.TechTree_Item_1, static (cell, item) => cell.ShowLink(item));
        // An empty shelf is hidden, which also keeps it out of the height that FitToContent adds
        // up.
        shelf.Active = items.Count > 0;
    }

    private void UpdateTechTree(ItemKey item)
    {
        // An item without a record leaves the card as it was.
        if (DataAssistantS.Instance.itemData.GetItemDataInfo(item) is not { } record)
        {
            return;
        }

        UpdateTargetInfo(record);
        Cells.Fill<TechTreeItem, ItemKey>(ui.Chain, CollectionProgress.LevelsOf(item.Line), TechTreeItem.StepTemplate, (cell, step) => cell.ShowStep(step, item.Level));
        Fill(ui.Products, ItemRelations.ProductsOf(item));
        Fill(ui.Sources, ItemRelations.SourcesOf(item.Line, SessionAssistant.main.gameMode));
        ui.FitToContent();
    }

    private void UpdateTargetInfo(ItemDataInfo record)
    {
        ui.Title.Text = LocalizationAssistant.NameOfLine(record.TypeName);
        ui.TargetIcon.Picture = ItemArt.Of(record.Name);
        ui.TargetTitle.Text = LocalizationAssistant.NameOf(record.Name);
        ui.TargetDescription.Text = ItemDescription.Of(record) is { Length: > 0 } text ? text : ItemDescription.LastLevelNote;
    }
}
