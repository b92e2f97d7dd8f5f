using Brookvale.Game.Shell;

namespace Brookvale.Game.Board;

/// <summary>The next reward on a golden plate, with the number that wait. The node itself stays active; <see cref="Button"/> comes and goes.</summary>
public sealed class BonusButtonLayout : Node
{
    public BonusButtonLayout()
    {
        Place = Engine.Place.Fill();
        Button.Face.Holding(
            Kit.Halo(230),
            new Sprite("ui/card_gold") { Place = Engine.Place.Fill(4, 2, 4, 0) }.With(new ShinyEffect()),
            Icon.At(Engine.Place.Center(116, 116, y: 5)),
            Kit.Icon("gift", 58).At(Engine.Place.TopLeft(58, 58, left: -12, top: -12)),
            new Sprite("ui/badge_blank") { Place = Engine.Place.BottomRight(66, 52, right: -6, bottom: -4) }.Holding(Count.At(Engine.Place.Fill(6, 0, 6, 4))));
        this.Holding(Button.At(Engine.Place.Fill()), Hand.At(Engine.Place.Center(0, 0, x: 14, y: -36)));
    }

    public Button Button { get; } = new("Bonus") { Active = false, Scale = Vector2.Zero };

    public Sprite Icon { get; } = new() { Name = "Icon" };

    public Label Count { get; } = new("", Styles.Outlined.Sized(32));

    public PointingHand Hand { get; } = new();
}
