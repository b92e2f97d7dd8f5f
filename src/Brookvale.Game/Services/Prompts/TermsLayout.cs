using Brookvale.Game.Shell;

namespace Brookvale.Game.Services;

public sealed class TermsLayout : Dialog
{
    public TermsLayout()
        : base("Terms", "TEXT_TERMS_TITLE", Kit.Heroine(250), "TEXT_TERMS_DESC", new TextButton("Confirm", "TEXT_TERMS_AGREE", width: 520))
    {
        AddRow(TermsLink, PrivacyLink);

        // It is the first thing a player sees, so it leaves the valley and the logo in the light.
        Backdrop.Color = Palette.Dim.Faded(0);
        Panel.Place = Engine.Place.Bottom(Panel.Size.X, Panel.Size.Y, bottom: 130);
    }

    public TextButton TermsLink { get; } = new("TERMS", "TEXT_TERMS", ButtonColor.Blue, 250, 90);
    public TextButton PrivacyLink { get; } = new("PRIVACY", "TEXT_PRIVACY", ButtonColor.Blue, 250, 90);
}
