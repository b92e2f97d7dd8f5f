/*
 * Leaves the work to a SelfSpawner, which fills, spends and recharges the one store and calls
 * OnPass after each pass to redraw the indicators. AbleProduct keeps the base answer, false, so a
 * tap gets nothing. SkipChip only grants charges, which later passes of the spawner turn into
 * items.
 */
using Brookvale.Game.Core;

namespace Brookvale.Game.Board;

/// <summary>A producer that only spawns by itself.</summary>
public sealed class SelfChip(Chip chip) : Producer(chip)
{
    private readonly SelfSpawner _self = new(chip);

    public override int SelfCount { get => _self.Charges.Count; set => _self.Charges.Count = value; }
    public override string SelfTime { get => _self.Charges.Deadline; set => _self.Charges.Deadline = value; }
    public override int SelfIndex { get => _self.Charges.Step; set => _self.Charges.Step = value; }
    public override string SkipADTime { get; set; } = "";

    public override ItemKey? DrawProduct(bool isSelf) => _self.Charges.Record.DrawProduct();

    public override void UpdateChip()
    {
        chip.UpdateProductionAnim();
        _self.Start(OnPass);
    }

    public override void SkipChip()
    {
        _self.Charges.Skip();
        UpdateTimerView();
    }

    private void OnPass(bool spawned)
    {
        UpdateTimerView();
        // Passes come every 0.2 s, so the card is refreshed only when a spawn has spent a charge,
        // which can change the wait that it offers to skip.
        if (spawned)
        {
            ControlAssistant.main.RefreshCard(chip.slot);
        }
    }

    private void UpdateTimerView()
    {
        ShowCount(SelfCount);
        chip.View.ShowTimer(_self.Charges.WaitLeft);
        chip.SetProducerFx(SelfCount > 0);
    }
}
