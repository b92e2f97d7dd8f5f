using Brookvale.Game.Board;

namespace Brookvale.Driver.Bot;

/// <summary>Works the pointer at a person's pace.</summary>
public sealed class Hands(HeadlessGame game)
{
    /// <summary>What a tap or a drag takes, with the look around that comes before it. Waits for the game's animations are extra.</summary>
    public static readonly TimeSpan PerGesture = TimeSpan.FromSeconds(2);

    /// <summary>Presses a button; false if it does not show or something covers it.</summary>
    public bool Press(string path) => Press(game.FindAll(path).FirstOrDefault());

    public bool Press(Node? button)
    {
        if (button is null || !game.CanReach(game.ScrollTo(button)))
        {
            return false;
        }

        Paced(() => game.Tap(button));
        game.Settle();
        return true;
    }

    public void Select(Chip chip)
    {
        if (chip.slot != ControlAssistant.main.gameCursor.GetSlot())
        {
            Paced(() => game.Tap(chip.slot!.Node.ScreenPosition));
        }
    }

    /// <summary>Selects a chip and taps it; false for none.</summary>
    public bool Use(Chip? chip)
    {
        if (chip?.slot is not { } slot)
        {
            return false;
        }

        Select(chip);
        Paced(() => game.Tap(slot.Node.ScreenPosition));
        return true;
    }

    public void Drag(Chip chip, Node target) => Paced(() => game.Drag(chip.slot!.Node.ScreenPosition, target.ScreenRect.Center, frames: 1));

    // Most of a gesture's time is spent looking, which takes no frames.
    private void Paced(Action gesture)
    {
        var done = game.Clock.GetUtcNow() + PerGesture;
        gesture();
        game.WaitUntil(static () => Slot.all.Count == 0 || Chip.busyList.Count == 0);
        if (done > game.Clock.GetUtcNow())
        {
            game.Clock.Advance(done - game.Clock.GetUtcNow());
        }
    }
}
