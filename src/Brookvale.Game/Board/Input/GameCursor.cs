using Brookvale.Game.Shell;

namespace Brookvale.Game.Board;

/// <summary>The brackets around the selected cell.</summary>
public sealed class GameCursor : Component
{
    private Slot? selectedSlot;
    private readonly Foresight _products = new();

    public bool isActive => selectedSlot is not null;

    public static Node Template()
    {
        var brackets = new Sprite("board/cursor") { Size = new Vector2(0.78f), Layer = UIAssistant.LAYER_CHIPS, Order = 1, Active = false };
        var pulse = new Clip("Pulse", 1.1f).Track(scale => brackets.Scale = new Vector2(scale), (0, 1), (0.55f, 1.06f), (1.1f, 1));
        return brackets.With(ClipPlayer.Looping(pulse)).With(new GameCursor());
    }

    public Slot? GetSlot() => selectedSlot;

    /// <summary>Shows on a slot; none hides it.</summary>
    /// <remarks>
    /// A selected producer's next tap shows its product at once: the pictures of all that it may give are made ready meanwhile,
    /// rather than waited for in the frame of the tap.
    /// </remarks>
    public void SetSlot(Slot? slot)
    {
        selectedSlot = slot;
        Node.Position = slot?.Node.WorldPosition ?? Node.Position;
        SetActive(slot is not null);
        _products.Foresee(slot?.chip, static chip => chip.logic is Producer producer ? producer.ProductPictures : []);
    }

    /// <summary>Shows or hides it, keeping its slot.</summary>
    public void SetActive(bool active) => Node.Active = active;

    public void SetSortLayer(SortingLayer layer, int order) => (Node.Layer, Node.Order) = (layer, order);
}
