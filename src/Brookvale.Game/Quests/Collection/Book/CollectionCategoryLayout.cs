using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

public sealed class CollectionCategoryLayout : Button
{
    public CollectionCategoryLayout()
        : base("")
    {
        Size = new Vector2(CollectionLayout.RowWidth, 164);
        Face.Holding(
            new Sprite("ui/card") { Place = Engine.Place.Fill() },
            new Node { Place = Engine.Place.Left(124, 124, left: 22, y: 5) }.Holding(Picture.At(Engine.Place.Fill()), Notice),
            Title.At(Engine.Place.TopLeft(600, 58, left: 176, top: 18)),
            Share.At(Engine.Place.TopLeft(600, 50, left: 176, top: 78)),
            Kit.Icon("arrow_right", 64).At(Engine.Place.Right(64, 64, right: 24, y: 5)));
    }

    public Sprite Picture { get; } = new();

    public Label Title { get; } = new("", Styles.Heading.Sized(40).Aligned(TextAlign.Left));

    public PercentGauge Share { get; } = new("Share");

    public Node Notice { get; } = Kit.Badge();
}
