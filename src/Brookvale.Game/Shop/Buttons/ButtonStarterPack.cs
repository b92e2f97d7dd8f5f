/*
 * Hands the base class the starter pack's deadline, or "" for no offer when CheckStarterPack turns
 * the player down.
 */
using Brookvale.Game.Shell;
using Brookvale.Game.Village;

namespace Brookvale.Game.Shop;

public sealed class ButtonStarterPack(View screen, OfferButtonLayout ui) : TimedOfferButton(screen, ui)
{
    protected override string FindDeadline() => DecorationAssistant.main.CheckStarterPack(isButton: true) ? StarterPackView.Deadline : "";

    protected override void OnClick() => UIAssistant.Show(UIAssistant.SIGNAL_NAME_STARTER_PACK);
}
