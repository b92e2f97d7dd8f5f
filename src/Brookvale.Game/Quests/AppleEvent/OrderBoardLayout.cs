using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>The three order cards above the apple board, and the coin counter that goes on its rail.</summary>
public sealed class OrderBoardLayout : Node
{
    private const float CardWidth = 280;

    public OrderBoardLayout()
        : base("Orders")
    {
        Place = Engine.Place.Fill();
        Cards = [.. Enumerable.Range(0, 3).Select(static index => new MissionLayout().At(Engine.Place.Left(CardWidth, 200, left: index * (CardWidth + 6))))];
        this.Holding(AllServed).Holding(Cards);
        Counter = new Node("AppleCoins") { Size = new Vector2(280, 120) }.Holding(
            new Sprite("ui/pill") { Place = Engine.Place.Right(230, 80, right: 8) }.Holding(
                Coins.At(Engine.Place.Fill(66, 0, 20, 4)),
                Kit.Icon("apple_coin", 100).At(Engine.Place.Left(100, 100, left: -36))));
    }

    public IReadOnlyList<MissionLayout> Cards { get; }

    public Node Counter { get; }

    public Label Coins { get; } = new("", Styles.Heading);

    public Node AllServed { get; } = new Sprite("ui/card_gold") { Name = "AllServed", Place = Engine.Place.Fill(0, 14, 0, 0), Active = false }.Holding(
        new Sprite(AppleEvent.Emblem) { Place = Engine.Place.Left(140, 140, left: 30, y: 4) },
        Kit.Text("TEXT_APPLE_ALL_SERVED", Styles.Heading.Sized(38) with { Wraps = true }).At(Engine.Place.Fill(190, 10, 30, 20)));
}
