/*
 * Builds the node tree of one board item and gives the chip the handles to change it. Template
 * makes one layout and hands it to the Chip it carries, which then sets the pictures, switches
 * parts on and off and starts clips by name. Property initializers create the parts before the
 * constructor runs, so the constructor only nests them and wires the clips. Idle motions loop on
 * players of their own, apart from Clips.
 */
using Brookvale.Game.Shell;

namespace Brookvale.Game.Board;

/// <summary>
/// How an item looks on the board. Each kind of motion has a node of its own, so that none disturbs another:
/// the root travels and scales, <see cref="Nudge"/> takes hints and bounces, and the clips play below that.
/// </summary>
public sealed class ChipLayout : Node
{
    public const string Production = "Production";
    public const string ChipSelect = "ChipSelect";
    public const string BubbleSelect = "BubbleSelect";

    /// <summary>
    /// Offset of the marks from the item's centre: MaxIcon sits at (-0.22, 0.22) and TapMarker at
    /// (0.22, -0.21).
    /// </summary>
    private const float Corner = 0.22f;

    private static readonly TextStyle CountStyle = Styles.Outlined.Sized(28);

    private readonly Node _body = new("Body");

    private ChipLayout()
    {
        Size = new Vector2(SlotLayout.CellSize);
        _body.Holding(TimeSkipFx, UseEnergyFx, NoUseEnergyFx, Icon, Web, Bubble);
        Timer.Add(TimerFill);
        // The marks are siblings of Nudge, so neither a hint nor a clip that squashes the body
        // moves them.
        this.Holding(Nudge.Holding(_body), MaxIcon, TapMarker, Notice, Timer, CountText);

        // Production scales the icon while both select clips scale the body, so a selection can
        // play over it without either overwriting the other. A squash of 0.06 gives a scale of
        // 1.06 by 0.94. Production's keys end at 0.8 of its 1.6 seconds, which leaves a pause in
        // each cycle.
        Clips = Attach(new ClipPlayer(
            new Clip(Production, 1.6f)
                .Track(squash => Icon.Scale = new Vector2(1 + squash, 1 - squash), (0, 0), (0.18f, 0.06f), (0.4f, -0.06f), (0.6f, 0.025f), (0.8f, 0)),
            new Clip(ChipSelect, 0.32f) { Layer = 1 }
                .Track(scale => _body.Scale = new Vector2(scale), (0, 1), (0.07f, 0.86f), (0.19f, 1.1f), (0.32f, 1)),
            new Clip(BubbleSelect, 0.5f) { Layer = 1 }
                .Track(squash => _body.Scale = new Vector2(1 + squash, 1 - squash), (0, 0), (0.1f, 0.14f), (0.24f, -0.1f), (0.37f, 0.05f), (0.5f, 0))));
        // It moves the body, not just the bubble, so the item drifts along with it.
        Bubble.Attach(
            ClipPlayer.Looping(new Clip("BubbleIdle", 2.4f).Track(y => _body.Position = new Vector2(0, y), (0, 0), (0.6f, 0.025f), (1.8f, -0.025f), (2.4f, 0))));
        TapMarker.Attach(ClipPlayer.Looping(new Clip("Generator", 1.6f).Track(scale => TapMarker.Scale = new Vector2(scale), (0, 1), (0.4f, 1.15f), (0.8f, 1))));
        TimeSkipFx.Attach(ClipPlayer.Looping(new Clip("TimeSkipAnim", 1.8f).Track(alpha => TimeSkipFx.Alpha = alpha, (0, 0.55f), (0.9f, 1), (1.8f, 0.55f))));
    }

    public ClipPlayer Clips { get; }
    public Node Nudge { get; } = new("Nudge");
    public Sprite Icon { get; } = new() { Name = "Icon", Size = new Vector2(0.7f) };
    public Sprite Web { get; } = Part("Web", "board/web", SlotLayout.CellSize);
    public Sprite Bubble { get; } = Part("Bubble", "board/bubble", 0.9f);
    public Node UseEnergyFx { get; } = BoardEffects.Aura("UseEnergyFx", Rgba.Hex(0xfffbe0));
    public Node NoUseEnergyFx { get; } = BoardEffects.Aura("NoUseEnergyFx", Rgba.Hex(0xffd23c));
    public Sprite TimeSkipFx { get; } = Part("TimeSkipFX", "board/aura", 0.85f);
    public Sprite MaxIcon { get; } = Part("MaxIcon", "board/mark_max", 0.25f, -Corner, Corner);
    public Sprite TapMarker { get; } = Part("TapMarker", "board/mark_tap", 0.27f, Corner, -Corner + 0.01f);
    public Sprite Notice { get; } = Part("Notice", "board/mark_closed", 0.25f, Corner, Corner - 0.01f);
    public Sprite Timer { get; } = Part("Timer", "board/timer", 0.28f, Corner - 0.01f, Corner - 0.01f);
    public Sprite TimerFill { get; } = new("board/timer_fill") { Size = new Vector2(0.28f), FillDirection = FillDirection.Clockwise };

    public Label CountText { get; } = new("", CountStyle)
    {
        Name = "Count",
        Size = new Vector2(56, 40),
        Position = new Vector2(-0.21f, -0.24f),
        Magnification = 0.0056f,
    };

    public static Node Template()
    {
        var layout = new ChipLayout();
        return layout.With(new Chip(layout));
    }

    /// <summary>Stops the clips and puts what they moved back at rest.</summary>
    public void Rest()
    {
        // Stopping comes first, or a clip still playing could write over the rest values.
        Clips.Stop();
        (Icon.Scale, _body.Scale, _body.Position) = (Vector2.One, Vector2.One, Vector2.Zero);
    }

    /// <summary>Shows the share of a wait that is left, or hides the timer for none.</summary>
    public void ShowTimer(float? left) => (Timer.Active, TimerFill.Fill) = (left is not null, left ?? 0);

    /// <summary>
    /// Parts made here start hidden and stay so until the chip's state switches them on.
    /// </summary>
    private static Sprite Part(string name, string picture, float size, float x = 0, float y = 0) =>
        new(picture) { Name = name, Size = new Vector2(size), Position = new Vector2(x, y), Active = false };
}
