/*
 * Ties timed work to a node. Routines go on the current stage's list and on the node's own,
 * through which StopRoutines kills them when the node turns inactive. Delayed calls go only to the
 * stage's timers, where Cancel finds them by owner and action.
 */
namespace Brookvale.Engine;

public partial class Node
{
    private List<Routine>? _routines;

    /// <inheritdoc cref="Component.Run"/>
    public Routine Run(IEnumerator<Wait> steps) => Run(steps, isVital: false);

    /// <inheritdoc cref="Component.RunVital"/>
    public Routine RunVital(IEnumerator<Wait> steps) => Run(steps, isVital: true);

    private Routine Run(IEnumerator<Wait> steps, bool isVital)
    {
        var routine = new Routine(this, steps) { IsVital = isVital };
        _routines ??= [];
        // Finished routines leave the node's list only here, when the next one starts.
        _routines.RemoveAll(static old => old.IsDone);
        _routines.Add(routine);
        Stage.Current.Routines.Add(routine);
        // Comes after both lists hold the routine, so a StopRoutines call during this advance
        // reaches it.
        JobList.Advance(routine);
        return routine;
    }

    public void StopRoutines() => _routines?.ForEach(static routine => routine.Kill());

    public Job After(float seconds, Action action) => Schedule(new DelayedCall(this, action, seconds, null));

    /// <inheritdoc cref="Component.Every"/>
    public Job Every(float seconds, Action action) => Schedule(new DelayedCall(this, action, seconds, seconds));

    /// <inheritdoc cref="Component.Cancel"/>
    public void Cancel(Action action) =>
        Stage.Current.Timers.Kill((Owner: this, Action: action), static (job, call) => job.Owner == call.Owner && ((DelayedCall)job).Action == call.Action);

    /// <summary>Stops the tweens and sequences that this node owns, where they are.</summary>
    public void KillTweens() => Stage.Current.Tweens.Kill(this, static (job, owner) => job.Owner == owner && !job.IsAdopted);

    /// <summary>
    /// Cancel(Destroy) calls this off, since delegates with the same target and method compare
    /// equal.
    /// </summary>
    public void DestroyAfter(float seconds) => After(seconds, Destroy);

    private static DelayedCall Schedule(DelayedCall call)
    {
        Stage.Current.Timers.Add(call);
        return call;
    }
}
