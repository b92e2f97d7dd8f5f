namespace Brookvale.Game.Shell;

/// <summary>A board's screen: its backdrop, the room kept for the board, and the slots that features put their parts into.</summary>
public sealed class BoardScreenLayout : View
{
    private const float ButtonSize = 120;

    public BoardScreenLayout(string category, string backdrop)
        : base(category, UIAssistant.VIEW_NAME_GAMEFIELD)
    {
        Content.Name = category;
        Content.Add(new Sprite(backdrop) { Place = Engine.Place.Fill(), Fit = Fit.Cover, Layer = UIAssistant.LAYER_SCENERY });
        Content.Add(new Node
        {
            Place = Engine.Place.Center(Display.DesignSize.X, Display.DesignSize.Y),
            Children =
            {
                BoardArea.At(Engine.Place.Top(980, 1260, top: 352)),
                QuestSlot.At(Engine.Place.TopLeft(870, 200, left: 190, top: 126)),
                BonusSlot.At(Engine.Place.TopLeft(160, 160, left: 22, top: 150)),
                CardSlot.At(Engine.Place.Bottom(1036, 146, bottom: 134)),
                InventorySlot.At(Engine.Place.BottomLeft(ButtonSize, ButtonSize, left: 22, bottom: 8)),
                StoreSlot.At(Engine.Place.BottomLeft(ButtonSize, ButtonSize, left: 156, bottom: 8)),
                Rail.At(Engine.Place.BottomLeft(630, ButtonSize, left: 290, bottom: 8)),
                Exit.At(Engine.Place.BottomRight(ButtonSize, ButtonSize, right: 22, bottom: 8)),
            },
        });
    }

    /// <summary>The cells fill this; the frame lies just outside it.</summary>
    public Node BoardArea { get; } = new("BoardArea");

    /// <summary>The row of quest or order cards.</summary>
    public Node QuestSlot { get; } = new("QuestSlot");

    public Node BonusSlot { get; } = new("BonusSlot");
    public Node CardSlot { get; } = new("CardSlot");
    public Node InventorySlot { get; } = new("InventorySlot");
    public Node StoreSlot { get; } = new("StoreSlot");

    /// <summary>Quest list, event and offer buttons, up to 120 high, between the store and the way out.</summary>
    public Row Rail { get; } = new() { Name = "Rail", Spacing = 8 };

    public Button Exit { get; } = Kit.Tile("Exit", "village", ButtonSize);
}
