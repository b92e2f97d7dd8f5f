using Brookvale.Game.Core;
using Brookvale.Game.Data;

namespace Brookvale.Game.Board;

/// <summary>A store of charges that comes back step by step, as a producer record lays down.</summary>
public sealed class Charges(ReachingProduct record)
{
    public ReachingProduct Record => record;
    public int Count { get; set; } = -1;

    /// <summary>When the step under way ends.</summary>
    public string Deadline { get; set; } = "";

    /// <summary>The step under way. One saved under a table with more steps starts over.</summary>
    public int Step
    {
        get;
        set => field = value >= 0 && value < record.ChargeAmount.Count ? value : 0;
    }

    public bool IsFull => Count >= record.MaxAmount;

    /// <summary>The share of the wait that is left while there is no charge; none while there is one.</summary>
    public float? WaitLeft => Count > 0 ? null : (float)(TimeText.Left(Deadline) / StepTime);

    private TimeSpan StepTime => TimeSpan.FromSeconds(record.ChargeTime[Step]);

    /// <summary>A new producer starts full, whereas one that was saved empty keeps waiting.</summary>
    public void FillIfNew()
    {
        if (Count <= 0 && Deadline == "")
        {
            Count = record.MaxAmount;
        }
    }

    /// <summary>Begins a wait if none runs, and grants every step that is due. Each is counted from the one before, so time away is caught up.</summary>
    public void CatchUp()
    {
        // A deadline further off than a whole step means that the clock was set back.
        if (!IsFull && (Deadline == "" || TimeText.Until(Deadline) > StepTime))
        {
            Deadline = TimeText.After(StepTime);
        }

        while (!IsFull && TimeText.IsReached(Deadline))
        {
            Grant();
        }
    }

    /// <summary>Ends the step under way now.</summary>
    public void Skip()
    {
        Deadline = TimeText.Now;
        Grant();
    }

    private void Grant()
    {
        Count = Math.Min(record.MaxAmount, Count + record.ChargeAmount[Step]);
        Step++;
        Deadline = IsFull ? "" : TimeText.Shift(Deadline, StepTime);
    }
}
