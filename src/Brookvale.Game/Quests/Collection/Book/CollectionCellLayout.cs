using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

public sealed class CollectionCellLayout : Button
{
    public const float Width = 198;
    public const float Height = 168;

    public CollectionCellLayout()
        : base("")
    {
        Size = new Vector2(Width, Height);
        Face.Holding(
            Plate.At(Engine.Place.Fill()),
            Picture.At(Engine.Place.Center(124, 124, y: 6)),
            Lock.At(Engine.Place.Center(76, 76, y: 6)),
            Level.At(Engine.Place.TopLeft(44, 40, left: 12, top: 10)),
            Reward.At(Engine.Place.BottomRight(108, 50, right: -2, bottom: 2))
                .Holding(RewardAmount.At(Engine.Place.Fill(6, 0, 8, 2)))
                .With(new Notice { scale_size = 0.1f, value_y = 8 }));
    }

    public Sprite Plate { get; } = new();

    public Sprite Picture { get; } = new() { Name = "Picture" };

    public Sprite Lock { get; } = Kit.Icon("lock", 76).Named("Lock");

    public Label Level { get; } = new("", Styles.Heading.Sized(28));

    public Sprite Reward { get; } = new("ui/pill_dark") { Name = "Reward" };

    public Label RewardAmount { get; } = new("", Styles.OnDark.Sized(30));
}
