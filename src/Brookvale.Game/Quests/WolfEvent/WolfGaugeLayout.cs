/*
 * Builds the node tree for a stage gauge: a slider over the whole run with its points, an inset
 * card with the current stage's heading, rewards and count, and the buttons beneath. The
 * constructor only arranges the parts. Headings and counts start empty, so whoever holds the
 * layout fills them through the properties and switches parts on and off.
 */
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>The track of all the stages, the card of the current one, and the button below them.</summary>
public sealed class WolfGaugeLayout : Node
{
    public WolfGaugeLayout(string moveKey)
        : base("Gauge")
    {
        // Heights must add up to 790: the card ends at 330 + 300 = 630 and the buttons begin at
        // 790 - 10 - 130 = 650, which leaves 20 between them.
        Place = Engine.Place.Bottom(840, 790);
        Move = new TextButton("Move", moveKey, height: 130);
        Stages.Holding(
            Entire.At(Engine.Place.TopLeft(808, 40, top: 252)).Holding(Points),
            new Sprite("ui/panel_inset") { Place = Engine.Place.TopBand(300, top: 330) }.Holding(
                Glow.At(Engine.Place.Center(300, 300, y: 10)),
                Heading.At(Engine.Place.TopBand(56, top: 14)),
                new Row { Spacing = 24, Place = Engine.Place.Center(0, 0, y: 10) }.Holding(Rewards.Sprites),
                Trophy.At(Engine.Place.Center(130, 130, y: 10)),
                Current.At(Engine.Place.Bottom(620, 54, bottom: 22, x: 14)).Holding(
                    Count.At(Engine.Place.Fill(0, 0, 0, 4)),
                    Kit.Icon("wolf_coin", 84).At(Engine.Place.Left(84, 84, left: -44)))));
        // Both buttons take the same spot, so only one should be active at a time; Claim starts
        // inactive.
        this.Holding(Stages, Move.At(Engine.Place.Bottom(480, 130, bottom: 10)), Claim.At(Engine.Place.Bottom(480, 130, bottom: 10)));
    }

    public Node Stages { get; } = new("Stages") { Place = Engine.Place.Fill() };

    public Slider Entire { get; } = Kit.Gauge("ui/bar_gold").Named("Entire");

    public Node Points { get; } = new("Points");

    public Label Heading { get; } = new("", Styles.Heading.Sized(38));

    public Node Glow { get; } = Kit.Halo(300).Inactive();

    public RewardIcons Rewards { get; } = new(136);

    public Node Trophy { get; } = Kit.Icon("crown", 130);

    public Slider Current { get; } = Kit.Gauge().Named("Current");

    public Label Count { get; } = new("", Styles.Outlined.Sized(36));

    public TextButton Move { get; }

    public TextButton Claim { get; } = new("Claim", "TEXT_WOLF_CLAIM", height: 130) { Active = false };
}
