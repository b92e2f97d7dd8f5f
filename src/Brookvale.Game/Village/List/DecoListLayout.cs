/*
 * Builds the popup that lists the decorations: a coin counter and an info button at the top, a
 * scrolling grid of cards below. It only lays them out; DecoListView writes the counter and
 * attaches the container that fills Cards.
 */
using Brookvale.Game.Shell;

namespace Brookvale.Game.Village;

public sealed class DecoListLayout : Popup
{
    /// <summary>
    /// DecoListContainer also counts its cards by this: 10 offers need 4 rows, so it asks for 12
    /// cards.
    /// </summary>
    public const int Columns = 3;

    public DecoListLayout()
        : base(UIAssistant.SIGNAL_NAME_DECO_LIST, "TEXT_DECO_LIST", 1000, 1440)
    {
        Body.Holding(
            new Sprite("ui/pill") { Name = "Coins", Place = Engine.Place.Top(260, 76, top: 14) }.Holding(
                Kit.Icon("apple_coin", 92).At(Engine.Place.Left(92, 92, left: -30)),
                Coins.At(Engine.Place.Fill(66, 0, 24, 4))),
            Info.At(Engine.Place.TopRight(68, 68, right: 16, top: 18)),
            new Sprite("ui/panel_inset") { Place = Engine.Place.Fill(0, 112, 0, 0) }.Holding(new ScrollView(Cards).At(Engine.Place.Fill(8))));
    }

    public Label Coins { get; } = new("", Styles.Heading);

    public Button Info { get; } = Kit.Info();

    public Grid Cards { get; } = new(Columns, DecoSetLayout.Width, DecoSetLayout.Height) { Name = "Cards", Spacing = 14, Padding = new Vector2(0, 14) };
}
