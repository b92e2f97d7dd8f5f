using Brookvale.Game.Data;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Shop;

/// <summary>The pieces that the shop's screens share.</summary>
internal static class ShopKit
{
    /// <summary>The width of a section, and of a card that has a row to itself.</summary>
    public const float RowWidth = 924;

    public const float TileWidth = 300;
    public const float Gap = 12;

    /// <summary>The picture of an offer or a bundle.</summary>
    public static Picture? PictureOf(string offer) => Picture.Get($"shop/{offer}");

    public static Label NoMoneyNote() => Kit.Text("STORE_NO_MONEY", Styles.Small).At(Place.BottomBand(44, bottom: -4));

    public static TextButton BuyButton(float width, float height = 92) => new("Buy", color: ButtonColor.Gold, width: width, height: height);

    /// <summary>A picture with turning rays behind it.</summary>
    public static Node Showcase(string offer, float size) =>
        new Node { Size = new Vector2(size) }.Holding(Kit.Halo(size * 1.15f), new Sprite(PictureOf(offer)) { Size = new Vector2(size) });

    /// <summary>A clock and a countdown, after a few words if there is a key for them.</summary>
    public static Row Timer(Countdown countdown, string? key = null)
    {
        var row = new Row { Name = "Timer", Spacing = 10 };
        if (key is not null)
        {
            row.Add(Kit.Text(key, Styles.Body.Sized(32) with { Wraps = false }));
        }

        var chip = Kit.Chip(new Label("", Styles.OnDark) { Name = "Time" }.With(countdown));
        chip.Size = new Vector2(176, 48);
        return row.Holding(Kit.Icon("clock", 52), chip);
    }

    /// <summary>"2 min", an arrow and "1 min": what a halved refill interval means.</summary>
    public static string FasterRefill()
    {
        var tuning = ProjectParameters.main;
        return $"{Minutes(tuning.energy_increase_time_interval_s / 60)} {Kit.Inline("arrow_right")} {Minutes(tuning.energy_increase_time_interval_s_half / 60)}";
    }

    public static string Minutes(int minutes) => LocalizationAssistant.Format("TEXT_MINUTE", minutes);
}
