/*
 * Builds the node tree of the area celebration once, in the constructor, and supplies the two
 * clips that move it. CompleteAreaView fills the public picture, name and reward icon, listens to
 * the button and plays the clips. Both clips write the alphas of the backdrop and the show and the
 * scale of the frame, so the clip that played last decides how they stand.
 */
using Brookvale.Game.Shell;

namespace Brookvale.Game.Village;

/// <summary>The restored area in a frame, on turning rays under confetti, with its reward below.</summary>
public sealed class CompleteAreaLayout : View
{
    private static readonly ParticleStyle Confetti = new("fx/confetti")
    {
        Burst = 40,
        Rate = 16,
        Life = (3.5f, 5),
        Size = (24, 42),
        Speed = (150, 520),
        Direction = (-120, -60),
        Scatter = new Vector2(1200, 160),
        Gravity = 260,
        Drag = 0.7f,
        Rotation = (0, 360),
        Spin = (-260, 260),
        Fade = (0.03f, 0.2f),
        Colors = [Palette.Gold, Rgba.Hex(0xff8468), Rgba.Hex(0x6fdad0), Rgba.Hex(0x9bdc5c), Rgba.Hex(0xc592f5)],
    };

    private readonly Box _backdrop = new(Palette.Dim) { Place = Engine.Place.Fill(), CatchesPointer = true };
    private readonly Node _show = new() { Place = Engine.Place.Fill() };
    private readonly Sprite _frame = new("ui/panel") { Place = Engine.Place.Center(860, 960, y: 170) };
    private readonly Sprite _reward = new("ui/card_gold") { Place = Engine.Place.Center(230, 230, y: -510) };

    public CompleteAreaLayout()
        : base(UIAssistant.VIEW_CATEGORY_DECORATION, "CompleteArea")
    {
        // The reward icon and the button are siblings of _show, not children. Fade therefore
        // leaves the icon visible while the rest goes, which lets the reward fly off from it. The
        // button comes last, over everything else.
        Content.Holding(
            _backdrop,
            _show.Holding(
                Kit.Halo(1750).At(Engine.Place.Center(1750, 1750, y: 170)),
                _frame.Holding(
                    Picture.At(Engine.Place.Top(760, 760, top: 64)),
                    AreaName.At(Engine.Place.Bottom(720, 90, bottom: 62)),
                    Kit.Ribbon(Kit.Text("TEXT_AREA_COMPLETE", Styles.Title)).At(Engine.Place.Top(800, 150, top: -58))),
                _reward.Holding(Kit.Text("TEXT_AREA_REWARD", Styles.Outlined.Sized(38)).At(Engine.Place.Top(400, 56, top: -62))),
                Prompt.At(Engine.Place.Center(900, 70, y: -720)),
                new ParticleEmitter(Confetti) { Place = Engine.Place.Top(0, 0) }),
            RewardIcon.At(Engine.Place.Center(170, 170, y: -508)),
            Close.At(Engine.Place.Fill()));
    }

    public Sprite Picture { get; } = new();

    public Label AreaName { get; } = new("", Styles.Heading.Sized(64));

    public Sprite RewardIcon { get; } = new() { Name = "Reward" };

    public Label Prompt { get; } = Kit.Text("TEXT_AREA_CONTINUE", Styles.Outlined.Sized(44));

    /// <summary>As large as the screen.</summary>
    public Button Close { get; } = new("Close");

    /// <summary>
    /// Each pair is a time in seconds and a value. The frame overshoots to 1.07 and settles at 0.55
    /// s, the reward grows from 0.5 s, and the prompt is full at 1.1 s, the clip's length, when the
    /// view also lets the player close.
    /// </summary>
    public Clip Entrance(string name) => new Clip(name, 1.1f)
        .Track(Fade, (0, 0), (0.2f, 1))
        .Track(scale => _frame.Scale = new Vector2(scale), (0, 0.4f), (0.3f, 1.07f), (0.45f, 0.98f), (0.55f, 1))
        .Track(scale => _reward.Scale = RewardIcon.Scale = new Vector2(scale), (0.5f, 0), (0.75f, 1.2f), (0.9f, 1))
        .Track(alpha => Prompt.Alpha = alpha, (0.9f, 0), (1.1f, 1));

    /// <summary>
    /// Everything but the icon has faded by 0.3 s, half the clip, which is when the view launches
    /// the reward.
    /// </summary>
    public Clip Exit(string name) => new Clip(name, 0.6f)
        .Track(Fade, (0, 1), (0.3f, 0))
        .Track(scale => _frame.Scale = new Vector2(scale), (0, 1), (0.3f, 0.8f));

    private void Fade(float alpha) => _backdrop.Alpha = _show.Alpha = alpha;
}
