using System.Globalization;
using Brookvale.Game.Data;
using Brookvale.Game.Services;
using Brookvale.Platform;

namespace Brookvale.Game.Shop;

/// <summary>Knows the app store that the build is made for, and what its offers cost.</summary>
public sealed class StoreAssistantS : Singleton<StoreAssistantS>
{
    public static StoreName CurrentStore => Outside.Device.Store;

    public bool IsInitialized { get; private set; }

    /// <summary>Such as "USD 4.99", in the device's number format; "N/A" for an unknown offer.</summary>
    public string GetLocalizationPrice(string name) => DataAssistantS.Instance.storeData.GetShopInAppInfo(name) is { } offer
        ? string.Create(CultureInfo.CurrentCulture, $"USD {offer.InAppUSD:#,##0.##}")
        : "N/A";

    protected override void OnCreate() => IsInitialized = true;
}
