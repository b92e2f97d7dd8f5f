namespace Brookvale.Game.Shell;

/// <summary>The controls over the village. Features add their buttons to its rails.</summary>
public sealed class VillageScreenLayout : View
{
    public VillageScreenLayout()
        : base(UIAssistant.VIEW_CATEGORY_DECORATION, UIAssistant.VIEW_NAME_DECORATION)
    {
        Play.Face.Holding(
            new Sprite("ui/button_green") { Place = Engine.Place.Fill() }.With(new ShinyEffect { duration = 3 }),
            Kit.Icon("board", 132).At(Engine.Place.Left(132, 132, left: 26, y: 8)),
            Kit.Text("TEXT_PLAY", Styles.Title).At(Engine.Place.Fill(160, 0, 20, 14)));
        Content.Add(new Node
        {
            Place = Engine.Place.Upright(Display.DesignSize.X),
            Children =
            {
                LeftRail.At(Engine.Place.TopLeft(160, 0, left: 18, top: 170)),
                RightRail.At(Engine.Place.TopRight(160, 0, right: 18, top: 170)),
                BottomRow.At(Engine.Place.BottomLeft(0, 170, left: 24, bottom: 34)),
                Play.At(Engine.Place.BottomRight(340, 180, right: 24, bottom: 30)).Holding(PlayHand.At(Engine.Place.Top(0, 0, top: 40))),
            },
        });
    }

    /// <summary>Events, from the top.</summary>
    public Column LeftRail { get; } = new() { Name = "LeftRail", Spacing = 34 };

    /// <summary>Offers, from the top.</summary>
    public Column RightRail { get; } = new() { Name = "RightRail", Spacing = 34 };

    /// <summary>Tiles of 150, from the left: quests, store, collection book, decorations.</summary>
    public Row BottomRow { get; } = new() { Name = "BottomRow", Spacing = 16 };

    public Button Play { get; } = new("Play");
    public PointingHand PlayHand { get; } = new(fromAbove: true);
}
