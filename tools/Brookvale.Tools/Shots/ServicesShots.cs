/*
 * Takes one game through the terms, the update notice, settings, rating, advertisements and the
 * whole life of an account, from sign-in to deletion, reset and a damaged save on the server. All
 * steps share that game, and most begin on the screen that the previous step left, so an inserted
 * or removed step shifts what follows. The local Shoot waits 0.6 seconds before each picture, and
 * TapAndShoot presses a button first.
 */
using Brookvale.Backend;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;
using Brookvale.Platform;

namespace Brookvale.Tools.Shots;

public sealed class ServicesShots : IShotScript
{
    public void Take(Studio studio)
    {
        using var game = studio.NewGame();
        // The function changes the options that a launch works from, so it is set before Launch.
        // It poses as an iPhone with addresses filled in.
        game.Platform = static options => options with { Platform = PlatformName.IPhone, Addresses = new Addresses("https://example.org", "help@example.org", "1") };
        game.Launch();
        Shoot("terms");

        // The terms are hidden, not answered, which leaves the picture to the update popup.
        game.Find("Terms").Visible = false;
        SplashScreenAssistant.main.ShowUpdatePopup();
        Shoot("update");

        game.Start(SaveFile.AfterTutorial().Level(14).Wallet(gold: 12850, jewels: 240));
        game.Open("Hud/Settings");
        Shoot("settings-all-buttons");
        game.Open("Settings/Close");
        UIAssistant.Show(UIAssistant.SIGNAL_NAME_RATEPOPUP);
        Shoot("rate");

        // Handing the options back unchanged drops the iPhone and its addresses again, and the
        // restart makes the game take that up.
        game.Platform = static options => options;
        game.Restart();
        UIAssistant.Show(UIAssistant.SIGNAL_NAME_RATEPOPUP);
        Shoot("rate-without-a-store");
        game.Open("RatePopup/Close");
        // With the popup closed there is nothing left to go back from, so Back brings up the
        // question about quitting.
        game.Back();
        Shoot("quit");
        game.Open("Exit/Close");

        foreach (var creative in Enum.GetValues<AdCreative>())
        {
            RewardedAd.Watch(AdsAssistantS.Placement.Extra_Energy, USER_ACTION.ENERGY_AD, static _ => { });
            // Each advertisement is caught a second later than the one before: value 0 after 2
            // seconds, value 1 after 3, plus the wait in Shoot. The full length is then waited
            // out, so that the next can start.
            game.Wait(2 + (int)creative);
            Shoot($"ad-{(int)creative + 1}");
            game.Wait(AdShowing.Seconds);
        }

        TapAndShoot("Hud/Settings", "settings");
        game.Tap("SFX");
        game.Open("Settings/Rename");
        game.Type("Hazel");
        Shoot("name");
        game.Open("InputMyID/Confirm");
        TapAndShoot("FacebookLogin", "sign-in");
        // The tab ends the first entry, so the next text goes into the following field.
        game.Type("hazel\t");
        game.Type("correct horse");
        // No such account exists yet, so confirming is refused; Create then succeeds with the same
        // entries.
        TapAndShoot("SignIn/Confirm", "sign-in-refused");
        game.Tap("SignIn/Create");
        game.WaitUntil(() => game.Screen == "");
        game.AwaitFirstScreen();
        TapAndShoot("Hud/Settings", "settings-signed-in");

        TapAndShoot("Settings/Delete", "delete");
        TapAndShoot("DeleteAccount/Confirm", "delete-alert");
        TapAndShoot("DeleteAccountAlert/Confirm", "delete-done");
        game.Open("DeleteAccountDone/Confirm");
        TapAndShoot("Settings/Reset", "reset");
        TapAndShoot("ResetGame/Confirm", "reset-alert");
        game.Stage.Preferences.Set(AdsAssistantS.keyTagetAge, "18");
        TapAndShoot("ResetGameAlert/Confirm", "save-choice");
        TapAndShoot("DataSync/Server", "save-choice-made");

        game.Tap("DataSync/Confirm");
        game.AwaitFirstScreen();
        var account = PlayFabAssistantS.Instance;
        // Replaces the player's data on the server with "?", which does not parse as a save. The
        // call goes straight to the backend, past the game's own saving, and the launch further
        // down then meets the damaged data.
        var garbage = new WriteDataRequest(account.PlayFabId, new() { [PlayFabAssistantS.PLAYFAB_USER_DATA_KEY] = "?" }, account.UserDataVersion);
        game.Services.Backend.Call(Operations.WriteData, garbage, static _ => { });
        game.Open("Hud/Settings");
        TapAndShoot("FacebookLogin", "sign-in-stale");
        game.Launch();
        Shoot("save-choice-damaged");

        void TapAndShoot(string button, string name)
        {
            game.Tap(button);
            Shoot(name);
        }

        void Shoot(string name)
        {
            game.Wait(0.6);
            studio.Shoot(game, $"services-{name}");
        }
    }
}
