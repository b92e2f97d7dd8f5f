using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Shop;

/// <summary>Where every purchase is paid for and recorded.</summary>
internal static class Till
{
    public static IStore Store => DataAssistantS.Instance.storeData;

    public static bool HasFreeDeal =>
        Store.GetRows(StoreData.TabID.DailyDeals).Any(static row => row is { PurchaseCount: > 0, PurchaseType: nameof(StoreData.PurchaseType.Free) });

    public static RESOURCE_FROM SourceOf(StoreData.TabID tab) => tab switch
    {
        StoreData.TabID.DailyDeals => RESOURCE_FROM.STORE_DAILY,
        StoreData.TabID.FlashSale => RESOURCE_FROM.STORE_FLASH,
        StoreData.TabID.Boxes => RESOURCE_FROM.STORE_BOX,
        StoreData.TabID.EventSale_Apple => RESOURCE_FROM.STORE_EVENTSALE_APPLE,
        StoreData.TabID.EventSale => RESOURCE_FROM.STORE_EVENTSALE,
        StoreData.TabID.LimitedTimeSpecial => RESOURCE_FROM.STORE_BOARDEXPAND,
        StoreData.TabID.LimitedTime => RESOURCE_FROM.STORE_BUNDLE,
        StoreData.TabID.Diamonds => RESOURCE_FROM.STORE_JEWEL,
        StoreData.TabID.Coins => RESOURCE_FROM.STORE_COIN,
        StoreData.TabID.LobbyStarterPack_0 => RESOURCE_FROM.STARTERPACK,
        StoreData.TabID.SpecialPack => RESOURCE_FROM.SPECIAL_PACK,
        _ => RESOURCE_FROM.NONE,
    };

    /// <summary>Spends a price. A player who is short of it spends nothing, and the store scrolls to where there is more.</summary>
    public static bool TryPay(Price price, RESOURCE_FROM source)
    {
        if (!price.IsAffordable)
        {
            UIAssistant.UpdateStorePosition.Raise(price.InJewels ? StorePosition.Jewel : StorePosition.Coin);
            return false;
        }

        if (price.InJewels)
        {
            ProfileAssistant.main.IncreaseJewel(-price.Cost, source, withUpdate: true);
        }
        else
        {
            ProfileAssistant.main.IncreaseGold(-price.Cost, source, withUpdate: true);
        }

        return true;
    }

    /// <summary>Takes a paid offer: it is recorded, granted and saved at once, and then uploaded behind the spinner.</summary>
    /// <param name="grant">All that must be in the save.</param>
    /// <param name="uploaded">What follows the upload's answer, whatever that is.</param>
    public static void TakeOffer(string name, Action grant, Action uploaded)
    {
        UIAssistant.main.ShowLoadingView();
        ProfileAssistant.main.StorePurchase(name, "");
        grant();
        ProfileAssistant.main.UpdateAndSave();
        UIAssistant.main.Run(Upload(uploaded));
    }

    private static IEnumerator<Wait> Upload(Action uploaded)
    {
        yield return Wait.For(PlayFabAssistantS.Instance.WaitForUpdateUserData());
        UIAssistant.main.HideLoadingView(hideAll: true);
        uploaded();

        // The buttons that advertise the offer are still on screen.
        StoreData.UpdateStoreItems.Raise();
    }
}
