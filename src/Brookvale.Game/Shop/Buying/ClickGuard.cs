using Brookvale.Game.Shell;

namespace Brookvale.Game.Shop;

/// <summary>Lets one purchase run at a time. One that is over at once still swallows the second half of a double click.</summary>
internal sealed class ClickGuard
{
    private bool _held;

    public bool TryHold()
    {
        // One for all guards: when a bought card goes, the next one slides under the pointer.
        if (_held || !Stage.Current.Get<DoubleClickGuard>().Admit())
        {
            return false;
        }

        _held = true;
        return true;
    }

    public void Release() => _held = false;
}
