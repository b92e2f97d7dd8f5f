/*
 * Builds the rating dialog with a row of five stars and a third button beside confirm and decline;
 * RateView gives the buttons their effect.
 */
using Brookvale.Game.Shell;

namespace Brookvale.Game.Services;

public sealed class RateLayout : Dialog
{
    private static readonly float[] StarSizes = [104, 132, 176, 132, 104];

    public RateLayout()
        : base(
            UIAssistant.SIGNAL_NAME_RATEPOPUP,
            "TEXT_RATE_TITLE",
            new Row { Spacing = 4 }.Holding(StarSizes.Select(static size => Kit.Icon("star", size))),
            "TEXT_RATE_DESC",
            new TextButton("Confirm", "TEXT_RATE", width: 240),
            declineKey: "TEXT_LATER")
    {
        Decline.Size = new Vector2(240, Decline.Size.Y);
        // Index 0 puts the refusal first in the button row.
        Buttons.Add(NoThanks).SetSiblingIndex(0);
    }

    public TextButton NoThanks { get; } = new("NoThanks", "TEXT_RATE_NO", ButtonColor.Blue, width: 260);
}
