using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>The book: the total, and under it two panes that slide, the categories and one category's lines.</summary>
public sealed class CollectionLayout : Popup
{
    public const float PaneWidth = 900;
    public const float RowWidth = 884;

    public CollectionLayout()
        : base(UIAssistant.SIGNAL_NAME_COLLECTIONS, "COLLECTION_TITLE", PaneWidth + 100, 1580)
    {
        LineScroll = new ScrollView(Lines);
        Body.Holding(
            new Sprite("ui/panel_inset") { Place = Engine.Place.Top(RowWidth, 104) }.Holding(
                Kit.Icon("book", 84).At(Engine.Place.Left(84, 84, left: 18)),
                Kit.Text("COLLECTION_TOTAL", Styles.Heading.Sized(36).Aligned(TextAlign.Left)).At(Engine.Place.Left(200, 60, left: 116, y: 2)),
                Total.At(Engine.Place.Right(540, 52, right: 28))),
            new Node { Place = Engine.Place.Fill(0, 118, 0, 0), ClipsChildren = true }.Holding(
                Panes.Holding(
                    new ScrollView(Categories) { Place = Engine.Place.Fill() },
                    new Node("Category") { Place = Engine.Place.Fill(PaneWidth, 0, -PaneWidth, 0) }.Holding(
                        Back.At(Engine.Place.TopLeft(112, 112, left: 10, top: 2)),
                        CategoryName.At(Engine.Place.TopLeft(730, 60, left: 144)),
                        CategoryShare.At(Engine.Place.TopLeft(720, 52, left: 144, top: 60)),
                        LineScroll.At(Engine.Place.Fill(0, 130, 0, 0))))));
    }

    public PercentGauge Total { get; } = new("Total", "ui/bar_gold");

    public Node Panes { get; } = new("Panes") { Place = Engine.Place.Fill() };

    public Column Categories { get; } = new() { Name = "Categories", Spacing = 10 };

    public Button Back { get; } = Kit.Tile("Back", "back", 112);

    public Label CategoryName { get; } = new("", Styles.Heading.Aligned(TextAlign.Left));

    public PercentGauge CategoryShare { get; } = new("Share");

    public ScrollView LineScroll { get; }

    public Column Lines { get; } = new() { Name = "Lines", Spacing = 12 };
}
