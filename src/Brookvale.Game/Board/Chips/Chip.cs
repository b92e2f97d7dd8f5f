using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Board;

/// <summary>One item on the board. What it does when tapped, and what it counts, is up to its <see cref="logic"/>.</summary>
public sealed partial class Chip(ChipLayout ui) : Component
{
    /// <summary>The kinds from <see cref="Chest"/> on are producers.</summary>
    public enum Type
    {
        Item,
        ItemTap,
        HiddenBox,
        Chest,
        DisposableProduct,
        ReachingAndSelfProduct,
        ReachingProduct,
        SelfReachingProduct,
    }

    /// <summary>The item's line.</summary>
    public string chipType { get; private set; } = "None";
    public int level { get; private set; }
    public ItemKey Item => new(chipType, level);
    public Type dataType { get; private set; }

    /// <summary>None for a hidden box.</summary>
    public ItemDataInfo? dataInfo { get; private set; }
    public IChipLogic logic { get; private set; } = null!;

    /// <summary>The cell it stands in. It changes through <see cref="Slot.chip"/>.</summary>
    public Slot? slot { get; internal set; }

    public string hiddenChipName { get; private set; } = "";
    public int hiddenChipLevel { get; private set; } = 1;

    /// <summary>A webbed item cannot be dragged, and merges only as a target.</summary>
    public bool web { get; set; }

    public bool destroyable { get; set; } = true;
    public bool destroying { get; private set; }
    public bool missionMatched { get; set; }
    public bool allMatched { get; set; }

    /// <summary>Standing in a cell of the live board, and not on its way out.</summary>
    public bool IsOnBoard => !destroying && slot is { IsLive: true };

    internal ChipLayout View => ui;

    internal ForeseenBy Foreseen => field ??= new(ui.Icon);

    /// <summary>Binds the chip to an item and gives it the logic of that item's kind.</summary>
    public void AddChipComponent(string line, int level)
    {
        var items = DataAssistantS.Instance.itemData;
        SetChipType(line);
        this.level = level;
        (dataInfo, dataType) = (items.GetItemDataInfo(line, level), items.GetChipType(line, level));
        logic = Node.Attach<ChipLogic>(dataType switch
        {
            Type.ItemTap => new ItemTapChip(this),
            Type.HiddenBox => new HiddenBox(this),
            Type.Chest => new ChestChip(this),
            Type.DisposableProduct => new DisposableChip(this),
            Type.ReachingAndSelfProduct => new ReachingAndSelfChip(this),
            Type.ReachingProduct => new ReachingChip(this),
            Type.SelfReachingProduct => new SelfChip(this),
            _ => new ItemChip(this),
        });
    }

    public void SetChipType(string name) => chipType = Node.Name = name;

    public IChipLogic GetLogic() => logic;

    public Type GetEnumType() => dataType;

    public ItemDataInfo? GetChipInfo() => dataInfo;

    public bool IsMatcheble() => logic.IsMatchable && !destroying;

    public bool IsMax() => dataInfo?.Merge is null;

    public int GetMaxLevel() => DataAssistantS.Instance.itemData.GetItemCount(chipType);

    /// <summary>The seconds that a chest takes to open; 0 for anything else.</summary>
    public int GetOpenTime() => (logic as ChestChip)?.productData?.OpenTime ?? 0;

    /// <summary>Records the item as seen, unless a box or a web still covers it.</summary>
    public void Discover()
    {
        if (dataType != Type.HiddenBox && !web)
        {
            UserProfile.Current.SetItemUnlockLevel(chipType, level);
        }
    }

    /// <summary>Takes the web off.</summary>
    public void Unlock()
    {
        if (web)
        {
            web = false;
            SetWebSprite();
            AudioAssistant.Shot(AudioAssistant.SOUND_Unlock_web);
        }
    }

    /// <summary>Leaves its slot. The chip itself stays where it is.</summary>
    public void ParentRemove() => slot?.chip = null;

    /// <summary>Removes the chip; a bubble leaves a coin in its place.</summary>
    public void DestroyChip()
    {
        if (destroying || !destroyable)
        {
            return;
        }

        destroying = true;
        if (bubble)
        {
            ReturnCoin();
        }

        ParentRemove();
        if (Node.ActiveInTree)
        {
            Run(logic.Destroying());
        }
        else
        {
            Node.Destroy();
        }
    }

    /// <summary>Back to full size, upright and not on its way out.</summary>
    public void Reset() => (Node.Scale, Node.Rotation, destroying) = (Vector2.One, 0, false);

    protected override void OnStart()
    {
        SetLevelSprite();
        SetWebSprite();
        SetBubbleSprite();
        if (Node.Layer is null)
        {
            SetSortingLayer(ByCell, UIAssistant.LAYER_CHIPS, forced: false);
        }

        UpdateChip();
        StartBubbleTime();
    }

    protected override void OnDestroy()
    {
        (busy, destroying) = (false, true);
        ParentRemove();
    }
}
