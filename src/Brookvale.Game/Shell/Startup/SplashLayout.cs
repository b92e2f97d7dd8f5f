/*
 * Stacks the loading screen from back to front: scene art, logo, loading text, version label, then
 * the popups, which come last so that they lie over the rest. SplashScreenAssistant shows the
 * popups and waits for them to close before it carries the start-up on.
 */
using Brookvale.Game.Services;

namespace Brookvale.Game.Shell;

/// <summary>The loading screen, and the popups that may hold the start-up.</summary>
public sealed class SplashLayout : Node
{
    public SplashLayout()
        : base("Splash")
    {
        Place = Engine.Place.Fill();
        this.Holding(
            new Sprite("scenes/loading") { Place = Engine.Place.Fill(), Fit = Fit.Cover },
            new Sprite("ui/logo") { Place = Engine.Place.Top(900, 420, top: 200) },
            Loading.At(Engine.Place.Bottom(900, 80, bottom: 200)),
            new Label("", Styles.Outlined.Sized(28)) { Place = Engine.Place.Bottom(400, 44, bottom: 40) }.With(new AppVersion()),
            Update,
            Terms,
            DataSync);
    }

    /// <summary>
    /// Built by its initialiser, which runs before the constructor body hands it to Holding.
    /// </summary>
    public Label Loading { get; } = Kit.Text("TEXT_LOADING", Styles.Title).Named("Loading");
    public Dialog Update { get; } = new("Update", "TEXT_UPDATE_TITLE", "gift", "TEXT_UPDATE_DESC", "TEXT_UPDATE", declineKey: "TEXT_LATER");
    public TermsLayout Terms { get; } = new();
    public DataSyncLayout DataSync { get; } = new();
}
