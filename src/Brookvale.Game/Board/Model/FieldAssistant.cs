using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Quests;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Board;

/// <summary>Builds the board in play, and makes its chips and effects.</summary>
public sealed partial class FieldAssistant(FieldLayout ui) : SceneSingleton<FieldAssistant>
{
    private Node? _folder;

    /// <summary>The plan of the board built last.</summary>
    public Field field { get; private set; } = new(new LevelProfile(0, 0, []));

    private static GameModeKey Mode => SessionAssistant.main.gameMode;

    private static bool IsExpanded => ProfileAssistant.main.IsStorePurchased(Mode == GameModeKey.MAIN ? StoreData.Item_MainBoard : StoreData.Item_AppleBoard);

    /// <summary>Builds a board over the next two frames.</summary>
    public void StartLevel(GameModeKey mode, LevelProfile profile)
    {
        StopRoutines();
        Run(StartBoard(mode, profile));
    }

    public void RemoveField()
    {
        ControlAssistant.main.InitCursor();
        Slot.all.Clear();
        _folder?.Destroy();
    }

    public bool IsLockSlot(int2 coord) => coord.y == 0 && !IsExpanded;

    public void SetBoardSize() => ui.Frames[(int)Mode].ShowPurchased(IsExpanded);

    /// <summary>Opens the bottom row after its expansion was granted. A board that is not in play opens when it is next built.</summary>
    public void UnlockSlot(GameModeKey mode)
    {
        if (mode != Mode)
        {
            return;
        }

        SetBoardSize();
        foreach (var slot in Slot.all.Values.Where(static slot => slot.y == 0))
        {
            Open(slot);
            ShowParticle(ContentAssistant.FX_Dust, slot.Node.WorldPosition);
        }

        ProfileAssistant.main.UpdateQuest(updateFieldData: false, mode);
        SessionAssistant.main.EventCounter();
    }

    /// <summary>Shows a particle template at a point of the board, over everything on it.</summary>
    public void ShowParticle(string key, Vector2 position, float destroyTime = 1, float scale = 1) =>
        OverTheBoard(ContentAssistant.main.ShowEffect(key, ui, position, scale, destroyTime));

    /// <summary>Shows a particle template on a chip, which it follows.</summary>
    /// <param name="behind">Draws it under the resting chips instead of with this one.</param>
    public void ShowParticle(string key, Chip chip, float destroyTime = 1, bool behind = false)
    {
        var effect = chip.Node.Add(ContentAssistant.main.GetItem(key)!);
        if (behind)
        {
            (effect.Layer, effect.Order) = (UIAssistant.LAYER_CHIPS, 0);
        }

        effect.DestroyAfter(destroyTime);
    }

    /// <summary>The flash of a merge, a chip stored or a time skip: the first of a frame from a copy made ahead.</summary>
    public void ShowFlash(Vector2 position) =>
        OverTheBoard(ContentAssistant.ShowEffect(_flashes.Take(), ui, position, ProjectParameters.main.fx_puzzle_scale, seconds: 1));

    private static void OverTheBoard(Node effect) => (effect.Layer, effect.Order) = (UIAssistant.LAYER_UI, Chip.FlightOrder);

    private static void Open(Slot slot)
    {
        slot.Node.Active = true;
        slot.chip?.Discover();
    }

    private IEnumerator<Wait> StartBoard(GameModeKey mode, LevelProfile profile)
    {
        var session = SessionAssistant.main;
        session.Reset();
        session.gameMode = mode;
        yield return Wait.For(CreateField(profile));

        // A board fresh from its layout has no saved copy yet for the quests to be matched against.
        ProfileAssistant.main.UpdateQuest(updateFieldData: profile.customSlots.Count == 0, mode);
        session.EventCounter();
        session.StartSession();
        ControlAssistant.main.FindDropTargets();
    }

    private IEnumerator<Wait> CreateField(LevelProfile profile)
    {
        foreach (var frame in ui.Frames)
        {
            frame.Active = frame == ui.Frames[(int)Mode];
        }

        SetBoardSize();
        RemoveField();
        field = new Field(profile);
        GameAreaCamera.main.Initialize(field.width, field.height);
        _folder = ui.Add(new Node("Slots"));
        yield return Wait.Frame;

        foreach (var cell in field.slots)
        {
            Build(cell, _folder);
        }

        yield return Wait.Frame;

        TutorialAssistant.main.CheckTutorial();
    }

    private void Build(SlotSettings cell, Node folder)
    {
        var (x, y) = cell.position;
        var slot = ContentAssistant.main.GetItem<Slot>(ContentAssistant.SlotEmpty + ((x + y) & 1))!;
        (slot.coord, slot.Node.Name, slot.Node.Position) = (cell.position, $"Slot_{x.ToText()}x{y.ToText()}", field.PositionOf(cell.position));
        folder.Add(slot.Node.Inactive());
        Slot.all[cell.position] = slot;
        if (cell.HasChip)
        {
            PlaceChip(cell, slot).RestoreCover(cell);
        }

        if (!slot.IsLocked)
        {
            Open(slot);
        }
    }
}
