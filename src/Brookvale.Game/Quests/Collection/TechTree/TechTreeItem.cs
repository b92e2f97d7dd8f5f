using Brookvale.Game.Core;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>A cell of the tech-tree card: a step of the merge chain, or a link to a product's or a source's own card.</summary>
public sealed class TechTreeItem(TechTreeCellLayout ui) : Component
{
    private ItemKey _item;

    public static Node StepTemplate() => Make(TechTreeCellLayout.StepSize);

    public static Node LinkTemplate() => Make(TechTreeCellLayout.LinkSize);

    /// <summary>A step stays locked until it is found, but for the one that the card is about.</summary>
    public void ShowStep(ItemKey item, int chosenLevel)
    {
        bool chosen = item.Level == chosenLevel;
        UpdateItem(item, revealed: chosen || CollectionProgress.IsFound(item), chosen);
        ui.Interactable = false;
        ui.Level.Text = item.Level.ToText();
        ui.Arrow.Active = item.Level % TechTreeLayout.Columns != 1;
    }

    public void ShowLink(ItemKey item) => UpdateItem(item, revealed: true, chosen: false);

    protected override void OnCreate() => ui.Clicked += OnClick;

    private static TechTreeCellLayout Make(float size)
    {
        var ui = new TechTreeCellLayout(size);
        return ui.With(new TechTreeItem(ui));
    }

    private void OnClick() => UIAssistant.UpdateTechTree.Raise(_item);

    private void UpdateItem(ItemKey item, bool revealed, bool chosen)
    {
        (_item, ui.Name) = (item, item.ToString());
        (ui.Picture.Active, ui.Lock.Active, ui.Highlight.Active) = (revealed, !revealed, chosen);
        ui.Plate.Picture = Picture.Get(chosen ? "ui/card_gold" : revealed ? "ui/card" : "ui/card_dark");
        ui.Picture.Picture = ItemArt.Of(item);
    }
}
