/*
 * Wraps an empty column in a popup's scroll view, for StoreScreen to fill at the first show; the
 * money note stays outside the scrolling part.
 */
using Brookvale.Game.Shell;

namespace Brookvale.Game.Shop;

/// <summary>A store: one long scrolling column of blocks.</summary>
public sealed class StoreLayout : Popup
{
    public StoreLayout(string name, string titleKey)
        : base(name, titleKey, 1040, MaxHeight)
    {
        Scroll = new ScrollView(Blocks) { Name = "Scroll", Place = Engine.Place.Fill(0, 0, 0, 48) };
        Body.Holding(Scroll, ShopKit.NoMoneyNote());
    }

    public ScrollView Scroll { get; }
    public Column Blocks { get; } = new() { Spacing = 30, Padding = new Vector2(0, 10) };
}
