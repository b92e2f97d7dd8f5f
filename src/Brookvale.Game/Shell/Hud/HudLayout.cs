/*
 * Builds the nodes of the top strip and places them, but puts no amounts in them. TopContainer
 * fills the labels, plays the notice clips, switches the timer and the infinity sign, and attaches
 * the click handlers. The pieces are created by property initializers, which run before the
 * constructor body, so the constructor can nest them freely.
 */
namespace Brookvale.Game.Shell;

/// <summary>The strip along the top: level, energy, gold, jewels and the settings.</summary>
public sealed class HudLayout : Node
{
    /// <summary>
    /// TopContainer plays the clips by these two names, so they must stay the names given to the
    /// clips in the constructor.
    /// </summary>
    public const string NoticeOn = "LevelNoticeOn";
    public const string NoticeOff = "LevelNoticeOff";
    private const float Top = 20;

    public HudLayout()
        : base("TopContainer")
    {
        // The counters change now and then, and the strip is drawn from what it drew before in between.
        (Place, KeepsDrawing) = (Engine.Place.Top(Display.DesignSize.X, 124), true);
        Timer = Kit.Chip(TimerNumber).Named("Timer");
        var notice = new Sprite("ui/badge") { Name = "LevelNotice", Place = Engine.Place.TopRight(42, 42, -6, -2), Visible = false };
        // NoticeOn shows the badge and swells the level icon from 1 to 1.12 and back by 0.5, then
        // rests until its loop ends at 1. NoticeOff also sets the scale to 1; without that, an
        // icon stopped in mid-swell would stay enlarged.
        LevelNotice = Attach(new ClipPlayer(
            new Clip(NoticeOn, 1) { Wrap = WrapMode.Loop }.Track(_ => notice.Visible = true).Track(Swell, (0, 1), (0.25f, 1.12f), (0.5f, 1)),
            new Clip(NoticeOff, 0.1f) { Wrap = WrapMode.Loop }.Track(_ => notice.Visible = false).Track(Swell, (0, 1))));
        Level.Face.Holding(
            Experience.At(Engine.Place.Left(130, 40, left: 84)),
            LevelIcon.At(Engine.Place.Left(108, 108)).Holding(LevelNumber.At(Engine.Place.Center(66, 60, y: 1)), notice));
        Energy.Pill.Add(Infinity.At(Engine.Place.Center(76, 76, x: 4)));
        // The counters are 28 apart: energy ends at 250 + 216 = 466 and gold starts at 494, gold
        // ends at 732 and jewels start at 760. Each counter's icon sticks out 24 to the left, so a
        // smaller gap would let it touch its neighbour.
        this.Holding(
            Level.At(Engine.Place.TopLeft(214, 108, left: 10, top: 2)),
            Timer.At(Engine.Place.TopLeft(150, 42, left: 282, top: 82)),
            Energy.At(Engine.Place.TopLeft(216, 72, left: 250, top: Top)),
            Gold.At(Engine.Place.TopLeft(238, 72, left: 494, top: Top)),
            Jewel.At(Engine.Place.TopLeft(216, 72, left: 760, top: Top)),
            Settings.At(Engine.Place.TopRight(84, 84, right: 10, top: 14)));

        void Swell(float scale) => LevelIcon.Scale = new Vector2(scale);
    }

    public Button Level { get; } = new("Level");
    public Sprite LevelIcon { get; } = Kit.Icon("level", 108);
    public Label LevelNumber { get; } = new("", Styles.Outlined);
    public Slider Experience { get; } = Kit.Gauge("ui/bar_blue");
    public ClipPlayer LevelNotice { get; }
    public Counter Energy { get; } = new("Energy", "energy");
    public Sprite Infinity { get; } = Kit.Icon("infinity", 76).Named("Infinity").Inactive();
    public Label TimerNumber { get; } = new("", Styles.OnDark.Sized(26));
    public Sprite Timer { get; }
    public Counter Gold { get; } = new("Gold", "gold");
    public Counter Jewel { get; } = new("Jewel", "jewel");
    public Button Settings { get; } = Kit.PictureButton("Settings", "icons/settings", 84);

    /// <summary>An icon, an amount and a plus; the whole of it is the button.</summary>
    public sealed class Counter : Button
    {
        public Counter(string name, string icon)
            : base(name)
        {
            Icon = Kit.Icon(icon, 84);
            // The icon covers the pill up to 84 - 24 = 60 and the plus its last 52, so the number
            // keeps margins of 64 and 58 to clear both.
            Face.Holding(
                Pill.Holding(Number.At(Engine.Place.Fill(64, 0, 58, 4))),
                Icon.At(Engine.Place.Left(84, 84, left: -24)),
                new Sprite("ui/plus") { Place = Engine.Place.Right(48, 48, right: 4, y: 1) });
        }

        public Sprite Pill { get; } = new("ui/pill") { Place = Engine.Place.Fill() };
        public Sprite Icon { get; }
        public Label Number { get; } = new("", Styles.Heading.Sized(36)) { Name = "Number" };
    }
}
