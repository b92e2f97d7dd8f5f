/*
 * Lays out the announcement of a generator and defines the two clips that open and close it. A
 * prize node holds the picture with its glow and sparkles, and a sheet node holds the texts, so
 * the clips can bring them in at different times. DiscoverItemView fills the labels and stars,
 * plays the clips by name and hooks its own steps onto their ends.
 */
using Brookvale.Game.Shell;

namespace Brookvale.Game.Board;

/// <summary>A new generator in the spotlight, with its stars and figures. All of it is one surface to click.</summary>
public sealed class DiscoverItemLayout : View
{
    public const string ShowClip = "Show_DISCOVERITEM";
    public const string HideClip = "Hide_DISCOVERITEM";

    public DiscoverItemLayout()
        : base("Popup", "DiscoverItem")
    {
        // The node has no size and its parts are centred on it, so scaling it grows the whole
        // prize from its middle.
        var prize = new Node { Place = Engine.Place.Center(0, 0, y: 230) }.Holding(
            new Sprite("ui/glow") { Size = new Vector2(900), Tint = Palette.Gold.Faded(0.7f) },
            Kit.Halo(860),
            new ParticleEmitter(new("fx/sparkle")
            {
                Rate = 9,
                Life = (0.8f, 1.4f),
                Size = (40, 80),
                EndScale = 0.2f,
                Radius = (160, 330),
                Speed = 30,
                Colors = [Rgba.White, Palette.Gold],
            }),
            Picture);
        var sheet = new Node { Place = Engine.Place.Center(Display.DesignSize.X, Display.DesignSize.Y) }.Holding(
            Kit.Ribbon(Kit.Text("POPUP_DISCOVERITEM_TITLE", Styles.Title)).At(Engine.Place.Center(720, 150, y: 640)),
            new Column { Place = Engine.Place.Top(960, 0, top: 980), Spacing = 22 }.Holding(
                ItemName,
                Stars,
                Facts.Holding(Fact("inventory", "POPUP_DISCOVERITEM_VOLUME", Volume), Fact("clock", "POPUP_DISCOVERITEM_CHARGE", ChargeTime))),
            Kit.Text("POPUP_DISCOVERITEM_CLOSE", Styles.Outlined).At(Engine.Place.Center(800, 70, y: -640)));
        // Add returns the surface, which therefore holds the prize and the sheet, and fades with
        // them through the content's alpha.
        Content.Add(Surface).Holding(prize, sheet);

        // The prize overshoots to 1.2 at 0.35 seconds and settles at 0.7, while the sheet stays
        // invisible until 0.25. The first keys also undo what the hiding clip left behind, so the
        // view can be opened again.
        Showing = new Clip(ShowClip, 0.7f)
            .Track(alpha => Content.Alpha = alpha, (0, 0), (0.15f, 1))
            .Track(scale => prize.Scale = new Vector2(scale), (0, 0), (0.35f, 1.2f), (0.55f, 0.95f), (0.7f, 1))
            .Track(alpha => sheet.Alpha = alpha, (0, 0), (0.25f, 0), (0.55f, 1));
        Hiding = new Clip(HideClip, 0.2f)
            .Track(alpha => Content.Alpha = alpha, (0, 1), (0.2f, 0))
            .Track(scale => prize.Scale = new Vector2(scale), (0, 1), (0.2f, 0.6f));
        Animator = Attach(new ClipPlayer(Showing, Hiding));
    }

    public Box Surface { get; } = new(Palette.Dim with { A = 0.92f }) { Name = "Surface", Place = Engine.Place.Fill() };

    public Sprite Picture { get; } = new() { Size = new Vector2(400) };

    public Label ItemName { get; } = new("", Styles.Title.Sized(68)) { Size = new Vector2(960, 96) };

    public Row Stars { get; } = new() { Name = "Stars", Spacing = 8 };

    /// <summary>
    /// Holds both fact cards, so switching it off hides them together.
    /// </summary>
    public Column Facts { get; } = new() { Name = "Facts", Spacing = 10 };

    public Label Volume { get; } = new("", Styles.Heading.Aligned(TextAlign.Right));

    public Label ChargeTime { get; } = new("", Styles.Heading.Aligned(TextAlign.Right));

    public Clip Showing { get; }

    public Clip Hiding { get; }

    public ClipPlayer Animator { get; }

    /// <summary>
    /// Passed as a factory to the code that fills the row of stars.
    /// </summary>
    public static Node Star() => Kit.Icon("star", 100).Named("Star");

    /// <summary>
    /// The label starts at 116 and ends at 366, and the value starts at 740 - 34 - 330 = 376, so
    /// the two stay 10 apart.
    /// </summary>
    private static Sprite Fact(string icon, string key, Label value) => new Sprite("ui/card") { Size = new Vector2(740, 120) }.Holding(
        Kit.Icon(icon, 76).At(Engine.Place.Left(76, 76, left: 24, y: 5)),
        Kit.Text(key, Styles.Body.Aligned(TextAlign.Left)).At(Engine.Place.Left(250, 60, left: 116, y: 6)),
        value.At(Engine.Place.Right(330, 60, right: 34, y: 6)));
}
