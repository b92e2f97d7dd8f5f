/*
 * Works the settings popup. Switches and links act at once through their managers, and the
 * switches are then redrawn from what the managers hold. Signing in or out takes a longer path:
 * OnceUploaded signs in to the backend with the current account, saves and uploads, and only after
 * a success is the account touched. If the sign-in state then is the wanted one, ReloadScene saves
 * again and RunStartupAgain loads scene 0. ResetGameView calls RunStartupAgain directly, without
 * that save.
 */
using Brookvale.Game.Board;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;
using Brookvale.Platform;

namespace Brookvale.Game.Services;

/// <summary>The settings. Signing in or out saves and uploads the progress first, and then runs the whole start-up again.</summary>
public sealed class SettingsView(SettingsLayout ui) : Component
{
    private static AuthAssistantS Auth => AuthAssistantS.Instance;

    private static PlayFabAssistantS Backend => PlayFabAssistantS.Instance;

    public void OnShow()
    {
        RefreshToggles();
        RefreshAuthButton();
    }

    /// <param name="type">The name of the button.</param>
    public void OnClick(string type)
    {
        // A name that matches no case does nothing but redraw the switches.
        switch (type)
        {
            case "BGM":
                AudioAssistant.main.SetMusicOn(!AudioAssistant.main.MusicVolume);
                break;
            case "SFX":
                AudioAssistant.main.SetSfxOn(!AudioAssistant.main.SfxVolume);
                break;
            case "NOTIFICATION":
                NotificationAssistant.main.SetNotificationOn(!NotificationAssistant.main.IsNotification);
                break;
            case "BATTERY":
                FrameAssistant.main.SetBattery(!FrameAssistant.main.IsPowerSaving);
                break;
            case "HELP":
                ServiceAssistant.main.SendEmail();
                break;
            case "TERMS":
                ServiceAssistant.OpenTermsURL();
                break;
            case "PRIVACY":
                ServiceAssistant.OpenPrivacyURL();
                break;
        }

        // Reads the values back in place of assuming the change took, so a switch shows what its
        // manager really holds.
        RefreshToggles();
    }

    public void LoginWithFacebook() => LogIn(Auth.LoginWithFacebook, () => Auth.IsLoggedInFacebook);

    public void LoginWithApple() => LogIn(Auth.LoginWithApple, () => Auth.IsLoggedInApple);

    public void LogoutWithFacebook() => LogOut(Auth.LogoutWithFacebook, () => Auth.IsLoggedInFacebook);

    public void LogoutWithApple() => LogOut(Auth.LogoutWithApple, () => Auth.IsLoggedInApple);

    public void OnClickDeleteAccount() => UIAssistant.Show(UIAssistant.SIGNAL_NAME_DELETE_ACCOUNT);

    public void OnClickResetGame() => UIAssistant.Show(UIAssistant.SIGNAL_NAME_RESET_GAME);

    /// <summary>
    /// The callback gets false if the backend sign-in fails, and otherwise what UpdateUserData
    /// reports. Both ways end in Finish, which a new way out must also call, or the loading view
    /// would stay up.
    /// </summary>
    public void UploadCurrentUserData(Action<bool> callback)
    {
        UIAssistant.main.ShowLoadingView();
        Backend.LoginWith(Auth.GetCurrentAuthType(), signedIn =>
        {
            if (!signedIn)
            {
                Finish(false);
                return;
            }

            // Saving comes first, so that the data made and uploaded next follows the latest
            // progress.
            ProfileAssistant.main.UpdateAndSave();
            Backend.MakeUserData();
            Backend.UpdateUserData(Finish);
        });

        void Finish(bool uploaded)
        {
            // The loading view goes before the callback runs, as that may show a notice or start a
            // sign-in.
            UIAssistant.main.HideLoadingView(hideAll: true);
            callback(uploaded);
        }
    }

    public void ReloadScene()
    {
        // Has to come before RunStartupAgain, which stops saving.
        ProfileAssistant.main.UpdateAndSave();
        RunStartupAgain();
    }

