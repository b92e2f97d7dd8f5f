using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Shop;

/// <summary>An amount of gold or jewels.</summary>
internal readonly record struct Price(int Cost, bool InJewels)
{
    /// <param name="purchaseType">The name of a <see cref="StoreData.PurchaseType"/>; all but "Diamond" is paid in gold.</param>
    public Price(int cost, string purchaseType)
        : this(cost, purchaseType == nameof(StoreData.PurchaseType.Diamond))
    {
    }

    public bool IsAffordable => Cost <= (InJewels ? UserProfile.Current.user_jewel : UserProfile.Current.user_gold);

    /// <summary>The amount after its icon.</summary>
    public string Caption => $"{Kit.Inline(InJewels ? "jewel" : "gold")} {Cost.ToText()}";
}
