/*
 * Hands the base class the deadline that Rotate returns, or "" for no offer while the player is
 * below FirstLevel.
 */
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Shop;

public sealed class ButtonSpecialPack(View screen, OfferButtonLayout ui) : TimedOfferButton(screen, ui)
{
    protected override string FindDeadline() => UserProfile.Current.user_level >= SpecialPackView.FirstLevel ? SpecialPackView.Rotate() : "";

    protected override void OnClick() => UIAssistant.Show(UIAssistant.SIGNAL_NAME_SPECIAL_PACK);
}
