using Brookvale.Game.Data;
using Brookvale.Game.Quests;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Board;

/// <summary>Turns the pointer into moves on the board: a tap selects, a tap on the selected chip produces, and a drag moves, merges or stores.</summary>
public sealed class ControlAssistant(Space board) : SceneSingleton<ControlAssistant>
{
    /// <summary>The share of the screen's height that the pointer travels before the chip follows it, which is only for the feel of it.</summary>
    private const float LiftDistance = 0.012f;

    private static readonly string[] InventoryNames = [InGameInventoryButton.NodeName];

    private readonly DropTarget _cells = new();
    private Node matchEffect = null!;
    private readonly Dictionary<string, Node> _named = [];
    private Chip? _held;
    private Slot? targetSlot;
    private readonly Foresight _merge = new();
    private Vector2 pressPoint;

    // A lifted chip looks for a target only once it has gone the drag threshold from the press, whichever cells it crosses on the way.
    // Until then the press is a click that slipped: on release the chip goes back, and a selected producer produces.
    private bool _aiming;

    public GameCursor gameCursor { get; private set; } = null!;

    /// <summary>Whether the pressed chip follows the pointer.</summary>
    public bool bMouseMove { get; private set; }

    public Chip? DraggedChip => bMouseMove ? _held : null;

    private Vector2 Pointer => board.Viewer.ScreenToWorld(Input.Pointer);

    /// <summary>
    /// How far, in pixels, the pointer goes from the press before the press counts as a drag. It is a share of the screen's height,
    /// but of a window taller than the layout's shape only of the height that its width would fill, as the board shrinks with the
    /// width there, and the threshold would otherwise outgrow a cell.
    /// </summary>
    private static float DragThreshold =>
        ProjectParameters.main.cursor_disable_magnitude * Math.Min(Display.Height, Display.Width * Display.DesignSize.Y / Display.DesignSize.X);

    /// <summary>Whether an element of the interface of one of these names lies under a screen point, covered or not.</summary>
    /// <remarks>Each name's element is looked for once: a release then looks only at the way down to it, not through the whole interface.</remarks>
    public bool IsTargetWith(IReadOnlyCollection<string> nameList, Vector2 position)
    {
        foreach (string name in nameList)
        {
            if (Named(name) is { } node && Stage.Current.Pointer.IsOverInterface(node, position))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Looks up the elements that a drop is checked against, as a board is built, so that the first drop need not search the interface.</summary>
    public void FindDropTargets()
    {
        foreach (string name in InventoryNames)
        {
            Named(name);
        }
    }

    public bool IsMoving() => bMouseMove;

    /// <summary>The slot of the chip that the pointer holds.</summary>
    public Slot? GetCurrentSlot() => _held?.slot;

    /// <summary>The slot under the pointer.</summary>
    public Slot? GetSlotFromTouch() => _cells.SlotAt(Pointer);

    /// <summary>Chooses the layer on which slots are looked for.</summary>
    public void SetLayerMask(string layer) => _cells.layermask = layer;

    /// <summary>Clears the selection. A chip in the hand goes back to its slot.</summary>
    public void InitCursor()
    {
        LetGo();
        gameCursor.SetSlot(null);
    }

    /// <summary>Clears the selection, and the item card with it.</summary>
    public void Deselect()
    {
        InitCursor();
        UIAssistant.UpdateDescription.Raise(null);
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
        float travel = Vector2.Distance(Input.Pointer, pressPoint);
        if (!bMouseMove && !chip.web && travel >= LiftDistance * Display.Height)
        {
            BeginDrag(chip);
        }

        if (bMouseMove)
        {
            chip.SetPosition(Pointer);
            _aiming = _aiming || travel >= DragThreshold;
        }

        if (_aiming)
        {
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
        if (TutorialProgress.Step is TutorialTask.TUTORIALTYPE.INVENTORY or TutorialTask.TUTORIALTYPE.BONUS_2)
        {
            TutorialAssistant.main.CheckTutorial();
        }
    }

    private void FindTargetSlot(Chip chip, Vector2 point)
    {
        var match = _cells.FindMatch(chip, point);
        targetSlot = match ?? _cells.SlotAt(point);
        matchEffect.Active = match is not null;
        matchEffect.Position = match?.Node.WorldPosition ?? matchEffect.Position;
        Foresee(match?.chip);
    }

    // The merge that a drop would make shows at once: the pictures of its item on the board and on the item card are made ready
    // while the drag is held over its match, rather than waited for in the frame of the drop.
    private void Foresee(Chip? match)
    {
        if (_merge.Foresee(match, static chip => chip.dataInfo?.Merge is { } merged && ItemArt.Of(merged) is { } picture ? [picture] : []))
        {
            UIAssistant.MergeInSight.Raise(_merge.Pictures.Count > 0 ? match!.dataInfo!.Merge : null);
        }
    }

    private void Release(Chip chip)
    {
        var session = SessionAssistant.main;
        var (origin, target, dragged, selected) = (chip.slot, targetSlot, _aiming, gameCursor.GetSlot());
        EmptyHand();

        Slot? result = null;
        bool storing = dragged && !chip.bubble && IsTargetWith(InventoryNames, Input.Pointer);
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
        (_held, targetSlot, bMouseMove, _aiming, matchEffect.Active) = (null, null, false, false, false);
        Foresee(null);
    }

    private Node? Named(string name)
    {
        if (_named.TryGetValue(name, out var known) && !known.IsDestroyed)
        {
            return known;
        }

        _named.Remove(name);
        if (Stage.Current.Root.Find(name) is not { } found)
        {
            return null;
        }

        _named[name] = found;
        return found;
    }
}
