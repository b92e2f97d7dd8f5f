/*
 * Keeps a store of tap charges, Taps, and refills it over time. UpdateChip fills a new store, so a
 * saved count and deadline have to be set before it. AbleProduct spends a charge, and Recharge
 * then starts the polling routine unless one is running. The routine ends when the store is full,
 * and the next tap starts it again. While the tutorial runs, it scripts the products and no
 * routine is started.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Data;

namespace Brookvale.Game.Board;

/// <summary>A generator: each tap spends a charge, and charges come back on a timer.</summary>
public class ReachingChip(Chip chip) : Producer(chip)
{
    private Routine? _recharge;

    public override int GenCount { get => Taps.Count; set => Taps.Count = value; }
    public override string GenTime { get => Taps.Deadline; set => Taps.Deadline = value; }
    public override int ProductIndex { get => Taps.Step; set => Taps.Step = value; }
    public override string SkipADTime { get; set; } = "";

    /// <summary>Whether it has given all that the tutorial allows so far.</summary>
    public bool IsHeldByTutorial => TutorialScript.IsRunning && GenCount <= Taps.Record.MaxAmount - TutorialScript.Allowance;

    protected Charges Taps { get; } = new(Records.GetReachingProduct(chip.dataInfo!.ReachingProduct) ?? new());

    /// <summary>
    /// The spent charges tell the tutorial how far it has come: with 10 at most and 8 left, 2 have
    /// been given.
    /// </summary>
    public override ItemKey? DrawProduct(bool isSelf) =>
        TutorialScript.IsRunning ? TutorialScript.Product(given: Taps.Record.MaxAmount - GenCount) : TableFor(isSelf).DrawProduct();

    public override IReadOnlyList<ItemKey> Products => Taps.Record.Items;

    public override void UpdateChip()
    {
        Taps.FillIfNew();
        chip.UpdateProductionAnim();
        Recharge();
    }

    public override bool AbleProduct(Slot target)
    {
        if (GenCount <= 0)
        {
            return false;
        }

        GenCount--;
        Recharge();
        return true;
    }

    public override void SkipChip()
    {
        // Grants one step of charges, not a full store; the step after it is counted from now.
        Taps.Skip();
        UpdateTimerView();
    }

    protected virtual ReachingProduct TableFor(bool isSelf) => Taps.Record;

    protected virtual void UpdateTimerView()
    {
        bool ready = GenCount > 0 && !IsHeldByTutorial;
        ShowCount(GenCount);
        chip.View.TapMarker.Active = ready;
        chip.View.ShowTimer(Taps.WaitLeft);
        chip.SetProducerFx(ready);
    }

    // The tutorial tells its progress by the charges, so none come back while it scripts the products.
    private void Recharge()
    {
        if (!TutorialScript.IsRunning && _recharge is not { IsDone: false })
        {
            _recharge = Run(ITimerRoutine());
        }

        // Needed even when no routine starts, as after a tap in the tutorial.
        UpdateTimerView();
    }

    private IEnumerator<Wait> ITimerRoutine()
    {
        while (!Taps.IsFull)
        {
            // Charges that are due come in before the view is drawn, so the pass that fills the
            // store also shows it full.
            Taps.CatchUp();
            UpdateTimerView();
            yield return Wait.Seconds(PollSeconds);
        }
    }
}
