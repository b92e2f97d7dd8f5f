/*
 * Turns the goods of a pack or bundle into lines on its card and hands them over once they are
 * paid for. AddAll pairs a table row's names with its counts and builds an entry for each known
 * name, and the constructor draws that entry on the card at once. The seller keeps the list and
 * calls Grant on its entries after payment, which reuses the drawn line's icon for the delivery.
 * Grant keeps no record of earlier calls, so each call delivers again.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Shop;

/// <summary>One entry in the goods of a pack or a bundle.</summary>
public sealed class ProductSetIAP
{
    private readonly PROC_IAP_TYPE chipType;
    private readonly int count;
    /// <summary>
    /// Null when the name of chipType does not parse as an item key; the entry is then gold or
    /// jewels.
    /// </summary>
    private readonly ItemKey? _item;
    private readonly GoodsLayout _ui;

    private ProductSetIAP(PackLayout pack, PROC_IAP_TYPE chipType, int count)
    {
        (this.chipType, this.count) = (chipType, count);
        _item = ItemKey.TryParse(chipType.ToString(), out var key) ? key : null;
        if (_item is { } item)
        {
            _ui = pack.AddGoods(ItemArt.Of(item), $"x{count}");
            _ui.AddInfo().Clicked += () => UIAssistant.ShowTechTree(item);
        }
        else
        {
            // Only Coin is tested, so any other name that fails to parse as an item key is shown,
            // and later granted, as jewels.
            _ui = pack.AddGoods(Picture.Get(chipType == PROC_IAP_TYPE.Coin ? "icons/gold" : "icons/jewel"), count.ToText());
        }

        _ui.Name = chipType.ToString();
    }

    /// <summary>What a pack can hold: gold, jewels, or an item by its key.</summary>
    public enum PROC_IAP_TYPE
    {
        /// <summary>
        /// Members are matched by name with the table's strings and then parsed as item keys, so
        /// their spelling matters and their order does not.
        /// </summary>
        Coin,
        Jewel,
        Diary_05,
        GardenToolbox_04,
        GardenTool_08,
        Energy_05,
        TimeSkip_07,
        TimeSkip_08,
        TimeSkip_09,
        ToolBox_07,
        Tools_10,
        TimeSkip_05,
        PurpleChest_01,
        BrownChest_01,
        CleaningTool_03,
        Cleansers_03,
        GardenGloves_01,
        GardenGloves_02,
        Dairy_01,
        Dairy_04,
        Fruit_03,
        Fruit_06,
        HerbTea_04,
        HerbTea_06,
        GardenTool_06,
        GardenTool_10,
        Tools_04,
        Tools_06,
        Wood_03,
        ConstructionMaterial_05,
        Screws_02,
        SafetyTool_03,
        GardenToolbox_07,
        TimeSkip_06,
    }

    /// <summary>Lays a table row's goods out on its card. A name that no pack can hold is left out.</summary>
    public static List<ProductSetIAP> AddAll(PackLayout pack, IEnumerable<string> names, IEnumerable<int> counts)
    {
        var goods = new List<ProductSetIAP>();
        // Zip stops at the shorter list: three names with two counts give two entries at most.
        foreach (var (name, count) in names.Zip(counts))
        {
            if (EnumCommon.Named<PROC_IAP_TYPE>(name) is { } type)
            {
                goods.Add(new ProductSetIAP(pack, type, count));
            }
        }

        return goods;
    }

    public void Grant(RESOURCE_FROM source)
    {
        if (_item is { } item)
        {
            Delivery.Items(item, count, _ui.Icon);
        }
        else if (chipType == PROC_IAP_TYPE.Coin)
        {
            Delivery.Gold(count, source, _ui.Icon);
        }
        else
        {
            Delivery.Jewels(count, source, _ui.Icon);
        }
    }
}
