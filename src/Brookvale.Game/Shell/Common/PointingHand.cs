namespace Brookvale.Game.Shell;

/// <summary>Where a finger points. A hand comes from the side when there is no room for it below its target.</summary>
public enum Pointing
{
    Up,
    Left,
    Right,
}

/// <summary>The tutorial's hand for a piece of the interface. Its origin is the fingertip; it starts inactive and bobs while it shows.</summary>
public sealed class PointingHand : Node
{
    public const string NodeName = "TutorialHand";

    private const int OverTheSpotlight = 5;

    public PointingHand(Pointing pointing = Pointing.Up)
        : base(NodeName)
    {
        (Active, Layer, Order) = (false, UIAssistant.LAYER_TUTORIAL, OverTheSpotlight);

        // Either way round, the thumb stays on top.
        (Rotation, Scale) = pointing switch
        {
            Pointing.Left => (90, new Vector2(-1, 1)),
            Pointing.Right => (-90, Vector2.One),
            _ => (0, Vector2.One),
        };
        var glove = Add(new Sprite("ui/hand") { Pivot = new Vector2(0.35f, 0.96f), Size = new Vector2(126, 150) });
        var bob = new Clip("Bob", 0.9f).Track(y => glove.Position = new Vector2(0, y), (0, 0), (0.45f, -22), (0.9f, 0));
        Attach(ClipPlayer.Looping(bob));
    }
}
