/*
 * Builds the ad card for a creative: the public constructor picks the poster, and the private one
 * lays out its scene, slogan, stand and shelf of goods. While the ad runs, Feature receives the
 * share of the time that has passed and moves the gold frame and the large picture to the goods
 * whose turn it is.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Shell;
using Brookvale.Platform;

namespace Brookvale.Game.Services;

/// <summary>A poster for one of the village's own businesses, with its goods on a shelf.</summary>
public sealed class AdCardLayout : Popup
{
    private const int Goods = 5;

    private readonly Sprite _featured = new() { Size = new Vector2(440) };
    private readonly List<Sprite> _shelf;

    public AdCardLayout(AdCreative creative)
        : this(creative switch
        {
            AdCreative.Bakery => new Poster("TEXT_ADCARD_BAKERY_TITLE", "TEXT_ADCARD_BAKERY", "scenes/board_apple", new ItemKey("Dessert", 4)),
            AdCreative.Garden => new Poster("TEXT_ADCARD_GARDEN_TITLE", "TEXT_ADCARD_GARDEN", "scenes/board_main", new ItemKey("Fruit", 4)),
            _ => new Poster("TEXT_ADCARD_TEAROOM_TITLE", "TEXT_ADCARD_TEAROOM", "scenes/loading", new ItemKey("HerbTea", 3)),
        })
    {
    }

    /// <summary>
    /// Separate from the public constructor because the base call already needs the chosen poster's
    /// title.
    /// </summary>
    private AdCardLayout(Poster poster)
        : base("AdCard", poster.TitleKey, 940, 1400)
    {
        // It lies over the backdrop, so a stray click beside the card does not cost the reward.
        Content.Add(new Sprite(poster.Scene) { Place = Engine.Place.Fill(), Fit = Fit.Cover, CatchesPointer = true }).SetSiblingIndex(1);
        Content.Add(Kit.Chip(Kit.Text("TEXT_ADCARD_LABEL", Styles.OnDark)).At(Engine.Place.Top(320, 56, top: 90)));
        // The levels count up from the poster's first item: HerbTea at 3 gives a shelf of levels 3
        // to 7. The sprites are kept for Feature to pick from.
        _shelf =
            [.. Enumerable.Range(0, Goods).Select(i => new Sprite(ItemArt.Of(poster.FirstItem with { Level = poster.FirstItem.Level + i })) { Size = new Vector2(120) })];
        Body.Holding(
            Stand.At(Engine.Place.TopBand(620, top: 10)).Holding(Kit.Halo(760), _featured),
            new Row { Place = Engine.Place.TopBand(164, top: 650), Spacing = 14 }
                .Holding(_shelf.Select(static goods => new Sprite("ui/card") { Size = new Vector2(152, 164) }.Holding(goods))),
            Kit.Text(poster.SloganKey, Styles.Heading with { Wraps = true }).At(Engine.Place.TopBand(150, top: 830, sides: 20)),
            Countdown.At(Engine.Place.BottomBand(56, bottom: 160)),
            Progress.At(Engine.Place.BottomBand(52, bottom: 96, sides: 50)),
            Warning.At(Engine.Place.BottomBand(60, bottom: 20)));
    }

    /// <summary>
    /// The halo of 760 is taller than the stand's 620, so clipping keeps it inside the panel.
    /// </summary>
    public Sprite Stand { get; } = new("ui/panel_inset") { Name = "Stand", ClipsChildren = true };
    public Label Countdown { get; } = new("", Styles.Heading with { Size = 36, Color = Palette.Good }) { Name = "Countdown" };
    public Slider Progress { get; } = Kit.Gauge();
    public Label Warning { get; } = Kit.Text("TEXT_ADCARD_WARNING", Styles.Small);

    /// <summary>Puts the goods that lie this far along the shelf, from 0 to 1, on the stand.</summary>
    public void Feature(float along)
    {
        // The goods share the range equally: 0.5 gives index 2, the third. At 1 the product is 5,
        // past the end, so Min holds it at 4.
        var chosen = _shelf[Math.Min(Goods - 1, (int)(along * Goods))];
        // The parent of each goods sprite is the card that the constructor put around it. All the
        // frames are set again, so the one featured before loses its gold.
        foreach (var goods in _shelf)
        {
            ((Sprite)goods.Parent!).Picture = Picture.Get(goods == chosen ? "ui/card_gold" : "ui/card");
        }

        (_featured.Picture, _featured.Scale) = (chosen.Picture, new Vector2(0.6f));
        _featured.ScaleTo(1, 0.35f).SetEase(Ease.OutBack);
    }

    private sealed record Poster(string TitleKey, string SloganKey, string Scene, ItemKey FirstItem);
}
