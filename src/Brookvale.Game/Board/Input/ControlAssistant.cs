using Brookvale.Game.Data;
using Brookvale.Game.Quests;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Board;

/// <summary>Turns the pointer into moves on the board: a tap selects, a tap on the selected chip produces, and a drag moves, merges or stores.</summary>
public sealed class ControlAssistant(Space board) : SceneSingleton<ControlAssistant>
{
    private Node matchEffect = null!;
    private Chip? _held;
    private Slot? targetSlot;
    private Vector2 pressPoint;

    public GameCursor gameCursor { get; private set; } = null!;

    /// <summary>Whether the press under way has become a drag.</summary>
    public bool bMouseMove { get; private set; }

    public Chip? DraggedChip => bMouseMove ? _held : null;

    private Vector2 Pointer => board.Viewer.ScreenToWorld(Input.Pointer);

    public bool IsMoving() => bMouseMove;

    /// <summary>The slot of the chip that the pointer holds.</summary>
    public Slot? GetCurrentSlot() => _held?.slot;

    /// <summary>The slot under the pointer.</summary>
    public Slot? GetSlotFromTouch() => DropTarget.SlotAt(Pointer);

    /// <summary>Clears the selection. A chip in the hand goes back to its slot.</summary>
    public void InitCursor()
    {
        LetGo();
        gameCursor.SetSlot(null);
    }

    /// <summary>Tells the item card that what stands on a slot has changed, if that is the selected one.</summary>
    public void RefreshCard(Slot? slot)
    {
        if (slot is not null && slot == gameCursor.GetSlot() && !bMouseMove)
        {
            UIAssistant.UpdateDescription.Raise(slot.chip);
        }
    }

    protected override void OnCreate()
    {
        gameCursor = board.Add(ContentAssistant.main.GetItem(ContentAssistant.GameCursor)!.Named("Cursor")).Get<GameCursor>()!;
        matchEffect = board.Add(ContentAssistant.main.GetItem(ContentAssistant.FX_ShineLoop)!.Named("MatchEffect").Inactive());
        matchEffect.Layer = UIAssistant.LAYER_CHIPS;
    }

    protected override void OnUpdate()
    {
        if (Time.Scale == 0 || !board.Active)
        {
            return;
        }

        if (Input.Pressed)
        {
            Press();
        }
        else if (_held is { } chip)
        {
            Hold(chip);
        }
    }

    private static bool IsOverInventory() =>
        Stage.Current.Pointer.HitsAt(Input.Pointer).Any(static hit => hit is Button && hit.Lineage().Contains(UIAssistant.main.inventoryButton));

    private void Press()
    {
        LetGo();
        if (!Input.IsPointerOverUI && GetSlotFromTouch()?.chip is { } chip && chip.IsMatcheble())
        {
            (_held, pressPoint) = (chip, Input.Pointer);
            TutorialAssistant.main.HideTutorialHand(false);
        }
    }

    private void Hold(Chip chip)
    {
        // The chip has gone, as a bubble does; something has come over the board; or the release came while time stood still.
        if (!chip.IsOnBoard || !UIAssistant.main.IsAtRest || !(Input.Held || Input.Released))
        {
            LetGo();
            return;
        }

        // The frame of the release counts as a move too, or a flick would drop short of where it ended.
        float threshold = ProjectParameters.main.cursor_disable_magnitude * Display.Height;
        if (!bMouseMove && !chip.web && Vector2.Distance(Input.Pointer, pressPoint) >= threshold)
        {
            BeginDrag(chip);
        }

        if (bMouseMove)
        {
            chip.SetPosition(Pointer);
            FindTargetSlot(chip, Pointer);
        }

        if (Input.Released)
        {
            Release(chip);
        }
    }

    private void BeginDrag(Chip chip)
    {
        bMouseMove = true;
        SessionAssistant.main.EventCounter();
        chip.PickUp();
        UIAssistant.UpdateDescription.Raise(chip);
        gameCursor.SetActive(false);
        if ((TutorialTask.TUTORIALTYPE)TutorialAssistant.main.step is TutorialTask.TUTORIALTYPE.INVENTORY or TutorialTask.TUTORIALTYPE.BONUS_2)
        {
            TutorialAssistant.main.CheckTutorial();
        }
    }

    private void FindTargetSlot(Chip chip, Vector2 point)
    {
        var match = DropTarget.FindMatch(chip, point);
        targetSlot = match ?? DropTarget.SlotAt(point);
        matchEffect.Active = match is not null;
        matchEffect.Position = match?.Node.WorldPosition ?? matchEffect.Position;
    }

    private void Release(Chip chip)
    {
        var session = SessionAssistant.main;
        var (origin, target, dragged, selected) = (chip.slot, targetSlot, bMouseMove, gameCursor.GetSlot());
        EmptyHand();

        Slot? result = null;
        bool storing = dragged && !chip.bubble && IsOverInventory();
        if (!storing || !session.MoveToInventory(chip))
        {
            result = session.MergeCheck(origin, storing ? null : target);
            session.EventCounter();
        }

        if (result == origin)
        {
            chip.PlaySelectAnimation();
        }

        gameCursor.SetSlot(result);
        if (!dragged && result == selected)
        {
            session.GenProduction(result);
        }

        UIAssistant.UpdateDescription.Raise(result?.chip);
        TutorialAssistant.main.CheckTutorial();
    }

    /// <summary>Ends a press without acting on it. A dragged chip goes back and is selected, as the item card shows it already.</summary>
    private void LetGo()
    {
        var dragged = DraggedChip;
        EmptyHand();
        if (dragged is null)
        {
            return;
        }

        gameCursor.SetSlot(dragged.slot);
        if (dragged.slot is null)
        {
            UIAssistant.UpdateDescription.Raise(null);
        }
        else
        {
            dragged.MoveToParent(withAnimation: false, sameSlot: true);
        }
    }

    private void EmptyHand()
    {
        DraggedChip?.PutDown();
        (_held, targetSlot, bMouseMove, matchEffect.Active) = (null, null, false, false);
    }
}
