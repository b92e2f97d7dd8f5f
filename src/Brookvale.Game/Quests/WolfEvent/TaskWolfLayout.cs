/*
 * Lays out the wolf's block: icon, title, timer and info button at the top, and below them a card
 * with the coin gauge, the rewards and the claim button. It only places the parts;
 * TaskWolfContainer fills them and listens to their clicks. The parts are properties with
 * initializers, which run before the constructor's body, so they exist by the time it places them.
 */
using Brookvale.Game.Data;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>The wolf's block in the quest list.</summary>
public sealed class TaskWolfLayout : Sprite
{
    public TaskWolfLayout(float width)
        : base("ui/panel_inset")
    {
        (Name, Size) = (InfoEventData.Event_Wolf, new Vector2(width, 310));
        // In the lower card the gauge is the block's width less 570, so a wider block lengthens
        // the gauge, while the rewards and the button keep their size and their distance from the
        // right edge.
        this.Holding(
            new Sprite("events/wolf_icon") { Place = Engine.Place.TopLeft(150, 150, left: 24, top: 14) },
            Kit.Text("TEXT_WOLF_TITLE", Styles.Heading.Aligned(TextAlign.Left)).At(Engine.Place.TopLeft(420, 60, left: 194, top: 24)),
            Timer.At(Engine.Place.TopLeft(230, 52, left: 206, top: 98)),
            Info.At(Engine.Place.TopRight(68, 68, right: 16, top: 16)),
            new Sprite("ui/card") { Place = Engine.Place.BottomBand(124, bottom: 16, sides: 16) }.Holding(
                Gauge.At(Engine.Place.Left(width - 570, 48, left: 62, y: 4)).Holding(
                    Count.At(Engine.Place.Fill(0, 0, 0, 4)),
                    Kit.Icon("wolf_coin", 76).At(Engine.Place.Left(76, 76, left: -44))),
                Glow.At(Engine.Place.Right(180, 180, right: 238, y: 4)),
                new Row { Place = Engine.Place.Right(270, 90, right: 192, y: 4) }.Holding(Rewards.Sprites),
                Claim.At(Engine.Place.Right(166, 88, right: 18, y: 3)).Holding(Notice)));
    }

    public EventTimer Timer { get; } = new(WolfEvent.Deadline);

    public Button Info { get; } = Kit.Info();

    public Slider Gauge { get; } = Kit.Gauge();

    public Label Count { get; } = new("", Styles.Outlined.Sized(32));

    public Node Glow { get; } = Kit.Halo(180).Inactive();

    public RewardIcons Rewards { get; } = new(88);

    public TextButton Claim { get; } = new("Claim", "TEXT_WOLF_GO", height: 88);

    public Node Notice { get; } = Kit.Badge();
}
