using Brookvale.Game.Shell;

namespace Brookvale.Game.Shop;

/// <summary>Lets one purchase run at a time. One that is over at once still swallows the second half of a double click.</summary>
internal sealed class PurchaseGuard
{
    private bool _held;

    // One for all guards: when a bought card goes, the next one slides under the pointer.
    private static DoubleClickGuard Shared => Stage.Current.Get<DoubleClickGuard>();

    /// <summary>For when goods have just come under the pointer, as for a player who taps a generator until an offer opens.</summary>
    public static void HoldOffAll() => Shared.HoldOff();

    public bool TryHold()
    {
        if (_held || !Shared.Admit())
        {
            return false;
        }

        _held = true;
        return true;
    }

    public void Release() => _held = false;
}
