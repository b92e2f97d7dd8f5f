namespace Brookvale.Game.Shop;

/// <summary>Lets one purchase run at a time. One that is over at once still swallows the second half of a double click.</summary>
internal sealed class ClickGuard
{
    private const double DoubleClickSeconds = 0.4;

    private bool _held;
    private double _freeAt;

    public bool TryHold()
    {
        if (_held || Time.UnscaledElapsed < _freeAt)
        {
            return false;
        }

        (_held, _freeAt) = (true, Time.UnscaledElapsed + DoubleClickSeconds);
        return true;
    }

    public void Release() => _held = false;
}
