namespace Brookvale.Game.Shell;

/// <summary>A board's screen: its backdrop, the room kept for the board, and the slots that features put their parts into.</summary>
public sealed class BoardScreenLayout : View
{
    public const float TileSize = 120;

    /// <summary>From the screen's sides to the board's frame, with which everything else lines up.</summary>
    private const float Margin = 32;

    private const float Gap = 14;
    private const float Pitch = TileSize + Gap;

    public BoardScreenLayout(string category, string backdrop, bool hasInventory)
        : base(category, UIAssistant.VIEW_NAME_GAMEFIELD)
    {
        Content.Name = category;
        Content.Add(new Sprite(backdrop) { Place = Engine.Place.Fill(), Fit = Fit.Cover, Layer = UIAssistant.LAYER_SCENERY });
        var parts = Content.Add(new Node
        {
            Place = Engine.Place.Center(Display.DesignSize.X, Display.DesignSize.Y),
            Children =
            {
                BoardArea.At(Engine.Place.Top(952, 1224, top: 366)),
                QuestSlot.At(Engine.Place.TopLeft(880, 200, left: 200, top: 124)),
                BonusSlot.At(Engine.Place.TopLeft(160, 160, left: Margin - 4, top: 146)),
                CardSlot.At(Engine.Place.Bottom(Display.DesignSize.X - 2 * Margin, 144, bottom: 140)),
                InventorySlot.At(Engine.Place.BottomLeft(TileSize, TileSize, left: Margin, bottom: 8)),
                StoreSlot.At(Engine.Place.BottomLeft(TileSize, TileSize, left: hasInventory ? Margin + Pitch : Margin, bottom: 8)),
                Rail.At(Engine.Place.BottomRight(0, TileSize, right: Margin + Pitch, bottom: 8)),
                Exit.At(Engine.Place.BottomRight(TileSize, TileSize, right: Margin, bottom: 8)),
            },
        });

        // Each part changes at its own moments: a card at a selection, the quests at a match. In between it is drawn from what it
        // drew before.
        foreach (var part in parts.Children)
        {
            part.KeepsDrawing = true;
        }
    }

    /// <summary>The cells fill this; the frame lies just outside it.</summary>
    public Node BoardArea { get; } = new("BoardArea");

    /// <summary>The row of quest or order cards.</summary>
    public Node QuestSlot { get; } = new("QuestSlot");

    public Node BonusSlot { get; } = new("BonusSlot");
    public Node CardSlot { get; } = new("CardSlot");
    public Node InventorySlot { get; } = new("InventorySlot");
    public Node StoreSlot { get; } = new("StoreSlot");

    /// <summary>Quest list and event buttons, beside the way out.</summary>
    public Row Rail { get; } = new() { Name = "Rail", Spacing = Gap };

    public Button Exit { get; } = Kit.Tile("Exit", "village", TileSize);
}
