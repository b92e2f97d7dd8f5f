using Brookvale.Game.Core;

namespace Brookvale.Game.Data;

/// <summary>An item that the flash sale may offer between two player levels. A price of 0 or less is no price.</summary>
public sealed record FlashSaleInfo(ItemKey Name, int AppearStartLevel, int AppearMaxLevel, int CoinCost, int DiamondCost)
{
    internal static FlashSaleInfo Read(RecordReader fields) => new(
        fields.RequiredItem(nameof(Name)),
        fields.Int(nameof(AppearStartLevel)),
        fields.Int(nameof(AppearMaxLevel)),
        fields.Int(nameof(CoinCost)),
        fields.Int(nameof(DiamondCost)));
}
