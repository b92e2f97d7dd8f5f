/*
 * Holds the life of a store screen, with the blocks left to the subclasses. The first show builds
 * the blocks: AddBlocks puts in the store's own, and energy, gold and jewels come after. Every
 * show then updates the deal sections, calls UpdateOffers and scrolls. The Add methods also enter
 * their cells in the two lists that these updates go through, and paid offers are shared with the
 * subclasses.
 */
using Brookvale.Game.Board;
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Shop;

/// <summary>What both stores do: stock their shelves when they first show, keep them up to date, and scroll to where they are asked.</summary>
public abstract class StoreScreen(StoreLayout ui, GameModeKey gameModeKey) : Component
{
    private const float CoinMargin = 20;

    private readonly List<StorePurchaser> storePurchasers = [];
    private Node? coinContainer;
    /// <summary>
    /// Top until told otherwise, and None after each hide. None matches no case in Scroll, so a
    /// store reopened without a request stays where it was.
    /// </summary>
    private StorePosition storePosition = StorePosition.Top;

    protected List<StorePurchaserIAP> storePurchasersiap { get; } = [];

    protected bool isShowing => ui.IsOpen;

    protected Node Blocks => ui.Blocks;

    public void UpdateStorePosition(StorePosition position)
    {
        // Both stores listen to the same signal, so each ignores it outside its own mode. A
        // position that arrives while the store is shut is kept for the next show.
        if (SessionAssistant.main.gameMode == gameModeKey)
        {
            storePosition = position;
            if (isShowing)
            {
                Scroll();
            }
        }
    }

    protected override void OnCreate()
    {
        ui.Shown += OnShow;
        ui.Hidden += () => storePosition = StorePosition.None;
        UIAssistant.UpdateStorePosition.Listen(this, UpdateStorePosition);
    }

    /// <summary>Adds the store's own blocks. Energy, gold and jewels follow them in both stores.</summary>
    protected abstract void AddBlocks();

    /// <summary>
    /// Called at each show once the blocks exist, so it can rely on what AddBlocks has set.
    /// </summary>
    protected abstract void UpdateOffers();

    protected void AddDeals(StoreData.TabID tab)
    {
        var section = Blocks.Add(SectionLayout.OfTiles(tab, DealLayout.Height));
        storePurchasers.Add(section.Attach(new StorePurchaser(section, tab)));
    }

    protected Node AddBanners(StoreData.TabID tab, Func<string, bool>? isListed = null)
    {
        var section = Blocks.Add(SectionLayout.OfBanners(tab));
        storePurchasersiap.AddRange(StorePurchaserIAP.AddCells(section.Cells, tab, PackLayout.Banner, isListed));
        return section;
    }

    private Node AddTiles(StoreData.TabID tab)
    {
        var section = Blocks.Add(SectionLayout.OfTiles(tab, PackLayout.TileHeight));
        storePurchasersiap.AddRange(StorePurchaserIAP.AddCells(section.Cells, tab, PackLayout.Tile));
        return section;
    }

    private void OnShow()
    {
        // The gold section doubles as the sign that the blocks are built, which keeps later shows
        // from adding them twice.
        if (coinContainer is null)
        {
            AddBlocks();
            AddBanners(StoreData.TabID.Energy, static name => name == StoreData.Item_EnergyPack_0);
            coinContainer = AddTiles(StoreData.TabID.Coins);
            AddTiles(StoreData.TabID.Diamonds);
        }

        storePurchasers.ForEach(static section => section.OnShow());
        UpdateOffers();
        Scroll();
    }

    private void Scroll()
    {
        // Comes before the position is looked at, so it is also called when nothing scrolls.
        PurchaseGuard.HoldOffAll();
        switch (storePosition)
        {
            case StorePosition.Coin:
                ui.Scroll.ScrollTo(coinContainer!, CoinMargin);
                break;
            case StorePosition.Jewel:
                // The jewel tiles are the last block added, so the end of the column is where they
                // are.
                ui.Scroll.GoToEndPosition();
                break;
            case StorePosition.Top:
                ui.Scroll.GoToTopPosition();
                break;
        }
    }
}
