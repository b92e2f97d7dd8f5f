namespace Brookvale.Game.Board;

/// <summary>The neutral answers: a kind overrides those that it has something to say about.</summary>
public abstract class ChipLogic(Chip chip) : Component, IChipLogic
{
    /// <summary>How often the board's timers look at the clock.</summary>
    public const float PollSeconds = 0.2f;

    public virtual bool IsMatchable => true;
    public virtual int ItemValue => -1;
    public virtual bool IsOpened { get => true; set { } }
    public virtual int GenCount { get => -1; set { } }
    public virtual string GenTime { get => ""; set { } }
    public virtual int ProductIndex { get => 0; set { } }
    public virtual int SelfCount { get => -1; set { } }
    public virtual string SelfTime { get => ""; set { } }
    public virtual int SelfIndex { get => 0; set { } }
    public virtual string SkipADTime { get => ""; set { } }
    public virtual string BubbleTime { get; set; } = "";

    protected Chip chip { get; } = chip;

    public virtual bool AbleProduct(Slot target) => false;

    public virtual void UpdateChip()
    {
    }

    public virtual void SkipChip()
    {
    }

    public IEnumerator<Wait> Destroying()
    {
        chip.busy = true;
        yield return Wait.Frame;
        Node.Destroy();
    }
}
