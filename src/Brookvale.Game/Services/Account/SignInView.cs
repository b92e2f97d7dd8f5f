/*
 * Connects the sign-in popup to a SignInPrompt. Submit passes on what the player typed and blocks
 * both buttons; the prompt then raises Refused, which shows the reason and frees the buttons, or
 * Closed, which hides the popup.
 */
using Brookvale.Backend;
using Brookvale.Game.Data;
using Brookvale.Game.Shell;
using Brookvale.Platform;

namespace Brookvale.Game.Services;

/// <summary>Asks for an account name and a passphrase until the back end accepts them or the player gives up.</summary>
public sealed class SignInView(SignInLayout ui, SignInPrompt prompt) : Component
{
    protected override void OnCreate()
    {
        ui.Notice.Text = LocalizationAssistant.Format("TEXT_SIGNIN_NOTICE", prompt.Provider);
        ui.Dismiss = prompt.Cancel;
        ui.Shown += ui.AccountName.Focus;
        ui.AccountName.Submitted += ui.Passphrase.Focus;
        // Submitting from the passphrase field signs in to an existing account; only the Create
        // button asks for a new one.
        ui.Passphrase.Submitted += () => Submit(createAccount: false);
        ui.SignIn.Clicked += () => Submit(createAccount: false);
        ui.Create.Clicked += () => Submit(createAccount: true);
        prompt.Closed += ui.Hide;
        prompt.Refused += problem => ShowStatus(Describe(problem), Palette.Bad, isBusy: false);
    }

    /// <summary>
    /// A problem without a case of its own gets the network notice. The two length texts are filled
    /// from Limits, so they follow a change there.
    /// </summary>
    private static string Describe(SignInProblem problem) => problem switch
    {
        SignInProblem.BadName => LocalizationAssistant.Format("TEXT_SIGNIN_BAD_NAME", Limits.MinNameLength),
        SignInProblem.BadPassphrase => LocalizationAssistant.Format("TEXT_SIGNIN_BAD_PASSPHRASE", Limits.MinPassphraseLength),
        SignInProblem.WrongCredentials => LocalizationAssistant.Text("TEXT_SIGNIN_WRONG"),
        SignInProblem.NameTaken => LocalizationAssistant.Text("TEXT_SIGNIN_TAKEN"),
        SignInProblem.TooManyAttempts => LocalizationAssistant.Text("TEXT_SIGNIN_LOCKED"),
        _ => LocalizationAssistant.Text("TEXT_NOTI_CHECK_NETWORK"),
    };

    private void Submit(bool createAccount)
    {
        // Shown before the prompt is called: should a refusal come back within that call, the
        // reverse order would overwrite its text and leave the buttons disabled.
        ShowStatus(LocalizationAssistant.Text("TEXT_SIGNIN_WAIT"), Palette.Muted, isBusy: true);
        prompt.Submit(ui.AccountName.Text, ui.Passphrase.Text, createAccount);
    }

    private void ShowStatus(string text, Rgba color, bool isBusy)
    {
        (ui.Status.Text, ui.Status.Color) = (text, color);
        ui.SignIn.Interactable = ui.Create.Interactable = !isBusy;
    }
}
