/*
 * Sizes a popup to the number of banners it will hold. The banners are added to Packs later, by
 * the view that owns the popup.
 */
using Brookvale.Game.Shell;

namespace Brookvale.Game.Shop;

/// <summary>A popup that holds a few pack banners, under a countdown if it is timed.</summary>
public sealed class PackPopupLayout : Popup
{
    private const float TimerRoom = 76;
    private const float FrameAndNote = 230;

    /// <summary>
    /// The count must match the banners added later. Two timed ones give 230 + 2 × 300 + 76 = 906,
    /// plus two gaps.
    /// </summary>
    public PackPopupLayout(string name, string titleKey, int banners, bool timed = false)
        : base(name, titleKey, 1040, FrameAndNote + (banners * (PackLayout.BannerHeight + ShopKit.Gap)) + (timed ? TimerRoom : 0))
    {
        Body.Holding(Packs.At(Engine.Place.Fill(0, timed ? TimerRoom : 0, 0, 50)), ShopKit.NoMoneyNote());
        if (timed)
        {
            Body.Add(ShopKit.Timer(Countdown, "OFFER_ENDS_IN").At(Engine.Place.Top(0, 60, top: 6)));
        }
    }

    public Column Packs { get; } = new() { Spacing = ShopKit.Gap };
    public Countdown Countdown { get; } = new();
}
