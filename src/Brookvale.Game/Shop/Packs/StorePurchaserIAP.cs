/*
 * Ties a paid offer's card to the store's rows, the profile and the purchase. AddCells builds a
 * card and a cell for each fitting offer of a tab, and the owner then calls UpdateView, which
 * picks the rule for showing by tab. A click goes to Till.TakeOffer, which is handed Grant to
 * deliver the goods and FollowUp to let go of the guard and bring the screen up to date.
 */
using Brookvale.Game.Board;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Shop;

/// <summary>Sells one paid offer, and shows for as long as that is to be had.</summary>
public sealed class StorePurchaserIAP(PackLayout ui, ShopInAppInfo offer) : Component
{
    private readonly PurchaseGuard _guard = new();
    private List<ProductSetIAP> _goods = [];
    private string refreshTime = "";

    public StoreData.TabID tabID { get; } = Till.Store.GetTabID(offer.Name);

    private bool IsTaken => ProfileAssistant.main.IsStorePurchased(offer.Name);

    private bool IsExpansion => offer.Name == StoreData.Item_MainBoard;

    /// <summary>
    /// Looked up by name at each read, so a change in the store's rows is noticed; null when the
    /// tab has no row for the offer.
    /// </summary>
    private StoreRow? Row => Till.Store.GetRows(tabID).FirstOrDefault(row => row.Name == offer.Name);

    /// <summary>Adds a cell for each offer of a tab, or for those of them that are listed.</summary>
    public static List<StorePurchaserIAP> AddCells(Node parent, StoreData.TabID tab, Func<string, PackLayout> layout, Func<string, bool>? isListed = null) =>
    [
        .. from offer in Till.Store.GetShopInAppInfos()
           where offer.TabID == tab.ToString() && (isListed?.Invoke(offer.Name) ?? true)
           let card = parent.Add(layout(offer.Name))
           select card.Attach(new StorePurchaserIAP(card, offer)),
    ];

    public void UpdateView()
    {
        var row = Row;
        // With no row the comparison is null > 0, which is false, and the switch below hides the
        // card anyway. With a row and a count of 1 the card stays, but SoldOut takes the place of
        // the buy button.
        bool soldOut = tabID == StoreData.TabID.SpecialPack && row?.PurchasedCount > 0;
        (ui.Active, refreshTime) = tabID switch
        {
            StoreData.TabID.LimitedTimeSpecial or StoreData.TabID.LimitedTime => (row is { IsRunning: true } && !(IsExpansion && IsTaken), row?.Duration ?? ""),
            StoreData.TabID.LobbyStarterPack_0 or StoreData.TabID.LobbyBoosterPack_0 => (!IsTaken, ""),
            StoreData.TabID.SpecialPack => (row is not null, row?.Duration ?? ""),
            _ => (true, ""),
        };
        ui.Buy.Caption.Text = StoreAssistantS.Instance.GetLocalizationPrice(offer.Name);
        (ui.SoldOut.Active, ui.Buy.Active, ui.Timer.Active) = (soldOut, !soldOut, refreshTime != "");
        // Reads the field at each call and not just now, so it follows later updates.
        ui.Countdown.Deadline = () => refreshTime;
    }

    protected override void OnCreate()
    {
        _goods = ProductSetIAP.AddAll(ui, offer.ItemKey, offer.ItemCount);
        ui.Buy.Clicked += OnClickPurchase;

        // An offer still runs in the very instant of its end, so the shelves are looked at just after it.
        ui.Countdown.Expired += () => After(0.05f, UIAssistant.UpdateStore.Raise);
    }

    private void OnClickPurchase()
    {
        if (_guard.TryHold())
        {
            // The guard is still held when this method ends; FollowUp is what releases it.
            Till.TakeOffer(offer.Name, Grant, FollowUp);
        }
    }

    private void Grant()
    {
        _goods.ForEach(goods => goods.Grant(Till.SourceOf(tabID)));
        if (tabID == StoreData.TabID.SpecialPack && Row is { } row)
        {
            row.PurchasedCount++;
        }
    }

    private void FollowUp()
    {
        _guard.Release();
        UpdateView();
        if (tabID is StoreData.TabID.LimitedTimeSpecial or StoreData.TabID.LimitedTime)
        {
            UIAssistant.UpdateStore.Raise();
        }

        if (IsExpansion)
        {
            FieldAssistant.main.UnlockSlot(GameModeKey.MAIN);
        }
        else if (tabID == StoreData.TabID.Energy && UIAssistant.main.GetCurrentNodeName() == UIAssistant.NODE_NAME_ENERGY_PACK)
        {
            // The energy tab is sold in the stores too, where the screen should stay open, so
            // these steps are only for a purchase made in the popup.
            TrackingAssistantS.Instance.EventPurchaseEnergyPack(SessionAssistant.main.gameMode.ToString());
            UIAssistant.main.GoBack();
        }
    }
}
