/*
 * Lays out the choice between two saves as a popup with two cards, a hint and a button to keep the
 * chosen one. DataSyncView hears the clicks and remembers the choice, which is not stored here.
 * DataSyncItem fills a card from its save and decides which of its lower panels are seen. The
 * figures in a card carry a DataSyncItemInfo each, which writes the number.
 */
using Brookvale.Game.Shell;
using static Brookvale.Game.Services.DataSyncItemInfo;

namespace Brookvale.Game.Services;

/// <summary>The two saves side by side.</summary>
public sealed class DataSyncLayout : Popup
{
    public DataSyncLayout()
        : base("DataSync", "TEXT_DATASYNC_TITLE", 1000, 1220)
    {
        // Two cards of 436 with 24 between them take 896 of the popup's 1000. Hint and Select
        // share the bottom, as DataSyncView shows the hint until a card is chosen and the button
        // after that.
        Body.Holding(
            Description.At(Engine.Place.TopBand(170, top: 6, sides: 10)),
            new Row { Place = Engine.Place.TopBand(700, top: 196), Spacing = 24 }.Holding(Server, Device),
            Hint.At(Engine.Place.BottomBand(120, bottom: 14)),
            Select.At(Engine.Place.Bottom(480, 120, bottom: 14)));
    }

    public Label Description { get; } = new("", Styles.Body.Sized(36));
    public Card Server { get; } = new("Server", "cloud", "TEXT_DATASYNC_SERVER");
    public Card Device { get; } = new("Device", "device", "TEXT_DATASYNC_DEVICE");
    public Label Hint { get; } = Kit.Text("TEXT_DATASYNC_HINT", Styles.Small.Sized(32));
    public TextButton Select { get; } = new("Confirm", "TEXT_DATASYNC_KEEP");

    public sealed class Card : Button
    {
        private readonly Sprite _background = new() { Place = Engine.Place.Fill() };
        private readonly Sprite _tick = Kit.Icon("check", 96).Named("Chosen");

        public Card(string name, string icon, string titleKey)
            : base(name)
        {
            Size = new Vector2(436, 700);
            // Data, StartOver and Damaged lie over the same 290 at the bottom. DataSyncItem shows
            // StartOver only for an undamaged save without a time, so it never meets either of the
            // others.
            Face.Holding(
                _background,
                Kit.Icon(icon, 160).At(Engine.Place.Top(160, 160, top: 26)),
                Kit.Text(titleKey, Styles.Heading).At(Engine.Place.TopBand(56, top: 190, sides: 20)),
                SavedAt.At(Engine.Place.TopBand(40, top: 252)),
                SaveDate.At(Engine.Place.TopBand(44, top: 290, sides: 22)),
                Data.At(Engine.Place.BottomBand(290, bottom: 50)).Holding(
                    Figure(ItemType.LEVEL, Kit.Icon("level", 88).Holding(Kit.Icon("star", 46))),
                    Figure(ItemType.COIN, Kit.Icon("gold", 88)),
                    Figure(ItemType.JEWEL, Kit.Icon("jewel", 88))),
                StartOver.At(Engine.Place.BottomBand(290, bottom: 50, sides: 36)).Holding(
                    new Sprite("items/Herb_02") { Place = Engine.Place.Top(170, 170, top: 22) },
                    Kit.Text("TEXT_DATASYNC_FRESH", Styles.Heading.Sized(36)).At(Engine.Place.BottomBand(60, bottom: 26, sides: 10))),
                Damaged.At(Engine.Place.BottomBand(290, bottom: 50, sides: 36)).Holding(
                    Kit.Icon("warning", 150).At(Engine.Place.Top(150, 150, top: 36)),
                    Kit.Text("TEXT_DATASYNC_DAMAGED", Styles.Heading.Sized(36)).At(Engine.Place.BottomBand(60, bottom: 26, sides: 10))),
                _tick.At(Engine.Place.TopRight(96, 96, right: 14, top: 14)));
        }

        public Label SavedAt { get; } = Kit.Text("TEXT_DATASYNC_SAVED", Styles.Small).Named("SavedAt");
        public Label SaveDate { get; } = new("", Styles.Heading.Sized(29)) { Name = "SaveDate" };
        /// <summary>
        /// DataSyncItem searches this column for the figures to fill, so one placed elsewhere in
        /// the card would stay empty.
        /// </summary>
        public Column Data { get; } = new() { Name = "Data", Spacing = 24 };
        public Sprite StartOver { get; } = new("ui/panel_inset") { Name = "StartOver" };
        public Sprite Damaged { get; } = new("ui/panel_inset") { Name = "Damaged" };

        public void ShowSelected(bool selected) => (_background.Picture, _tick.Active) = (Picture.Get(selected ? "ui/card_green" : "ui/card"), selected);

        /// <summary>
        /// The icon starts 16 outside the pill and ends at 72, clear of the text at 80.
        /// DataSyncItemInfo has to sit on the label itself, as it casts its node to Label.
        /// </summary>
        private static Sprite Figure(ItemType type, Sprite icon) => new Sprite("ui/pill") { Size = new Vector2(310, 74) }.Holding(
            icon.At(Engine.Place.Left(88, 88, left: -16)),
            new Label("", Styles.Heading) { Place = Engine.Place.Fill(80, 0, 30, 4) }.With(new DataSyncItemInfo(type)));
    }
}
