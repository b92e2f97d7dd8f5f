namespace Brookvale.Game.Shell;

/// <summary>Swallows the second half of a double click, for a place where the first half puts something else under the pointer or could be paid twice.</summary>
public sealed class DoubleClickGuard
{
    private const double Seconds = 0.4;

    private double _freeAt;

    /// <summary>Whether a click counts. One that does holds off those that follow close behind it.</summary>
    public bool Admit()
    {
        if (Time.UnscaledElapsed < _freeAt)
        {
            return false;
        }

        HoldOff();
        return true;
    }

    /// <summary>Swallows the clicks of the next moment, which were aimed at whatever was under the pointer before.</summary>
    public void HoldOff() => _freeAt = Time.UnscaledElapsed + Seconds;

    /// <summary>Lets the next click count at once, as the pointer has been elsewhere meanwhile.</summary>
    public void Clear() => _freeAt = 0;
}
