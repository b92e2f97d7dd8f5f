/*
 * Draws a quest's village marker and holds the clips that move it. CheckMission calls Dress to set
 * the pin and the wanted picture, then plays a clip by name. The looping clips move and scale Sign
 * and choose its icon and glow; the clear clip swells Sign and shrinks it to nothing. Target and
 * Hand sit beside Sign, so its motion does not reach them.
 */
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>A pin that stands on its tip. It floats while its quest waits, and hops in a glow once it can be claimed.</summary>
public sealed class CheckMissionLayout : Node
{
    private const float WorldUnitsPerUnit = 0.008f;
    private const float HeadHeight = 118;

    private static readonly SortingLayer OverTheVillage = new("Markers", (byte)(UIAssistant.LAYER_VILLAGE.Rank + 5));

    /// <summary>
    /// The pivot at the bottom centre puts the tip at Sign's origin, so squashing keeps the tip in
    /// place.
    /// </summary>
    private readonly Sprite _pin = new() { Size = new Vector2(160, 200), Pivot = new Vector2(0.5f, 0) };
    private readonly Sprite _icon = new() { Size = new Vector2(100), Position = new Vector2(0, HeadHeight) };
    private readonly Sprite _rays = Kit.Halo(340);
    private Picture? _wanted;

    public CheckMissionLayout()
    {
        Layer = OverTheVillage;
        _rays.Position = _icon.Position;
        Hand.Position = new Vector2(36, HeadHeight - 36);
        Add(new Node { Magnification = WorldUnitsPerUnit }).Holding(Sign.Holding(_rays, _pin, _icon), Target, Hand);

        // CheckMission plays these by name and needs the clear clip to exist when it is created.
        // That clip's scale reaches 0 at 0.5 s, just before its end at 0.55 s, where CheckMission
        // destroys the marker.
        Clips = Attach(new ClipPlayer(
            Floating(CheckMission.CheckMissionOff),
            Hopping(CheckMission.CheckMissionOn, "icons/check"),
            Floating(CheckMission.EventAppleOff),
            Hopping(CheckMission.EventAppleOn, "icons/check"),
            Hopping(CheckMission.EventAppleStandBy, "icons/board"),
            new Clip(CheckMission.CheckMissionClear, 0.55f).Track(scale => Sign.Scale = new Vector2(scale), (0, 1), (0.2f, 1.3f), (0.5f, 0))));
    }

    /// <summary>All that is drawn of the marker.</summary>
    public Node Sign { get; } = new("Sign");

    /// <summary>Takes the taps; it stands still while the sign moves.</summary>
    public Node Target { get; } = new("Marker") { Size = new Vector2(180, 230), Position = new Vector2(0, 110) };

    public PointingHand Hand { get; } = new();

    public ClipPlayer Clips { get; }

    /// <summary>The burst of a marker that is cleared away.</summary>
    public static Node MissionClear() => new Node { Layer = OverTheVillage }.Holding(new Node { Position = new Vector2(0, 0.6f) }.Holding(
        new ParticleEmitter(new("fx/ring") { Burst = 1, Life = 0.5f, Size = 0.7f, EndScale = 3.4f, Fade = (0.05f, 0.8f), Colors = [Palette.Gold] }),
        new ParticleEmitter(new("fx/star")
        {
            Burst = 14,
            Life = (0.7f, 1.1f),
            Size = (0.16f, 0.32f),
            EndScale = 0.4f,
            Speed = (1.8f, 3.6f),
            Drag = 2.5f,
            Gravity = 1.6f,
            Spin = (-240, 240),
            Colors = [Palette.Gold, Rgba.White, Rgba.Hex(0xffc23c), Rgba.Hex(0x9bdc5c)],
        })));

    /// <param name="wanted">What the pin shows while its quest waits.</param>
    public void Dress(bool forAppleEvent, Picture? wanted) => (_pin.Picture, _wanted) = (Picture.Get(forAppleEvent ? "quests/pin_apple" : "quests/pin"), wanted);

    /// <summary>
    /// The single squash key sets the scale back to 1, which a hop broken off midway may have left
    /// uneven.
    /// </summary>
    private Clip Floating(string name) => Looping(name, 2.4f, null)
        .Track(Lift, (0, 0), (1.2f, 12), (2.4f, 0))
        .Track(Squash, (0, 0));

    /// <summary>
    /// The sign crouches to (1.1, 0.9) by 0.12 s before it lifts, stretches to (0.94, 1.06) on the
    /// way up to 34, and dips again after landing at 0.62 s.
    /// </summary>
    private Clip Hopping(string name, string icon) => Looping(name, 1.1f, Picture.Get(icon))
        .Track(Lift, (0.12f, 0), (0.38f, 34), (0.62f, 0))
        .Track(Squash, (0, 0), (0.12f, 0.1f), (0.3f, -0.06f), (0.56f, 0), (0.68f, 0.08f), (0.85f, 0));

    /// <summary>
    /// The wanted picture is read whenever the track runs, not when the clip is built, as Dress
    /// sets it later; a call to action replaces it and lights the rays.
    /// </summary>
    private Clip Looping(string name, float seconds, Picture? callToAct) =>
        new Clip(name, seconds) { Wrap = WrapMode.Loop }.Track(_ => (_icon.Picture, _rays.Visible) = (callToAct ?? _wanted, callToAct is not null));

    private void Lift(float height) => Sign.Position = new Vector2(0, height);

    private void Squash(float amount) => Sign.Scale = new Vector2(1 + amount, 1 - amount);
}
