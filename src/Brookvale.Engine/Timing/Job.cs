namespace Brookvale.Engine;

/// <summary>Work that the stage carries on from frame to frame: a routine, a delayed call or a tween.</summary>
public abstract class Job
{
    private protected Job(Node owner)
    {
        Owner = owner;
        BornOnFrame = Time.Frame;
    }

    /// <summary>True once the job has ended or was stopped, or its owner is gone.</summary>
    public bool IsDone => IsOver || Owner.IsDestroyed;

    /// <summary>
    /// The game cannot go on past a fault in this job, as nothing else would carry it on, so the stage fails
    /// (<see cref="Stage.Failure"/>) rather than logging the fault and going on.
    /// </summary>
    public bool IsVital { get; internal init; }

    internal Node Owner { get; }
    internal long BornOnFrame { get; }

    /// <summary>True when something other than the stage advances this job.</summary>
    internal bool IsAdopted { get; set; }

    private protected bool IsOver { get; set; }

    /// <summary>Stops the job where it is, without its completion.</summary>
    public void Kill() => IsOver = true;

    public override string ToString() => $"{GetType().Name} of {Owner}";

    /// <summary>True when the job waits for something that has come about since it last went on, and so may go on now.</summary>
    internal virtual bool IsWoken => false;

    internal abstract void Advance();
}
