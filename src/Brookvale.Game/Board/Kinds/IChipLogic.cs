namespace Brookvale.Game.Board;

/// <summary>What sets one kind of chip apart: its counters, its timers and its answer to a tap. Times are time text, and "" is none.</summary>
public interface IChipLogic
{
    /// <summary>Whether the chip can be selected, dragged and merged.</summary>
    bool IsMatchable { get; }

    /// <summary>What a tappable resource grants; -1 for other kinds.</summary>
    int ItemValue { get; }

    /// <summary>False only for a chest that is still closed.</summary>
    bool IsOpened { get; set; }

    /// <summary>The charges or items left; -1 for a kind without them.</summary>
    int GenCount { get; set; }

    /// <summary>When the next charges come, or a chest has opened.</summary>
    string GenTime { get; set; }

    /// <summary>The step of the recharge that is under way.</summary>
    int ProductIndex { get; set; }

    /// <summary>As <see cref="GenCount"/>, for what it spawns by itself.</summary>
    int SelfCount { get; set; }
    string SelfTime { get; set; }
    int SelfIndex { get; set; }

    /// <summary>When a wait was last skipped for an advertisement.</summary>
    string SkipADTime { get; set; }

    /// <summary>When the bubble around the item bursts.</summary>
    string BubbleTime { get; set; }

    /// <summary>Spends what one product costs the producer; false when it has none to give.</summary>
    /// <param name="target">The empty slot that the product will take.</param>
    bool AbleProduct(Slot target);

    /// <summary>Fills in what a new item starts with, shows its indicators and starts its timers.</summary>
    void UpdateChip();

    /// <summary>Finishes the current wait at once.</summary>
    void SkipChip();

    IEnumerator<Wait> Destroying();
}
