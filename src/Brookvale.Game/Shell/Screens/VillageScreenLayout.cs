namespace Brookvale.Game.Shell;

/// <summary>The controls over the village. Features add their buttons to its rails.</summary>
public sealed class VillageScreenLayout : View
{
    public const float TileSize = 140;

    public VillageScreenLayout()
        : base(UIAssistant.VIEW_CATEGORY_DECORATION, UIAssistant.VIEW_NAME_DECORATION)
    {
        Play.Face.Holding(
            new Sprite("ui/button_green") { Place = Engine.Place.Fill() }.With(new ShinyEffect { duration = 3 }),
            Kit.Icon("board", 124).At(Engine.Place.Left(124, 124, left: 26, y: 8)),
            Kit.Text("TEXT_PLAY", Styles.Title).At(Engine.Place.Fill(152, 0, 20, 14)));
        var parts = Content.Add(new Node
        {
            Place = Engine.Place.Upright(Display.DesignSize.X),
            Children =
            {
                LeftRail.At(Engine.Place.TopLeft(160, 0, left: 18, top: 170)),
                RightRail.At(Engine.Place.TopRight(160, 0, right: 18, top: 170)),
                BottomRow.At(Engine.Place.BottomLeft(0, TileSize, left: 24, bottom: 30)),
                Play.At(Engine.Place.BottomRight(330, 170, right: 24, bottom: 30)).Holding(PlayHand.At(Engine.Place.Left(0, 0, left: 44, y: 10))),
            },
        });

        // The rails and the row change when a button comes or goes, or counts down; while the village pans below them, they are
        // drawn from what they drew before.
        foreach (var part in parts.Children)
        {
            part.KeepsDrawing = true;
        }
    }

    /// <summary>Events, from the top.</summary>
    public Column LeftRail { get; } = new() { Name = "LeftRail", Spacing = 34 };

    /// <summary>Offers, from the top.</summary>
    public Column RightRail { get; } = new() { Name = "RightRail", Spacing = 34 };

    /// <summary>Tiles, from the left: quests, store, collection book, decorations.</summary>
    public Row BottomRow { get; } = new() { Name = "BottomRow", Spacing = 14 };

    public Button Play { get; } = new("Play");
    public PointingHand PlayHand { get; } = new(Pointing.Right);
}
