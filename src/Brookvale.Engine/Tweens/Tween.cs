namespace Brookvale.Engine;

public enum LoopType
{
    Restart,

    /// <summary>Every second loop runs backwards.</summary>
    Yoyo,
}

/// <summary>
/// A change over time. It starts on the frame after it was made, reads its start value then, goes on while its node is
/// inactive and dies with it.
/// </summary>
public abstract class Tween : Job
{
    public const int Forever = -1;

    private float _elapsed;
    private int _cycle;
    private bool _atEnd;

    private protected Tween(Node owner, float duration, Ease ease)
        : base(owner)
    {
        (Duration, Curve) = (duration, ease);
        Stage.Current.Tweens.Add(this);
    }

    /// <summary>The length of one loop, in seconds.</summary>
    public float Duration { get; private protected set; }

    internal Ease Curve { get; set; }
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopType LoopType { get; set; }
    internal Action? Started { get; set; }
    internal Action? Completed { get; set; }
    internal bool HasBegun { get; private set; }
    internal float TotalTime => Loops == Forever ? float.PositiveInfinity : Delay + Duration * Loops;

    /// <summary>Jumps to the end and runs the callbacks on the way. An endless tween just stops.</summary>
    public void Complete()
    {
        if (Loops != Forever && !IsDone)
        {
            Seek(TotalTime);
        }

        Kill();
    }

    internal override void Advance()
    {
        _elapsed += Time.Delta;
        Seek(_elapsed);
    }

    /// <summary>Puts the tween at a time from its start, forwards or back.</summary>
    internal void Seek(float time)
    {
        bool atEnd = time + Wait.Tolerance >= TotalTime;
        if (IsDone || (time < Delay && !HasBegun) || (atEnd && _atEnd))
        {
            return;
        }

        _atEnd = atEnd;
        if (!HasBegun)
        {
            HasBegun = true;
            Started?.Invoke();
            Begin();
        }

        float cycles = atEnd ? Loops : Duration > 0 ? Math.Max(0, time - Delay) / Duration : 0;
        int cycle = atEnd ? Loops - 1 : (int)cycles;
        if (cycle > _cycle)
        {
            Show(_cycle, 1);
            if (LoopType == LoopType.Restart)
            {
                Apply(-1);
            }
        }

        _cycle = cycle;
        Show(cycle, cycles - cycle);
        if (atEnd && !IsDone)
        {
            IsOver = !IsAdopted;
            Completed?.Invoke();
        }
    }

    /// <summary>Reads the start values.</summary>
    private protected virtual void Begin()
    {
    }

    /// <summary>Shows the state at an eased progress; -1 rewinds for another loop.</summary>
    private protected abstract void Apply(float progress);

    private void Show(int cycle, float fraction) => Apply(Curve.At(LoopType == LoopType.Yoyo && cycle % 2 == 1 ? 1 - fraction : fraction));
}
