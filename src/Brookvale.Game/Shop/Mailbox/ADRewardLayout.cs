/*
 * Stacks a halo, a picture and an amount for ADRewardView, which fills in the last two before each
 * showing.
 */
using Brookvale.Game.Shell;

namespace Brookvale.Game.Shop;

public sealed class ADRewardLayout : Popup
{
    public ADRewardLayout()
        : base("ADReward", "POPUP_MAILBOX", 860, 680)
    {
        // ADRewardView closes the popup from its own timer, and starts the reward's flight in that
        // step.
        Dismiss = null;
        Body.Holding(
            Kit.Halo(480).At(Engine.Place.Center(480, 480, y: 30)),
            Reward.At(Engine.Place.Center(280, 280, y: 40)),
            Amount.At(Engine.Place.BottomBand(110, bottom: 10)));
    }

    public Sprite Reward { get; } = new() { Name = "Reward" };
    public Label Amount { get; } = new("", Styles.Outlined.Sized(84)) { Name = "Amount" };
}
