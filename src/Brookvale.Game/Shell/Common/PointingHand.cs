namespace Brookvale.Game.Shell;

/// <summary>The tutorial's hand for a piece of the interface. Its origin is the fingertip; it starts inactive and bobs while it shows.</summary>
public sealed class PointingHand : Node
{
    public const string NodeName = "TutorialHand";

    private const int OverTheSpotlight = 5;

    /// <param name="fromAbove">Points down at something near the bottom of the screen.</param>
    public PointingHand(bool fromAbove = false)
        : base(NodeName)
    {
        (Active, Layer, Order, Rotation) = (false, UIAssistant.LAYER_TUTORIAL, OverTheSpotlight, fromAbove ? 180 : 0);
        var glove = Add(new Sprite("ui/hand") { Pivot = new Vector2(0.35f, 0.96f), Size = new Vector2(126, 150) });
        var bob = new Clip("Bob", 0.9f) { Wrap = WrapMode.Loop }.Track(y => glove.Position = new Vector2(0, y), (0, 0), (0.45f, -22), (0.9f, 0));
        Attach(new ClipPlayer(bob) { AutoPlay = bob.Name });
    }
}
