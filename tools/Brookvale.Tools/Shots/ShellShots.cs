/*
 * Photographs what surrounds play: the loading screen, the HUD with its toasts, the curtain, the
 * spinner, the notice about failing saves and the intro. Each block has its own game, brought only
 * as far as its pictures need. Several shots catch something in motion, so their short waits are
 * part of the result and cannot be swapped for Settle.
 */
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;

namespace Brookvale.Tools.Shots;

public sealed class ShellShots : IShotScript
{
    public void Take(Studio studio)
    {
        using (var game = studio.NewGame().Launch())
        {
            studio.Shoot(game, "shell-loading");
        }

        using (var game = studio.NewGame())
        {
            var now = game.Now;
            game.Start(SaveFile.AfterTutorial().Level(48, exp: 99999).Wallet(1234567, 98765, energy: 7).Deadline(TimeKey.HalfIntervalEnergy, now.AddHours(1)));
            UIAssistant.Notify("TEXT_NOTI_BLOCK_STORE");
            game.Wait(0.3);
            studio.Shoot(game, "shell-hud-and-toast");
            UIAssistant.main.ShowAlarmView(LocalizationAssistant.Text("TEXT_NOTI_BOARDFULL"), AlarmView.MessageType.Warning);
            game.Wait(0.3);
            studio.Shoot(game, "shell-warning-toast");

            game.Tap("Play");
            // The curtain is passing at this moment; Settle, called after the shot, would run
            // beyond it.
            game.Wait(0.12);
            studio.Shoot(game, "shell-curtain");

            game.Settle();
            game.Wait(1);
            UIAssistant.main.ShowLoadingView();
            game.Step();
            studio.Shoot(game, "shell-spinner");
        }

        // A save that fails shows on every screen until one is written.
        using (var game = studio.NewGame())
        {
            // Set before Start, so that the game's saves meet the full disk from the beginning.
            game.Disk = new FullDisk();
            game.Start(SaveFile.AfterTutorial().Level(12));
            game.Wait(21);
            studio.Shoot(game, "shell-not-saving");
            game.EnterBoard();
            // Waits out the time given for reading the notice, after which its sign is there to be
            // tapped.
            game.Wait(SaveNotice.Reading.TotalSeconds);
            studio.Shoot(game, "shell-not-saving-sign");
            game.Tap(SaveNotice.SignName);
            studio.Shoot(game, "shell-not-saving-board");
        }

        // No save is given here, so the game begins as for a new player and plays the intro.
        using (var game = studio.NewGame().Launch().PassLoadingScreen())
        {
            game.WaitUntil(() => game.Sees("Intro"));
            for (int page = 1; page <= 3; page++)
            {
                // The waits add up, so the pages are taken about 2, 6.2 and 10.4 seconds after the
                // intro appears.
                game.Wait(page == 1 ? 2 : 4.2);
                studio.Shoot(game, $"shell-intro-{page}");
            }
        }
    }

    /// <summary>The system's device that is always full: every write to it fails as on a full disk.</summary>
    private sealed class FullDisk : SaveDisk
    {
        /// <summary>
        /// The path is ignored. Opening works, since the device exists on Linux, and the error
        /// comes only when bytes are written out, which with a buffered stream may be as late as
        /// the flush.
        /// </summary>
        public override FileStream Create(string path) => new("/dev/full", FileMode.Open, FileAccess.Write);
    }
}
