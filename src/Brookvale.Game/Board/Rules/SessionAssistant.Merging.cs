using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Quests;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Board;

// What a dropped chip does. The slots change at once; whatever moves afterwards is only for show.
public sealed partial class SessionAssistant
{
    private const float ShrinkSeconds = 0.1f;
    private const int HighestMergeSound = 8;

    /// <summary>Drops the chip of one slot on another, and gives the slot that ends up holding it or what it merged into.</summary>
    public Slot? MergeCheck(Slot? current, Slot? target)
    {
        if (current?.chip is not { } dragged)
        {
            return current;
        }

        if (target is not null && target != current && !target.IsLocked)
        {
            if (target.chip is not { } other)
            {
                return MoveInto(target, dragged);
            }

            if (MergeItems(current, target))
            {
                return target;
            }

            if (other.IsMatcheble() && !other.web)
            {
                MoveInto(SearchNearEmptySlot(target, forceAddSlot: current)!, other);
                return MoveInto(target, dragged);
            }
        }

        dragged.MoveToParent(withAnimation: false, sameSlot: target is null);
        return current;
    }

    /// <summary>Merges two equal items into the next of their line; false, with nothing changed, for any other two.</summary>
    public bool MergeItems(Slot? current, Slot? target)
    {
        if (current?.chip is not { bubble: false } dragged
            || target?.chip is not { bubble: false, dataInfo: { Merge: { } merged } record } old
            || dragged == old
            || dragged.Item != old.Item)
        {
            return false;
        }

        var at = target.Node.WorldPosition;
        AudioAssistant.Shot(old.web ? AudioAssistant.SOUND_Unlock_web : AudioAssistant.SOUND_Merge + Math.Min(old.level, HighestMergeSound).ToText());
        dragged.ScaleDownAnim(null, withDestroy: true, ShrinkSeconds);
        dragged.ParentRemove();
        dragged.Node.MoveTo(at, ShrinkSeconds);
        if (!TutorialScript.IsRunning)
        {
            DropExtra(record.MergeSpawn1, target);
            DropExtra(Player.IsEventWolfTime() ? record.MergeSpawn2 : null, target);
            RollBubble(merged, target);
        }

        var result = Board.PlaceChip(merged, target);
        result.Node.Scale = Vector2.Zero;
        result.ScaleDownAnim(() => AfterMerge(result), withDestroy: false, ShrinkSeconds);
        old.ScaleDownAnim(null, withDestroy: true, ShrinkSeconds);
        UnboxingNearBy(target);
        Board.ShowFlash(at);
        return true;
    }

    /// <summary>Replaces the hidden boxes on the four straight sides of a slot by what they cover, webbed.</summary>
    public void UnboxingNearBy(Slot slot)
    {
        foreach (var side in Utils.straightSides)
        {
            if (slot[side] is not { chip: { dataType: Chip.Type.HiddenBox } box, IsLocked: false } near)
            {
                continue;
            }

            box.DestroyChip();
            Board.ShowParticle(ContentAssistant.FX_Dust, near.Node.WorldPosition);
            if (box.hiddenChipName != "")
            {
                var found = Board.PlaceChip(new ItemKey(box.hiddenChipName, box.hiddenChipLevel), near);
                found.web = true;
                found.ScaleUpAnim(ShrinkSeconds);
            }
        }
    }

    /// <summary>Stores a chip in the inventory; false when it cannot go there or there is no room.</summary>
    public bool MoveToInventory(Chip? chip)
    {
        if (chip is not { web: false, bubble: false } || (chip.dataType == Chip.Type.Chest && chip.GetGenTime() != ""))
        {
            return false;
        }

        if (InventoryProfile.main.IsFull)
        {
            UIAssistant.Notify("TEXT_NOTI_INVENTORYFULL");
            return false;
        }

        InventoryProfile.main.Add(chip.Describe(new InventorySlotSettings { inventory_time = TimeText.Now }));
        chip.ParentRemove();
        chip.ScaleDownAnim(Stored, withDestroy: true, ShrinkSeconds);
        Board.ShowFlash(chip.Node.WorldPosition);
        BoardChanged();
        TrackingAssistantS.Instance.EventLoggingPutInOutInventory(chip.chipType, chip.level, true);
        return true;

        static void Stored()
        {
            AudioAssistant.Shot(AudioAssistant.SOUND_Inventory);
            TutorialAssistant.main.CheckTutorial();
        }
    }

    /// <summary>Announces a generator whose level the player has never had.</summary>
    public void UpdateNewProducer(Chip chip)
    {
        if (TutorialAssistant.main.IsTutorialComplete() && !UserProfile.Current.GetItemUnlockLevelList(chip.chipType).Contains(chip.level))
        {
            UIAssistant.main.ShowDiscoverItemView(new(chip.Item));
        }
    }

    private static Slot MoveInto(Slot slot, Chip chip)
    {
        slot.chip = chip;
        chip.MoveToParent(withAnimation: false);
        return slot;
    }

    private void DropExtra(ItemKey? item, Slot source)
    {
        if (item is not null && SearchNearEmptySlot(source) is { } free)
        {
            var extra = Board.PlaceChip(item.Value, free, source.Node.WorldPosition);
            extra.MoveToParent(withAnimation: true);
            extra.Discover();
        }
    }

    private void RollBubble(ItemKey item, Slot source)
    {
        if (DataAssistantS.Instance.itemData.GetItemDataInfo(item) is { BubbleSpawnPer: > 0 and var percent }
            && SearchNearEmptySlot(source) is { } free
            && percent >= Chance.Play.Range(1, 101))
        {
            var copy = Board.PlaceChip(item, free, source.Node.WorldPosition);
            copy.MakeBubble();
            copy.MoveToParent(withAnimation: true);
        }
    }

    /// <summary>Runs when the two old chips have shrunk away, or sooner if the result is picked up before that.</summary>
    private void AfterMerge(Chip result)
    {
        result.ScaleUpAnim(ShrinkSeconds, TutorialAssistant.main.CheckTutorial);
        UpdateQuests();
        ControlAssistant.main.RefreshCard(result.slot);
        if (result is { IsOnBoard: true, dataType: Chip.Type.ReachingProduct or Chip.Type.ReachingAndSelfProduct } && gameMode == GameModeKey.MAIN)
        {
            UpdateNewProducer(result);
        }

        result.Discover();
        EventCounter();
        TrackingAssistantS.Instance.EventLoggingFirstBehavior(BEHAVIOR_TYPE.MERGED);
    }
}
