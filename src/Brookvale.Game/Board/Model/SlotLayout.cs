using Brookvale.Game.Shell;

namespace Brookvale.Game.Board;

/// <summary>A cell's tile with its two quest marks.</summary>
public sealed class SlotLayout : Sprite
{
    /// <summary>The side of a cell, in world units, that all board art is drawn for.</summary>
    public const float CellSize = 0.7f;

    /// <summary>Over every resting chip.</summary>
    public const int OrderOverChips = 2000;

    private SlotLayout(string tile)
        : base(tile)
    {
        // A cell and its item mostly stand still, so its drawing is kept; an item dragged away still belongs to it.
        (Size, KeepsDrawing) = (new Vector2(CellSize), true);
        this.Holding(MissionCheck, MissionAllCheck);
    }

    public Node MissionCheck { get; } = Mark("MissionCheck", "board/cell_wanted", "board/mark_wanted");
    public Node MissionAllCheck { get; } = Mark("MissionAllCheck", "board/cell_ready", "board/mark_ready");

    public static Node Template(string tile)
    {
        var layout = new SlotLayout(tile);
        return layout.With(new Slot(layout)).With(new Collider(Slot.Layer));
    }

    private static Sprite Mark(string name, string tile, string badge) => new Sprite(tile) { Name = name, Size = new Vector2(CellSize), Active = false }
        .Holding(new Sprite(badge) { Size = new Vector2(0.24f), Position = new Vector2(0.215f, -0.215f), Layer = UIAssistant.LAYER_CHIPS, Order = OrderOverChips });
}
