namespace Brookvale.Game.Shop;

/// <summary>Lets one purchase run at a time. One that is over at once still swallows the second half of a double click.</summary>
internal sealed class ClickGuard
{
    private const double DoubleClickSeconds = 0.4;

    private bool _held;

    public bool TryHold()
    {
        var shared = Stage.Current.Get<Shared>();
        if (_held || Time.UnscaledElapsed < shared.FreeAt)
        {
            return false;
        }

        (_held, shared.FreeAt) = (true, Time.UnscaledElapsed + DoubleClickSeconds);
        return true;
    }

    public void Release() => _held = false;

    // One for all guards: when a bought card goes, the next one slides under the pointer.
    private sealed class Shared
    {
        public double FreeAt { get; set; }
    }
}
