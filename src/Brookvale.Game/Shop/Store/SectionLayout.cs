/*
 * Stacks a ribbon, the cells and, for the flash sale, a refresh row. OfTiles and OfBanners choose
 * how the cells are arranged, while the tab decides the extras. Countdown and Refresh are null for
 * tabs that lack them, so StorePurchaser checks before it uses either.
 */
using Brookvale.Game.Data;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Shop;

/// <summary>One tab of a store: its ribbon and its cells. A tab that restocks has a countdown, and may have a paid refresh.</summary>
public sealed class SectionLayout : Column
{
    private const float HeaderHeight = 84;

    /// <summary>Leaves room for a countdown beside it.</summary>
    private const float RibbonWidth = 432;

    private SectionLayout(StoreData.TabID tab, Arrangement cells)
    {
        (Name, Spacing, Cells) = (tab.ToString(), 10, cells);
        // The tab's name is part of the text key, as in STORE_TAB_FlashSale, so a new tab needs a
        // text under its own key.
        var ribbon = Kit.Header($"STORE_TAB_{tab}", RibbonWidth);
        var header = Add(new Node { Size = new Vector2(ShopKit.RowWidth, HeaderHeight) }.Holding(ribbon));
        Add(cells);
        if (tab is StoreData.TabID.DailyDeals or StoreData.TabID.FlashSale)
        {
            Countdown = new Countdown();
            header.Add(ShopKit.Timer(Countdown).At(Engine.Place.Right(0, 56, y: 4)));
        }

        if (tab == StoreData.TabID.FlashSale)
        {
            Refresh = new TextButton("Refresh", width: 200, height: 84);
            Add(new Row { Spacing = 16 }.Holding(Kit.Icon("refresh", 60), Kit.Text("STORE_REFRESH", Styles.Heading.Sized(34)), RefreshCount, Refresh));
        }
    }

    public Arrangement Cells { get; }
    public Countdown? Countdown { get; }
    public TextButton? Refresh { get; }
    /// <summary>
    /// Made for every tab, but placed only in the flash sale's refresh row.
    /// </summary>
    public Label RefreshCount { get; } = new("", Styles.Heading.Sized(34) with { Color = Palette.Muted }) { Name = "RefreshCount" };

    /// <summary>
    /// Three tiles and two gaps fill a row exactly: 3 * 300 + 2 * 12 = 924.
    /// </summary>
    public static SectionLayout OfTiles(StoreData.TabID tab, float height) => new(tab, new Grid(3, ShopKit.TileWidth, height) { Spacing = ShopKit.Gap });

    public static SectionLayout OfBanners(StoreData.TabID tab) => new(tab, new Column { Spacing = ShopKit.Gap });
}
