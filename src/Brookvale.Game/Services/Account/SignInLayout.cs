/*
 * Builds the sign-in popup: a notice beside a cloud icon, captioned fields for name and
 * passphrase, a status line and two buttons. The layout only places and styles them; the component
 * that receives it fills in the notice, handles the events and rewrites the status.
 */
using Brookvale.Backend;
using Brookvale.Game.Data;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Services;

public sealed class SignInLayout : Popup
{
    public SignInLayout()
        : base("SignIn", "TEXT_SIGNIN", 920, 1090)
    {
        // The button row reaches 134 above the bottom edge (14 + 120), so the status line, which
        // starts at 156, clears it by 22.
        Body.Holding(
            new Sprite("ui/panel_inset") { Place = Engine.Place.TopBand(250, top: 14) }.Holding(
                Kit.Icon("cloud", 140).At(Engine.Place.Left(140, 140, left: 26)),
                Notice.At(Engine.Place.Fill(190, 16, 24, 16))),
            Caption("TEXT_SIGNIN_NAME", top: 286),
            AccountName.At(Engine.Place.TopBand(100, top: 340, sides: 20)),
            Caption("TEXT_SIGNIN_PASSPHRASE", top: 462),
            Passphrase.At(Engine.Place.TopBand(100, top: 516, sides: 20)),
            Status.At(Engine.Place.BottomBand(140, bottom: 156, sides: 20)),
            new Row { Place = Engine.Place.BottomBand(120, bottom: 14), Spacing = 30 }.Holding(Create, SignIn));
    }

    public Label Notice { get; } = new("", Styles.Body.Sized(31).Aligned(TextAlign.Left));
    public TextField AccountName { get; } = new("ui/field", Styles.Body) { Name = "AccountName", MaxLength = Limits.MaxNameLength };
    public TextField Passphrase { get; } = new("ui/field", Styles.Body) { Name = "Passphrase", MaxLength = Limits.MaxPassphraseLength, IsSecret = true };
    /// <summary>
    /// Shows the minimum passphrase length until the first submission replaces the text.
    /// </summary>
    public Label Status { get; } = new(LocalizationAssistant.Format("TEXT_SIGNIN_HINT", Limits.MinPassphraseLength), Styles.Small.Sized(31)) { Name = "Status" };
    public TextButton Create { get; } = new("Create", "TEXT_SIGNIN_CREATE", ButtonColor.Blue, width: 400);
    public TextButton SignIn { get; } = new("Confirm", "TEXT_SIGNIN");

    // The game's time stands still behind this prompt, and tweens with it.
    protected override Tween? AnimateShow() => null;

    /// <summary>
    /// A caption starts 54 above its field (286 for 340, 462 for 516), so its band of 50 leaves a
    /// gap of 4.
    /// </summary>
    private static Label Caption(string key, float top) => Kit.Text(key, Styles.Heading.Sized(34).Aligned(TextAlign.Left)).At(Engine.Place.TopBand(50, top, sides: 30));
}
