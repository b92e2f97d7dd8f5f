/*
 * Connects three dialogs into one flow: the first opens the alert, the alert asks the back end to
 * delete the player, and success opens the last one. A failed deletion only takes the loading view
 * away, leaving the sign-ins as they were.
 */
using Brookvale.Game.Shell;

namespace Brookvale.Game.Services;

/// <summary>Deletes the account after asking twice. The progress on this device stays.</summary>
public sealed class DeleteAccountView(Dialog first, Dialog alert, Dialog done) : Component
{
    public void OnClickDeleteAccount() => UIAssistant.Show(alert.Name);

    public void OnClickDeleteAccountAlert()
    {
        UIAssistant.main.ShowLoadingView();
        PlayFabAssistantS.Instance.DeletePlayer(deleted =>
        {
            if (deleted)
            {
                // Signs out only once the deletion is confirmed. Both providers are signed out,
                // whichever was in use, and each sign-out that runs sets the stored type back to
                // the device's.
                AuthAssistantS.Instance.LogoutWithFacebook();
                AuthAssistantS.Instance.LogoutWithApple();
                PlayFabAssistantS.Instance.ResetPrefs(resetLogin: true);
                UIAssistant.Show(done.Name);
            }

            // Reached on success and failure alike, or the loading view would stay up.
            UIAssistant.main.HideLoadingView(hideAll: true);
        });
    }

    protected override void OnCreate()
    {
        first.Confirm.Clicked += OnClickDeleteAccount;
        alert.Confirm.Clicked += OnClickDeleteAccountAlert;
        done.Confirm.Clicked += UIAssistant.main.GoBack;
        done.Decline.Active = false;
    }
}
