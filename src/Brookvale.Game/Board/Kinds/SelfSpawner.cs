using Brookvale.Game.Data;

namespace Brookvale.Game.Board;

/// <summary>The part of a producer that puts items on the free cells around it, without a tap and without energy.</summary>
public sealed class SelfSpawner(Chip chip)
{
    private Routine? _loop;

    public Charges Charges { get; } = new(DataAssistantS.Instance.producerData.GetReachingProduct(chip.dataInfo!.SelfReachingProduct) ?? new());

    /// <param name="passed">Called after every pass, with whether it spawned an item.</param>
    public void Start(Action<bool> passed)
    {
        Charges.FillIfNew();
        if (_loop is not { IsDone: false })
        {
            _loop = chip.Run(ISelfTimerRoutine(passed));
        }
    }

    private IEnumerator<Wait> ISelfTimerRoutine(Action<bool> passed)
    {
        while (true)
        {
            Charges.CatchUp();
            passed(GenerateSelfItem());
            yield return Wait.Seconds(ChipLogic.PollSeconds);
        }
    }

    private bool GenerateSelfItem()
    {
        if (Charges.Count <= 0 || !chip.IsAtSlot || SessionAssistant.main.GenSelfProduction(chip.slot) is null)
        {
            return false;
        }

        Charges.Count--;
        Charges.CatchUp();
        return true;
    }
}
