/*
 * Lays out the intro's pages and builds the two clips that SynopsisView plays by key. The show
 * clip fades and slides each page in on its own stretch of one shared timeline; the hide clip
 * fades the whole node and then switches it off. The node starts inactive, so SynopsisView
 * activates it before it plays the show clip.
 */
namespace Brookvale.Game.Shell;

/// <summary>Three storybook pages that follow one another.</summary>
public sealed class SynopsisLayout : Node
{
    private const int Pages = 3;
    private const float PageSeconds = 4.2f;
    private const float TurnSeconds = 0.45f;

    public SynopsisLayout()
        : base("Intro")
    {
        (Place, Active) = (Engine.Place.Fill(), false);
        this.Holding(
            new Sprite("scenes/loading") { Place = Engine.Place.Fill(), Fit = Fit.Cover, Tint = Rgba.Hex(0x8a8078) },
            Kit.Text("TEXT_INTRO_SKIP", Styles.Outlined.Sized(34)).At(Engine.Place.Bottom(900, 60, bottom: 110)));

        var show = new Clip(SynopsisView.Show, Pages * PageSeconds);
        for (int number = 1; number <= Pages; number++)
        {
            var page = Add(Page(number));
            float start = (number - 1) * PageSeconds;
            // Page 2 runs from 4.2 to 8.4 seconds, fully in by 4.65 and fading from 7.95. The last
            // page has no end, so it keeps its alpha of 1.
            float end = number < Pages ? start + PageSeconds : float.MaxValue;
            show.Track(alpha => page.Alpha = alpha, (start, 0), (start + TurnSeconds, 1), (end - TurnSeconds, 1), (end, number < Pages ? 0 : 1))
                .Track(x => page.Position = new Vector2(x, 0), (start, 120), (start + TurnSeconds, 0));
        }

        var hide = new Clip(SynopsisView.Hide, 0.35f).Track(alpha => Alpha = alpha, (0, 1), (0.35f, 0)).Event(0.35f, () => Active = false);
        Clips = Attach(new ClipPlayer(show, hide));
    }

    public ClipPlayer Clips { get; }

    private static Node Page(int number) => new Node().Holding(
        new Sprite($"intro/intro_{number}") { Place = Engine.Place.Center(940, 940, y: 220) },
        new Sprite("ui/bubble") { Place = Engine.Place.Center(940, 270, y: -430) }
            .Holding(Kit.Text($"TEXT_INTRO_{number}", Styles.Body.Sized(44)).At(Engine.Place.Fill(56, 24, 56, 30))));
}
