namespace Brookvale.Engine;

/// <summary>A call after a delay, once or again and again. It goes on while its owner is inactive.</summary>
internal sealed class DelayedCall(Node owner, Action action, float delay, float? interval) : Job(owner)
{
    private double _due = Time.Elapsed + delay;

    public Action Action => action;

    internal override void Advance()
    {
        if (Time.Elapsed + Wait.Tolerance < _due)
        {
            return;
        }

        IsOver = interval is null;
        _due = Time.Elapsed + (interval ?? 0);
        action();
    }
}
