/*
 * Works the settings screen, the rating popup and the exit question by taps, as a player would,
 * and checks what they leave behind. Effects are read from the stage (frame rate, quit request),
 * from the profile, or from the recording desktop, which keeps opened links and shown
 * notifications instead of passing them on. Tests that need other addresses or permissions set
 * them before Start, because the game takes its services at launch.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Profile;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;
using Brookvale.Platform;
using static Brookvale.Tests.Services.PlayerSteps;

namespace Brookvale.Tests.Services;

public sealed class SettingsTests
{
    [Fact]
    public void TheSwitchesSurviveARestart()
    {
        using var game = new HeadlessGame().Start(SaveWith(gold: 0));
        game.Open("Hud/Settings");
        string[] switches = ["BGM", "SFX", "NOTIFICATION", "BATTERY"];
        // One tap flips each switch. Only BATTERY is on afterwards, so the other three start on
        // and it starts off; the frame rate of 30 comes with it.
        Array.ForEach(switches, game.Tap);

        game.Restart();
        game.Open("Hud/Settings");

        Assert.Equal(["BATTERY"], switches.Where(name => game.Sees($"{name}/On")));
        Assert.Equal(30, game.Stage.TargetFrameRate);
    }

    /// <summary>
    /// The system's permission and the player's switch must both be on for the one announcement;
    /// either of them off leaves none.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 0)]
    [InlineData(false, false, 0)]
    public void FullEnergyIsAnnouncedOnceUnlessNotificationsAreOff(bool allowed, bool switchedOff, int announcements)
    {
        using var game = GameWith(
            services => ((RecordingDesktop)services.Desktop).AllowsNotifications = allowed).Start(SaveFile.AfterTutorial().Wallet(0, 0, energy: 98));
        Assert.Equal(allowed, NotificationAssistant.main.IsNotification);
        ProfileAssistant.main.UpdateAndSave();
        if (switchedOff)
        {
            game.Open("Hud/Settings");
            game.Tap("NOTIFICATION");
        }

        game.Stage.SetFocus(false);
        // The energy starts at 98, just short of full, and five minutes are enough to fill it
        // while the game is out of focus.
        game.Clock.Advance(TimeSpan.FromMinutes(5));

        Assert.Equal(Enumerable.Repeat("Your energy is full", announcements), ((RecordingDesktop)game.Services.Desktop).Notified.Select(static shown => shown.Title));
    }

    [Fact]
    public void ButtonsWithoutAnAddressAreHidden()
    {
        using var game = new HeadlessGame().Start(SaveWith(gold: 0));
        game.Open("Hud/Settings");
        UIAssistant.Show("RatePopup");
        game.Settle();

        Assert.Equal((false, false), (game.Sees("HELP"), game.Sees("RatePopup/Confirm")));
    }

    [Fact]
    public void TheSupportMailAndOneReviewGoToTheConfiguredAddresses()
    {
        var addresses = new Addresses("https://example.org", "help@example.org");
        // The platform is fixed, so the opened links do not depend on the machine that runs the
        // test.
        using var game = new HeadlessGame { Platform = options => options with { Addresses = addresses, Platform = PlatformName.Linux } }.Start(SaveWith(gold: 0));
        game.Open("Hud/Settings");
        game.Tap("HELP");
        game.Tap("TERMS");
        UIAssistant.Show("RatePopup");
        game.Settle();
        game.Open("RatePopup/Confirm");
        // A second request right after the confirmed one must open nothing: behind the mail the
        // list holds exactly two links, the terms and one review.
        ServiceAssistant.main.RateIt();

        // The subject is percent-encoded and reads "[Brookvale] version <player id> " when
        // decoded.
        Assert.StartsWith(
            $"mailto:help@example.org?subject=%5BBrookvale%5D%20{Device.AppVersion}%20%3C{PlayFabAssistantS.Instance.PlayFabId}%3E%20",
            game.OpenedLinks[0]);
        Assert.Equal(["https://example.org/policy/terms.html", "https://example.org"], game.OpenedLinks[1..]);
        // The time of the next rating has moved a full seven days ahead.
        Assert.Equal(TimeSpan.FromDays(7), TimeText.Until(game.Profile.GetTimeData(TimeKey.RateIt)));
    }

    [Fact]
    public void TheBackKeyInTheVillageAsksBeforeQuitting()
    {
        using var game = new HeadlessGame().Start(SaveWith(gold: 0));
        game.Back();
        game.Settle();
        // The back key alone only brings up the question; the quit is requested by its confirm
        // button.
        Assert.False(game.Stage.QuitRequested);

        game.Tap("Exit/Confirm");

        Assert.True(game.Stage.QuitRequested);
    }
}
