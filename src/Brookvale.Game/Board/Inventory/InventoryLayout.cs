/*
 * Builds the inventory popup and sizes it to its content. InventoryList fills Slots and
 * InventoryButton switches Buy, and each then calls FitToContent, since either change alters the
 * height.
 */
using Brookvale.Game.Shell;

namespace Brookvale.Game.Board;

/// <summary>The inventory, as tall as its slots need.</summary>
public sealed class InventoryLayout : Popup
{
    private const int Columns = 5;
    private const float Gap = 10;
    private const float HintHeight = 116;
    private const float BuyHeight = 146;

    // More slots scroll.
    private const float MostRows = 6.5f;

    private readonly ScrollView _scroll;

    public InventoryLayout()
        : base(UIAssistant.NODE_NAME_INVENTORY, "INVENTORY_TITLE", 980, MaxHeight)
    {
        _scroll = new ScrollView(Slots) { Place = Engine.Place.Top(880, 0, top: HintHeight) };
        Body.Holding(
            Kit.Text("INVENTORY_DESC", Styles.Small.Sized(32)).At(Engine.Place.TopBand(100, sides: 50)),
            _scroll,
            Buy.At(Engine.Place.Bottom(500, 120, bottom: 6)));
    }

    public Grid Slots { get; } = new(Columns, InventoryBagLayout.Side, InventoryBagLayout.Side) { Name = "Slots", Spacing = Gap, Padding = new Vector2(0, Gap) };

    public TextButton Buy { get; } = new("Buy", null, ButtonColor.Gold);

    public void FitToContent()
    {
        // Two rows give 2 * (162 + 10) + 10 = 354. Seven rows are held to 6.5, which gives 1128
        // and leaves the last visible row cut in half.
        float list = Math.Min(Slots.Rows, MostRows) * (InventoryBagLayout.Side + Gap) + Gap;
        _scroll.Size = _scroll.Size with { Y = list };
        // The panel grows by the difference between the height wanted and the height Body has now,
        // so this relies on Body following the panel's size.
        Panel.Size += new Vector2(0, HintHeight + list + (Buy.Active ? BuyHeight : 0) - Body.Size.Y);
    }
}
