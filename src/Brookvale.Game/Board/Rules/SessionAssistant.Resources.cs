/*
 * Spends tapped items: UseSpecialChip has Pay credit the item's value and start its effect, then
 * removes the item and reports the change. When Pay refuses, the item stays on the board. A time
 * skip goes through SkipTime, which moves the stored times at once and leaves IBounceChip to show
 * a wave, ring by ring. While that wave runs, usingTimeSkip makes Pay refuse another skip.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Board;

// Tappable resources. Each is paid as it leaves the board, so a save during its flight holds it; the HUD follows when it lands.
public sealed partial class SessionAssistant
{
    private const float FlightSeconds = 0.5f;
    private const float RingSeconds = 0.1f;

    /// <summary>A time skip's wave is running; another must wait for it.</summary>
    public bool usingTimeSkip { get; private set; }

    public void UseSpecialChip(Chip chip)
    {
        // Pay is tested last because it credits at once; a negative value or an item without a
        // slot must stop before that.
        if (chip.GetItemValue() is not (>= 0 and var value) || chip.slot is not { } slot || !Pay(chip, slot, value))
        {
            return;
        }

        // Pay starts the flight from this node, so the item is hidden and destroyed only
        // afterwards.
        chip.Node.Visible = false;
        chip.DestroyChip();
        ControlAssistant.main.Deselect();
        BoardChanged();
    }

    /// <summary>The items on the border of the square that reaches so many cells from a centre, but for hidden boxes and locked cells.</summary>
    public List<Slot> GetNearSlots(int ring, int2 centre) =>
    [
        .. Slot.all.Values
            .Where(slot => Math.Max(Math.Abs(slot.x - centre.x), Math.Abs(slot.y - centre.y)) == ring)
            .Where(static slot => slot is { chip.dataType: not Chip.Type.HiddenBox, IsLocked: false })
            .OrderBy(static slot => (slot.x, slot.y)),
    ];

    private bool Pay(Chip chip, Slot slot, int value)
    {
        var flight = new RewardFlight(chip.Item) { Seconds = FlightSeconds, Ease = Ease.InOutCirc, EndScale = 0.7f };
        switch (chip.chipType)
        {
            case var line when Rewards.CounterOf(line) is { } counter:
                flight.Pay(counter, value, RESOURCE_FROM.INGAME, chip.Node);
                return true;
            case nameof(ProducerName.UnlimitedEnergy):
                Player.IncreaseInfinityEnergyTime(value, 0, withUpdate: false);
                flight.FlyToCounter(chip.Node, TopContainer.TopItem.Energe);
                return true;
            case nameof(ProducerName.WolfDessert) when Player.IsEventWolfTime():
                Player.IncreaseEventWolfCoin(value);
                flight.Fly(chip.Node, UIAssistant.main.inGameMissionButton, static () => AudioAssistant.Shot(AudioAssistant.SOUND_Earn_jewel));
                return true;
            // Reached only when the event is not running, as the guarded case comes first.
            case nameof(ProducerName.WolfDessert):
                Toast(chip, "TEXT_NOTI_WOLFEVENTOVER");
                return false;
            case nameof(ProducerName.TimeSkip) when !usingTimeSkip:
                SkipTime(TimeSpan.FromMinutes(value), slot);
                return true;
            default:
                return false;
        }
    }

    private void SkipTime(TimeSpan span, Slot centre)
    {
        foreach (var chip in Slot.all.Values.Select(static slot => slot.chip).OfType<Chip>())
        {
            // Moving a stored moment back shortens its wait: with a span of 60 minutes, one 90
            // minutes ahead becomes 30 ahead. An unset time stays unset.
            chip.SetGenTime(TimeText.Shift(chip.GetGenTime(), -span));
            chip.SetSelfTime(TimeText.Shift(chip.GetSelfTime(), -span));
        }

        AudioAssistant.Shot(AudioAssistant.SOUND_Earn_TimeSkip);
        Board.ShowFlash(centre.Node.WorldPosition);
        // The rings start at 1, which leaves out the centre, where the spent item lies.
        Run(IBounceChip([.. Enumerable.Range(1, Board.field.height).Select(ring => GetNearSlots(ring, centre.coord))]));
    }

    private IEnumerator<Wait> IBounceChip(List<List<Slot>> rings)
    {
        usingTimeSkip = true;
        foreach (var ring in rings)
        {
            foreach (var chip in ring.Select(static slot => slot.chip).OfType<Chip>())
            {
                chip.Bounce();
                Board.ShowFlash(chip.Node.WorldPosition);
            }

            // An empty ring waits too, so a board 9 rows high takes about 0.9 seconds.
            yield return Wait.Seconds(RingSeconds);
        }

        usingTimeSkip = false;
    }
}