    public void RefreshAuthButton()
    {
        // DEVICEID counts as signed out: an iPhone then offers both sign-ins, and other platforms
        // just the Facebook one.
        var type = Auth.GetCurrentAuthType();
        bool isIPhone = Outside.Device.Platform == PlatformName.IPhone;
        ui.FacebookLogin.Active = type == AUTHTYPE.DEVICEID;
        ui.AppleLogin.Active = type == AUTHTYPE.DEVICEID && isIPhone;
        ui.FacebookLogout.Active = type == AUTHTYPE.FACEBOOK;
        ui.AppleLogout.Active = type == AUTHTYPE.APPLE && isIPhone;
        ui.AccountNote.Text = LocalizationAssistant.Text(type == AUTHTYPE.DEVICEID ? "TEXT_SETTINGS_SIGNED_OUT" : "TEXT_SETTINGS_SIGNED_IN");
        ui.PlayerName.Text = Backend.UserName.Length > 0 ? Backend.UserName : LocalizationAssistant.Text("TEXT_SETTINGS_NO_NAME");
    }

    /// <summary>Drops the game scene, unsaved, and the account's cached state.</summary>
    internal static void RunStartupAgain()
    {
        // Saving stops before anything is torn down, so that a late save cannot undo what the
        // caller did, such as the deletion in ResetGameView.
        ProfileAssistant.main.StopSaving();
        // This list is static and outlives the scene, so the slots of the dropped board would
        // otherwise still be in it after the load.
        Slot.all.Clear();
        Backend.ResetPrefs(resetLogin: true);
        Stage.Current.Scenes.Load(0);
    }

    protected override void OnCreate()
    {
        // Also on coming back from the name entry or the deletion, under which the settings stay open.
        UIAssistant.main.Flow.Changed.Listen(this, () =>
        {
            if (ui.IsOpen)
            {
                OnShow();
            }
        });

        // The loop variable is new on every turn, so each handler passes the name of its own
        // button.
        foreach (var button in (Button[])[ui.Music, ui.Effects, ui.Notifications, ui.Battery, ui.Help, ui.Terms, ui.Privacy])
        {
            button.Clicked += () => OnClick(button.Name);
        }

        ui.Help.Active = ServiceAssistant.HasSupportAddress;
        ui.Rename.Clicked += static () => UIAssistant.Show(UIAssistant.SIGNAL_NAME_INPUTMYID);
        ui.FacebookLogin.Clicked += LoginWithFacebook;
        ui.AppleLogin.Clicked += LoginWithApple;
        ui.FacebookLogout.Clicked += LogoutWithFacebook;
        ui.AppleLogout.Clicked += LogoutWithApple;
        ui.ResetGame.Clicked += OnClickResetGame;
        ui.DeleteAccount.Clicked += OnClickDeleteAccount;
    }

    private void RefreshToggles()
    {
        ui.Music.ShowOn(AudioAssistant.main.MusicVolume);
        ui.Effects.ShowOn(AudioAssistant.main.SfxVolume);
        ui.Notifications.ShowOn(NotificationAssistant.main.IsNotification);
        ui.Battery.ShowOn(FrameAssistant.main.IsPowerSaving);
    }

    /// <summary>
    /// The sign-in's callback brings no result, so the state is asked for instead. If the player is
    /// still not signed in, the scene stays as it is.
    /// </summary>
    private void LogIn(Action<Action> logIn, Func<bool> isLoggedIn) => OnceUploaded(() => logIn(() =>
    {
        if (isLoggedIn())
        {
            ReloadScene();
        }
    }));

    private void LogOut(Action logOut, Func<bool> isLoggedIn) => OnceUploaded(() =>
    {
        logOut();
        if (!isLoggedIn())
        {
            // Set before the reload, so that it already holds when the start-up runs again.
            Auth.IsLoggingout = true;
            ReloadScene();
        }
    });

    /// <summary>
    /// A failed upload ends the attempt before the account is touched, and the notice tells a save
    /// from elsewhere that awaits a choice apart from a network problem.
    /// </summary>
    private void OnceUploaded(Action next) => UploadCurrentUserData(uploaded =>
    {
        if (uploaded)
        {
            next();
        }
        else
        {
            UIAssistant.Notify(Backend.NeedSelectUserData ? "TEXT_NOTI_OTHER_SAVE" : "TEXT_NOTI_CHECK_NETWORK");
        }
    });
}
