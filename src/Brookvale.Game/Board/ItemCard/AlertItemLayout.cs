/*
 * Lays out the popup that asks before a sale. Picture, ItemName and the caption of Sell start
 * blank, because they depend on the item: AlertItemView fills them on each showing. Keep has a
 * fixed caption and needs no such step.
 */
using Brookvale.Game.Shell;

namespace Brookvale.Game.Board;

public sealed class AlertItemLayout : Popup
{
    public AlertItemLayout()
        : base(UIAssistant.SIGNAL_NAME_ALERTITEM, "ALERTITEM_TITLE", 860, 800)
    {
        Body.Holding(
            new Sprite("ui/panel_inset") { Place = Engine.Place.Top(260, 260, top: 6) }.Holding(Picture.At(Engine.Place.Center(210, 210))),
            ItemName.At(Engine.Place.TopBand(64, top: 282)),
            Kit.Text("ALERTITEM_DESC", Styles.Body).At(Engine.Place.TopBand(120, top: 356, sides: 30)),
            new Row { Place = Engine.Place.Bottom(0, 120, bottom: 10), Spacing = 24 }.Holding(Keep, Sell));
    }

    public Sprite Picture { get; } = new();

    public Label ItemName { get; } = new("", Styles.Heading);

    public TextButton Keep { get; } = new("Keep", "ALERTITEM_KEEP", width: 340);

    public TextButton Sell { get; } = new("Sell", null, ButtonColor.Red, width: 340);
}
