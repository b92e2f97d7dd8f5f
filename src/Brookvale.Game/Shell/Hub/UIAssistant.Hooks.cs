using Brookvale.Game.Board;
using Brookvale.Game.Core;
using Brookvale.Game.Quests;

namespace Brookvale.Game.Shell;

// The hooks through which screens update each other.
public sealed partial class UIAssistant
{
    public static Hook InventoryUpdate => Shared.InventoryUpdate;
    public static Hook<ItemKey> UpdateTechTree => Shared.UpdateTechTree;

    /// <summary>The selected chip, or none.</summary>
    public static Hook<Chip?> UpdateDescription => Shared.UpdateDescription;

    /// <summary>The item that dropping the dragged chip would make, or none: the item card has its picture made ready.</summary>
    public static Hook<ItemKey?> MergeInSight => Shared.MergeInSight;

    public static Hook DescriptionSellConfirm => Shared.DescriptionSellConfirm;
    public static Hook DescriptionOpenChest => Shared.DescriptionOpenChest;
    public static Hook<MissionContainerView.UpdateType> MissionUpdate => Shared.MissionUpdate;
    public static Hook<StorePosition> UpdateStorePosition => Shared.UpdateStorePosition;
    public static Hook UpdateStore => Shared.UpdateStore;

    private static Hooks Shared => Stage.Current.Get<Hooks>();

    /// <summary>Opens a screen by its signal.</summary>
    public static void Show(string signal) => main.Flow.Send(SIGNAL_CATEGORY_SHOW, signal);

    /// <summary>Opens the store of the board in play at a section.</summary>
    public static void ShowStore(StorePosition position)
    {
        UpdateStorePosition.Raise(position);
        Show(SIGNAL_NAME_STORE);
    }

    /// <summary>What every info button does.</summary>
    public static void ShowTechTree(ItemKey item)
    {
        UpdateTechTree.Raise(item);
        Show(SIGNAL_NAME_TECHTREEVIEW);
    }

    private sealed class Hooks
    {
        public Hook InventoryUpdate { get; } = new();
        public Hook<ItemKey> UpdateTechTree { get; } = new();
        public Hook<Chip?> UpdateDescription { get; } = new();
        public Hook<ItemKey?> MergeInSight { get; } = new();
        public Hook DescriptionSellConfirm { get; } = new();
        public Hook DescriptionOpenChest { get; } = new();
        public Hook<MissionContainerView.UpdateType> MissionUpdate { get; } = new();
        public Hook<StorePosition> UpdateStorePosition { get; } = new();
        public Hook UpdateStore { get; } = new();
    }
}
