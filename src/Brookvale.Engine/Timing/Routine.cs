/*
 * Runs nested step sequences as a stack: only the top one moves, and when it ends the one below
 * goes on in the same call.
 */
namespace Brookvale.Engine;

/// <summary>A running sequence of steps. It ends when its owner is switched off or destroyed.</summary>
public sealed class Routine : Job
{
    private readonly Stack<IEnumerator<Wait>> _steps = new();
    private Wait _wait;

    internal Routine(Node owner, IEnumerator<Wait> steps)
        : base(owner) => _steps.Push(steps);

    internal override bool IsWoken => _wait.CanEndAtOnce && _wait.IsOver;

    internal override void Advance()
    {
        // The default wait is already over, so the first call goes straight to the steps.
        if (!_wait.IsOver)
        {
            return;
        }

        while (!IsDone && _steps.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _steps.Pop();
            }
            else if (steps.Current.Inner is { } inner)
            {
                _steps.Push(inner);
            }
            else if (!steps.Current.CanEndAtOnce || !steps.Current.IsOver)
            {
                // A plain wait for a frame or a time returns here even if it is over, so it costs
                // at least a frame.
                _wait = steps.Current;
                return;
            }
        }

        IsOver = true;
    }
}
