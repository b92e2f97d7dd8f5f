using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>A line's row: its name and completion reward, over a grid of its levels.</summary>
public sealed class CollectionLineLayout : Sprite
{
    private const int Columns = 4;
    private const float HeadHeight = 108;
    private const float Gap = 12;

    public CollectionLineLayout()
        : base("ui/panel_inset")
    {
        this.Holding(
            Title.At(Engine.Place.TopLeft(430, 70, left: 34, top: 20)),
            new Row { Place = Engine.Place.TopRight(0, 84, right: 28, top: 16), Spacing = 14 }.Holding(
                Reward.Holding(FindAll, RewardIcon, RewardAmount),
                Claim,
                Complete.Holding(Kit.Icon("crown", 64), Kit.Text("COLLECTION_COMPLETE", Styles.Heading.Sized(32) with { Color = Palette.Good }))),
            Levels.At(Engine.Place.Top(0, 0, top: HeadHeight)));
    }

    public Label Title { get; } = new("", Styles.Heading.Sized(40).Aligned(TextAlign.Left));

    public Row Reward { get; } = new() { Name = "Completion", Spacing = 8 };

    public Label FindAll { get; } = Kit.Text("COLLECTION_FIND_ALL", Styles.Small with { Wraps = false });

    public Sprite RewardIcon { get; } = Kit.Icon("jewel", 60);

    public Label RewardAmount { get; } = new("", Styles.Heading.Sized(38));

    public TextButton Claim { get; } = new("Claim", "COLLECTION_CLAIM", width: 190, height: 84);

    public Row Complete { get; } = new() { Name = "Complete", Spacing = 8 };

    public Grid Levels { get; } = new(Columns, CollectionCellLayout.Width, CollectionCellLayout.Height) { Spacing = Gap };

    public void FitToLevels() => Size = new Vector2(CollectionLayout.RowWidth, HeadHeight + Levels.Rows * (CollectionCellLayout.Height + Gap) + 10);
}
