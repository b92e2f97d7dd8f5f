/*
 * Joins the tap charges of ReachingChip with a SelfSpawner that keeps a store of its own, and the
 * loops of both refresh the one view through UpdateTimerView.
 */
using Brookvale.Game.Data;

namespace Brookvale.Game.Board;

/// <summary>A generator that also spawns items by itself, from a second store of charges.</summary>
public sealed class ReachingAndSelfChip(Chip chip) : ReachingChip(chip)
{
    private readonly SelfSpawner _self = new(chip);

    public override int SelfCount { get => _self.Charges.Count; set => _self.Charges.Count = value; }
    public override string SelfTime { get => _self.Charges.Deadline; set => _self.Charges.Deadline = value; }
    public override int SelfIndex { get => _self.Charges.Step; set => _self.Charges.Step = value; }

    public override void UpdateChip()
    {
        base.UpdateChip();
        _self.Start(_ => UpdateTimerView());
    }

    protected override ReachingProduct TableFor(bool isSelf) => isSelf ? _self.Charges.Record : Taps.Record;

    protected override void UpdateTimerView()
    {
        ShowCount(GenCount);
        chip.View.TapMarker.Active = GenCount > 0;
        // The wait for taps goes first. With 4 tap charges and none to spawn, Taps.WaitLeft is
        // null and the spawner's wait shows instead.
        chip.View.ShowTimer(Taps.WaitLeft ?? _self.Charges.WaitLeft);
        chip.SetProducerFx(GenCount > 0 || SelfCount > 0);
    }
}
