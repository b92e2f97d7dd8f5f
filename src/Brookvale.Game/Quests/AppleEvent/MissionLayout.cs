using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>An order's card: the guest, what the guest wants and what it pays.</summary>
public sealed class MissionLayout : Node
{
    public const string CoinClip = "EventCoinBubble";

    public MissionLayout()
        : base("Order")
    {
        Active = false;
        Emojis.Holding(Picture.InFolder("events/emoji").Select(static picture => new Sprite(picture) { Place = Engine.Place.Fill() }));
        this.Holding(
            new Sprite("ui/card") { Place = Engine.Place.Fill(0, 14, 0, 0), SliceScale = 0.7f },
            Matched,
            Guest,
            new Sprite("ui/pill_dark") { Place = Engine.Place.BottomLeft(122, 46, left: 16, bottom: 8) }.Holding(
                Reward.At(Engine.Place.Fill(38, 0, 8, 2)),
                Kit.Icon("apple_coin", 52).At(Engine.Place.Left(52, 52, left: -10))),
            Item,
            Emojis,
            Info.At(Engine.Place.BottomRight(68, 68, right: 38, bottom: 6)),
            Serve.At(Engine.Place.BottomRight(134, 68, right: 6, bottom: 4)),
            CoinBubble);
        Clips = Attach(new ClipPlayer(new Clip(CoinClip, 1.1f)
            .Track(y => CoinBubble.Position = new Vector2(0, y), (0, 0), (1.1f, 26))
            .Track(alpha => CoinBubble.Alpha = alpha, (0, 0), (0.12f, 1), (0.8f, 1), (1.1f, 0))
            .Track(scale => Emojis.Scale = new Vector2(scale), (0, 0), (0.18f, 1.2f), (0.3f, 1))));
    }

    public Sprite Matched { get; } = new("ui/card_green") { Name = "Matched", Place = Engine.Place.Fill(0, 14, 0, 0), SliceScale = 0.7f };

    public Sprite Guest { get; } = new() { Place = Engine.Place.BottomLeft(180, 180, left: -12, bottom: 16), Pivot = new Vector2(0.5f, 0) };

    public Sprite Item { get; } = new() { Name = "Item", Place = Engine.Place.TopRight(108, 108, right: 16, top: 20) };

    public Node Emojis { get; } = new("Emojis") { Place = Engine.Place.TopRight(104, 104, right: 18, top: 24), Active = false };

    public Label Reward { get; } = new("", Styles.OnDark.Sized(30));

    public Label CoinBubble { get; } = new("", Styles.Outlined.Sized(40) with { Color = Palette.Gold })
    {
        Place = Engine.Place.BottomRight(160, 56, bottom: 4),
        Alpha = 0,
    };

    public Button Info { get; } = Kit.Info();

    public TextButton Serve { get; } = new("Serve", "TEXT_APPLE_SERVE", height: 68);

    public ClipPlayer Clips { get; }
}
