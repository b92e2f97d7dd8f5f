/*
 * Shows one item level as a cell and pays its gold. UpdateItem stores the key and redraws from two
 * flags of CollectionProgress, found and claimable. A click repeats the claim check, marks the
 * item, pays, redraws and then logs the claim.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>One level's cell in the book, which pays gold once after the item is found.</summary>
public sealed class CollectionTreeItem(CollectionCellLayout ui) : Component
{
    private static readonly ItemKey FlyingCoin = new(nameof(ProducerName.Gold), 1);

    private ItemKey _item;

    /// <summary>
    /// Looked up anew from _item on each read; an item without a record gives 0.
    /// </summary>
    private int Reward => DataAssistantS.Instance.itemData.GetItemDataInfo(_item)?.UnlockReward ?? 0;

    public static Node Template()
    {
        var ui = new CollectionCellLayout();
        return ui.With(new CollectionTreeItem(ui));
    }

    public void UpdateItem(ItemKey item)
    {
        (_item, ui.Name) = (item, item.ToString());
        var (found, canReward) = (CollectionProgress.IsFound(item), CollectionProgress.CanClaim(item));
        (ui.Picture.Active, ui.Lock.Active, ui.Reward.Active, ui.Interactable) = (found, !found, canReward, canReward);
        // The claimable state is tested first, so a found item wears gold until its reward is
        // taken and the plain card afterwards.
        ui.Plate.Picture = Picture.Get(canReward ? "ui/card_gold" : found ? "ui/card" : "ui/card_dark");
        ui.Picture.Picture = ItemArt.Of(item);
        ui.Level.Text = item.Level.ToText();
        ui.RewardAmount.Text = Kit.Amount("gold", Reward);
    }

    protected override void OnCreate() => ui.Clicked += OnRewardClick;

    private void OnRewardClick()
    {
        if (!CollectionProgress.CanClaim(_item))
        {
            return;
        }

        CollectionProgress.MarkClaimed(_item);
        new RewardFlight(FlyingCoin) { ScaleSeconds = 0.7f }.Pay(TopContainer.TopItem.Gold, Reward, RESOURCE_FROM.COLLECTION, ui.Reward);
        UpdateItem(_item);
        TrackingAssistantS.Instance.EventLoggingCollectionReward(_item.Line, _item.Level);
    }
}
