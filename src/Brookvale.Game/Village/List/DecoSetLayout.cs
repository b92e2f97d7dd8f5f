/*
 * Builds the nodes of a decoration card with two faces, Blank and Card, filling the same button.
 * DecoSet shows one face at a time and supplies the pictures, price and states, so the layout
 * itself holds no game data.
 */
using Brookvale.Game.Shell;

namespace Brookvale.Game.Village;

/// <summary>A card of the decoration list; the whole of it is the button.</summary>
public sealed class DecoSetLayout : Button
{
    public const float Width = 274;
    public const float Height = 350;

    public DecoSetLayout()
        : base("")
    {
        Size = new Vector2(Width, Height);
        // PriceTag and Owned share this rectangle because a variant shows only one of them. The
        // thumbnail ends at 20 + 214 = 234 and this starts at 350 - 22 - 84 = 244, leaving 10
        // units between.
        var foot = Engine.Place.Bottom(226, 84, bottom: 22);
        Face.Holding(
            Blank.Holding(
                Kit.Icon("question", 100).At(Engine.Place.Center(100, 100, y: 30)),
                Kit.Text("TEXT_DECO_SOON", Styles.Small).At(foot)),
            Card.Holding(
                Thumbnail.At(Engine.Place.Top(226, 214, top: 20)),
                PriceTag.At(foot).Holding(Price.At(Engine.Place.Fill(12, 0, 12, 10))),
                Owned.At(foot),
                Lock.At(Engine.Place.TopRight(80, 80, right: 8, top: 10))));
    }

    public Sprite Blank { get; } = new("ui/card") { Place = Engine.Place.Fill(), Tint = Rgba.White.Faded(0.45f) };

    public Sprite Card { get; } = new() { Place = Engine.Place.Fill() };

    public Sprite Thumbnail { get; } = new();

    public Sprite PriceTag { get; } = new() { Name = "Price", SliceScale = 0.7f };

    public Label Price { get; } = new("", Styles.Outlined.Sized(38));

    public Row Owned { get; } = new Row { Name = "Owned", Spacing = 8 }.Holding(Kit.Icon("check", 50), Kit.Text("TEXT_DECO_OWNED", Styles.Heading.Sized(34)));

    public Sprite Lock { get; } = Kit.Icon("lock", 80).Named("Lock");
}
