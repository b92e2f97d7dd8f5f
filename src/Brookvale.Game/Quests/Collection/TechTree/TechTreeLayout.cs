/*
 * Lays out the card as a column of target panel, merge chain, products and sources. TechTree must
 * fill the lists before it calls FitToContent, which counts the cells and the active shelves to
 * size the chain and the panel. Each Shelf sets the width of its own scroll area.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>The tech-tree card, as tall as what it shows.</summary>
public sealed class TechTreeLayout : Popup
{
    public const int Columns = 4;

    private const float Width = 860;
    private const float HeaderHeight = 210;
    private const float ColumnWidth = 210;
    private const float RowHeight = 180;
    private const float Gap = 16;

    // A longer chain scrolls.
    private const float MostRows = 3.5f;

    private readonly ScrollView _chainScroll;

    public TechTreeLayout()
        : base(UIAssistant.SIGNAL_NAME_TECHTREEVIEW, null, Width + 100, MaxHeight)
    {
        _chainScroll = new ScrollView(Chain);
        Body.Add(new Column { Place = Engine.Place.Top(Width, 0), Spacing = Gap }).Holding(
            new Sprite("ui/panel_inset") { Name = "Target", Size = new Vector2(Width, HeaderHeight) }.Holding(
                TargetIcon.At(Engine.Place.Left(170, 170, left: 24)),
                TargetTitle.At(Engine.Place.TopLeft(620, 58, left: 216, top: 18)),
                TargetDescription.At(Engine.Place.TopLeft(620, 116, left: 216, top: 78))),
            _chainScroll,
            Products,
            Sources);
    }

    public Sprite TargetIcon { get; } = new();

    public Label TargetTitle { get; } = new("", Styles.Heading.Aligned(TextAlign.Left));

    public Label TargetDescription { get; } = new("", Styles.Body with { Size = 32, Align = TextAlign.Left, FromTop = true });

    public Grid Chain { get; } = new(Columns, ColumnWidth, RowHeight) { Name = "Chain" };

    public Shelf Products { get; } = new("Products", "TECHTREE_PRODUCES");

    public Shelf Sources { get; } = new("Sources", "TECHTREE_FROM");

    /// <summary>Sizes the panel for the cells that it now has, with every list at its start.</summary>
    public void FitToContent()
    {
        // Two rows take 360; five would take 900 but are cut to 3.5 rows, 630, and the rest
        // scrolls.
        float chain = Math.Min(Chain.Rows, MostRows) * RowHeight;
        float height = HeaderHeight + Gap + chain;
        _chainScroll.Size = new Vector2(Width, chain);
        // A chain shorter than one row moves right by half of its empty columns: 2 cells leave 2
        // columns, so 210. From 4 cells on, the offset is 0.
        _chainScroll.Position = new Vector2(Math.Max(0, Columns - Chain.Children.Count) * ColumnWidth / 2, 0);
        _chainScroll.GoToTopPosition();
        foreach (var shelf in (Shelf[])[Products, Sources])
        {
            shelf.ScrollMoveToLeft();
            // A shown shelf adds its gap and height, 16 + 250 = 266, and a hidden one adds
            // nothing.
            height += shelf.Active ? Gap + shelf.Size.Y : 0;
        }

        // The panel changes by the difference between the wanted and the present body height,
        // which keeps the frame around the body. This relies on the body's height following the
        // panel's.
        Panel.Size += new Vector2(0, height - Body.Size.Y);
    }

    /// <summary>A titled row of cells, centred while they fit and scrolling when they do not.</summary>
    public sealed class Shelf : Node
    {
        private const float CellGap = 10;

        private readonly ScrollView _scroll;

        public Shelf(string name, string titleKey)
            : base(name)
        {
            Size = new Vector2(Width, 250);
            _scroll = new ScrollView(Items, horizontal: true);
            this.Holding(
                new Sprite("ui/panel_inset") { Place = Engine.Place.Fill(0, 34, 0, 0) },
                Kit.Header(titleKey, 420).At(Engine.Place.Top(420, 80)),
                _scroll.At(Engine.Place.Bottom(0, TechTreeCellLayout.LinkSize, bottom: 20)));
        }

        public Row Items { get; } = new() { Spacing = CellGap };

        public void ScrollMoveToLeft()
        {
            // There is one gap fewer than cells: 5 cells need 5 * 150 - 10 = 740, while 6 need 890
            // and are cut to 824, so they scroll. No cells give -10, which the clamp raises to 0.
            float needed = Items.Children.Count * (TechTreeCellLayout.LinkSize + CellGap) - CellGap;
            _scroll.Size = _scroll.Size with { X = Math.Clamp(needed, 0, Width - 36) };
            _scroll.GoToLeftPosition();
        }
    }
}
