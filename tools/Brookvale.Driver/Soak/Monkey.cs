/*
 * Plays one random move at a time through the pointer and the keys, with every choice drawn from
 * the shared dice. Move rolls for the kind of move and, on a board with cells, mostly hands over
 * to PlayOnBoard, which taps and drags slots. The other moves press a node chosen by Target or a
 * point from Anywhere. Target remembers in _taps what it has chosen, so that neglected nodes get
 * their turn.
 */
using Brookvale.Driver.Bot;
using Brookvale.Game.Board;
using Brookvale.Game.Shell;

namespace Brookvale.Driver.Soak;

/// <summary>A player without sense or patience. Most of its moves aim at something real, so that it gets everywhere.</summary>
internal sealed class Monkey(HeadlessGame game, Random dice)
{
    /// <summary>
    /// The first entry is also what Move types at a sign-in, so it has to stay first.
    /// </summary>
    private static readonly string[] Typing = ["hazel\tcorrect horse", "\r", "\t", "\b\b\b", "<b>{0}</color>", "é漢😀 \"\\", new('w', 300)];
    /// <summary>
    /// Repeats are weights: "Play" is drawn half of the time.
    /// </summary>
    private static readonly string[] WaysToPlay = ["Play", "Play", "AppleEvent", "Close"];
    private static readonly string[] BesideTheBoard = ["CardSlot", "CardSlot", "BonusSlot", "Serve"];

    private readonly Dictionary<string, int> _taps = [];

    /// <summary>
    /// Each read draws a new point.
    /// </summary>
    private Vector2 Anywhere => new Vector2(dice.NextSingle(), dice.NextSingle()) * game.Stage.ScreenSize;

    /// <summary>Makes a move of a few frames, which may leave the pointer down.</summary>
    public void Move()
    {
        bool onBoard = game.Screen is UIAssistant.NODE_NAME_INGAME or UIAssistant.NODE_NAME_EVENT_APPLE && game.Cells.Any();
        // On a board 800 of 900 rolls go to PlayOnBoard; elsewhere the roll stays below 100. A
        // case whose guard fails passes the roll on: a 5 with no way to play in sight becomes a
        // tap on a target.
        switch (dice.Next(onBoard ? 900 : 100))
        {
            case >= 100:
                PlayOnBoard([.. game.Cells]);
                break;
            case < 12 when game.FindAll(dice.Pick(WaysToPlay)).FirstOrDefault() is { } way:
                game.Tap(way.ScreenRect.Center);
                break;
            case < 55:
                TapRepeatedly(Target());
                break;
            case < 60:
                TapRepeatedly(Anywhere);
                break;
            case < 65:
                game.Back();
                break;
            case < 70:
                game.Drag(Target(), Anywhere, frames: dice.Next(1, 8));
                break;
            case < 77:
                game.Wheel(Anywhere, dice.Next(-8, 5));
                break;
            case < 80:
                // Nothing releases the pointer here, so it stays down through later moves until
                // one of them ends in a release.
                game.Press(Target());
                game.Move(Anywhere, secondTouch: dice.Next(3) == 0 ? Anywhere : null);
                break;
            case < 82:
                game.Press(Target());
                game.Wait(dice.Next(4));
                game.Release();
                break;
            case < 85:
                game.Type(dice.Pick(Typing));
                break;
            case < 90 when game.FindAll(PointingHand.NodeName).FirstOrDefault() is PointingHand hand:
                Gesture.Watch(game, hand)?.Perform(game);
                break;
            case < 92 when game.Sees("AdCard"):
                game.Wait(6);
                break;
            case < 95 when game.Sees("SignIn"):
                // Empties two fields with 80 backspaces each before the name and password are
                // typed.
                game.Type(new string('\b', 80) + "\t" + new string('\b', 80) + "\t");
                game.Type(Typing[0]);
                break;
            default:
                game.Step(dice.Next(40));
                break;
        }
    }

    private void PlayOnBoard(List<Slot> cells)
    {
        var from = dice.Pick(cells.FindAll(static slot => slot.chip is not null) is { Count: > 0 } taken ? taken : cells);
        // If the first slot is empty, both sides are null and the other empty slots are alike.
        var alike = cells.FindAll(slot => slot != from && slot.chip?.Item == from.chip?.Item);
        var usable = cells.FindAll(static slot => slot.chip?.logic is Producer or ItemTapChip);
        // Of 20 rolls, 0 to 4 tap a usable chip if there is one, 5 to 7 tap the first slot, 8
        // drags to the inventory, 9 and 10 drag to any cell, and the rest prefer a like chip. A 19
        // tries the buttons beside the board first and drags if none can be reached.
        int kind = dice.Next(20);
        if (kind == 19
            && game.FindAll(dice.Pick(BesideTheBoard)).SelectMany(static part => part.Tree()).OfType<Button>().Where(game.CanReach).ToList() is [_, ..] buttons)
        {
            TapRepeatedly(dice.Pick(buttons).ScreenRect.Center);
        }
        else if (kind < 8)
        {
            TapRepeatedly((kind < 5 && usable.Count > 0 ? dice.Pick(usable) : from).Node.ScreenPosition);
        }
        else
        {
            var to = kind == 8 ? UIAssistant.main.inventoryButton : dice.Pick(kind > 10 && alike.Count > 0 ? alike : cells).Node;
            game.Drag(from.Node.ScreenPosition, to.ScreenPosition, frames: dice.Next(1, 4));
        }
    }

    /// <summary>
    /// Taps once and goes on with a chance of one in three, 1.5 taps on average.
    /// </summary>
    private void TapRepeatedly(Vector2 point)
    {
        do
        {
            game.Tap(point);
        }
        while (dice.Next(3) == 0);
    }

    /// <summary>Something that takes a press. The less it has been tried, the likelier it is.</summary>
    private Vector2 Target()
    {
        // An untried node sorts by a number below 1, one chosen nine times by a number below 10,
        // and the lowest that receives a press at its own centre wins. Slots are left to
        // PlayOnBoard.
        var target = game.Stage.Root.Tree()
            .Where(static node => node is { CatchesPointer: true, ActiveInTree: true } && node.Get<Slot>() is null)
            .OrderBy(node => dice.NextDouble() * (1 + _taps.GetValueOrDefault(node.ToString())))
            .FirstOrDefault(node => node.IsShown && game.Stage.Pointer.ReceiverAt(node.ScreenRect.Center) == node);
        if (target is null)
        {
            return Anywhere;
        }

        _taps[target.ToString()] = _taps.GetValueOrDefault(target.ToString()) + 1;
        return target.ScreenRect.Center;
    }
}
