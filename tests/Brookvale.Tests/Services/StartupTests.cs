/*
 * Follows the game from launch to its first playable screen under conditions that could stop or
 * spoil the start: terms not yet accepted, offered updates, two competing saves, silent or broken
 * services, damaged tables. A test sets the services up through the platform options before the
 * launch, then steps the game and checks the screen, the log and the save. Where saves compete, it
 * writes the cloud record behind the game's back and then answers the DataSync popup. Waiting
 * times are measured by the game's frames.
 */
using System.Text.Json;
using Brookvale.Game.Data;
using Brookvale.Game.Scenes;
using Brookvale.Game.Services;
using Brookvale.Platform;
using Brookvale.Tests.Data;
using Brookvale.Tests.Profile;
using static Brookvale.Tests.Services.PlayerSteps;

namespace Brookvale.Tests.Services;

public sealed class StartupTests
{
    [Fact]
    public void TheTermsHoldTheFirstRunOnlyWhileTheDotsRun()
    {
        // Launched without a save, so that the terms still have to be accepted.
        using var game = new HeadlessGame().Launch();
        var labels = new List<string>();
        for (int frame = 0; frame < 80; frame++)
        {
            labels.Add(game.Texts("Loading").Single());
            game.Step();
        }

        // Distinct keeps the order of first appearance, so this checks the cycle's order as well
        // as its four texts.
        Assert.Equal([".. Loading ..", "... Loading ...", ".... Loading ....", ". Loading ."], labels.Distinct());
        game.Wait(10);
        game.Tap("Terms/PRIVACY");
        Assert.EndsWith("/policy/privacy.html", Assert.Single(game.OpenedLinks));
        // Ten seconds on, there is still no login: the start waits for the consent, not for a time
        // limit.
        Assert.False(PlayFabAssistantS.Instance.IsLogined);

        game.Tap("Terms/Confirm");
        // The new launch reaches a screen within a second, so the consent was kept.
        game.Launch().WaitUntil(() => game.Screen != "", seconds: 1);
    }

    /// <summary>
    /// Parts compare as numbers: 10 is above 9, though as text "1.10" sorts before "1.9.0". A
    /// longer form such as 1.0.0 is not newer than 1.0. An offer that is no plain version, with a
    /// suffix or with 99999999999, which no int can hold, does not count as newer.
    /// </summary>
    [Theory]
    [InlineData("1.1.0", "1.0.12", true)]
    [InlineData("1.0.12", "1.1.0", false)]
    [InlineData("1.2", "1.1.9", true)]
    [InlineData("1.10", "1.9.0", true)]
    [InlineData("1.0.0", "1.0", false)]
    [InlineData("1.2.0-beta", "1.0.0", false)]
    [InlineData("99999999999", "1.0.0", false)]
    public void VersionsAreComparedNumberByNumber(string offered, string installed, bool newer) => Assert.Equal(newer, VersionAssistant.IsNewer(offered, installed));

    [Fact]
    public void TheServerCanOfferAnUpdateAndARemoteTable()
    {
        using var server = new LiveServer();
        // Written before the launch, because the start asks for it. The entry counts for its
        // platform only, so the game below runs as Android.
        server.WriteOperatorFile("""{ "VersionData": [{ "Title": "Brookvale", "Platform": "Android", "Version": "99.0" }], "RemoteConfig": { "Key_Info_Deco_Detail": "remote" } }""");
        using var game = GameOn(server, PlatformName.Android).Launch(SaveWith(gold: 1));

        game.AwaitPopup("Update");
        game.Tap("Update/Confirm");
        // Confirm opens the store once and leaves the popup up; the start goes on after Close.
        game.Wait(10);
        Assert.Equal(["market://details?id=game.brookvale"], game.OpenedLinks);
        game.Tap("Update/Close");
        game.AwaitFirstScreen();

        Assert.Equal("remote", RemoteConfigAssistantS.Instance.Info_Deco_Detail_Data);
    }

    [Fact]
    public void TheSaveChoiceWaitsUntilTheUpdatePopupIsClosed()
    {
        using var server = new LiveServer();
        // This first start puts a record on the server, and the overwrite below builds on its
        // version. The update is offered only afterwards, so that it meets the second launch.
        using var game = GameOn(server, PlatformName.Android).Start(SaveWith(gold: 1));
        game.OverwriteCloudRecord("""{ "pf_user_gold_data": "777" }""");
        server.WriteOperatorFile("""{ "VersionData": [{ "Title": "Brookvale", "Platform": "Android", "Version": "99.0" }] }""");

        game.Launch().AwaitPopup("Update");
        // Six seconds outlast the five that the service calls may take, so it is the open popup
        // that holds the choice back.
        game.Wait(6);
        Assert.False(game.Sees("DataSync"));
        game.Tap("Update/Close");

        game.KeepSave("Server");
        Assert.Equal(777, game.Profile.user_gold);
    }

    // The game scene is built while the cloud copy is read, and waits off the stage while the player chooses.
    [Theory]
    [InlineData("Server", "777", "9")]
    [InlineData("Device", "1", "3")]
    public void TheSaveChosenAtTheStartIsTheOneShownAndTheDevicesStaysAsItWasUntilThen(string card, string gold, string level)
    {
        using var server = new LiveServer();
        using var game = GameOn(server).Start(SaveWith(gold: 1));
        game.OverwriteCloudRecord("""{ "pf_user_gold_data": "777", "pf_user_level_data": "9" }""");
        // Closed first, so that the text read below is the finished save of the first run.
        game.Close();
        string save = Path.Combine(game.DataFolder, Preferences.FileName);
        string before = File.ReadAllText(save);

        game.Launch().AwaitPopup("DataSync");
        game.Wait(3);
        // Neither the record's 777 gold nor anything else may reach the save while the question is
        // open.
        Assert.Equal(before, File.ReadAllText(save));

        game.KeepSave(card);
        Assert.Equal([gold, level], [.. game.Texts("Hud/Gold"), .. game.Texts("Hud/Level")]);
        // The restart shows that the choice was stored and not merely displayed.
        game.Restart();
        Assert.Equal([gold, level], [.. game.Texts("Hud/Gold"), .. game.Texts("Hud/Level")]);
    }

    // The upload's new version is kept in the save, so a start whose save fails leaves the version of the upload before it.
    [Fact]
    public void AfterAStartWhoseSaveFailedButWhoseUploadWorkedTheOneSaveIsTakenWithoutAsking()
    {
        using var server = new LiveServer();
        var disk = new FailingDisk();
        using var game = GameOn(server);
        game.Disk = disk;
        game.Start(SaveWith(gold: 1)).Close();

        // With the disk full the save fails while the upload gets through, so the server's version
        // runs ahead of the one this device has kept.
        disk.Fail(FailingDisk.Fault.Full);
        game.Start();
        game.Close();
        disk.Mend();

        game.Launch().Wait(5);
        // The versions differ but the progress is the same, so there is nothing to choose between.
        Assert.False(game.Sees("DataSync"));
        game.AwaitFirstScreen();
        Assert.Equal(1, game.Profile.user_gold);
        // Another start without the question shows that the device has caught up with the server's
        // version.
        game.Restart();
        Assert.False(game.Sees("DataSync"));

        // A record that another device changed is still offered.
        game.OverwriteCloudRecord("""{ "pf_user_gold_data": "777" }""");
        game.Close();
        game.Launch().KeepSave("Server");
        Assert.Equal(777, game.Profile.user_gold);
    }

    [Fact]
    public void OfflineTheGameStartsAtOnceAndSigningInChangesNothing()
    {
        using var game = new HeadlessGame { Platform = static options => options with { Offline = true } }.Launch(SaveWith(gold: 5));
        // One second is too short for any service's time limit to run out, so the start cannot
        // have waited for an answer.
        game.WaitUntil(() => game.Screen == "Decoration", seconds: 1);
        game.Settle();

        game.Open("Hud/Settings");
        // The login button must raise the alarm in place of the sign-in prompt and leave the
        // settings open.
        game.Open("FacebookLogin");

        Assert.Equal((false, "Settings", 5), (game.Sees("SignIn"), game.Screen, game.Profile.user_gold));
        Assert.StartsWith("No connection", game.Texts("Alarm").Single());
    }

    [Fact]
    public void ServicesThatNeverAnswerAreGivenUp()
    {
        using var game = GameWith(
            static services => (services.Ads, services.CloudFunctions, services.RemoteConfig) = (new ScriptedAds(initializes: false), new SilentWeb(), new SilentWeb()));

        // Eleven seconds leave room for two waits of five seconds in a row but not for three, so
        // three silent services must not cost a full wait each.
        game.Launch(SaveWith(gold: 5)).WaitUntil(() => game.Screen == "Decoration", seconds: 11);

        Assert.All(["ad service", "remote configuration", "version check"], service => Assert.Contains(game.Log.Warnings, warning => warning.Contains(service)));
    }

    [Fact]
    public void AServerThatNeverAnswersCostsTheStartOneWaitAndOneThatRefusesCostsNothing()
    {
        // The address of a server that has just been closed: connections to it are refused instead
        // of left hanging.
        var refusing = new CannedServer();
        var closed = refusing.Url;
        refusing.Dispose();

        double alone = SecondsToPlayable(new HeadlessGame());
        // The start without any server sets the upper bound, so a refusal may add no time at all.
        Assert.InRange(SecondsToPlayable(new HeadlessGame { Platform = options => options with { ServerUrl = closed, ApiKey = LiveServer.Key } }), 0, alone);

        // The version check, the remote configuration and the sign-in each wait at most five seconds, and all at once.
        Assert.InRange(SecondsToPlayable(GameWith(SilentWeb.Everywhere)), 5, 6);
    }

    [Fact]
    public void CallsThatAreAnsweredAtOnceFollowOneAnotherWithoutWaitingAFrameEach()
    {
        // The sign-in, the read of the cloud copy, the upload and the analytics before them: some ten calls, all within the first frames.
        var game = new HeadlessGame();
        // SecondsToPlayable disposes the game, so there is no using here, and FrameSeconds is read
        // after that.
        Assert.InRange(SecondsToPlayable(game), 0, 3 * game.FrameSeconds);
    }

    [Fact]
    public void ATableFileDamagedInsideItsStreamIsRefusedAndTheGameStarts()
    {
        using var game = new HeadlessGame();
        // Placed under the table's own file name before the start, where the load finds it. The
        // warning has to name both the file and the compression that failed.
        File.WriteAllText(Path.Combine(game.DataFolder, "Info_Level.json"), TableLoadingTests.DamagedInsideTheStream);

        game.Start(SaveWith(gold: 5));

        Assert.Contains(game.Log.Warnings, warning => warning.Contains("Info_Level.json") && warning.Contains("bzip2"));
        Assert.Equal("Decoration", game.Screen);
    }

    // Without the tables every item, quest and area is unknown: a start that went on would show an empty village and could save
    // it over the player's progress. A load that ends without them (here cut short, as a fault in it would end it) ends the start.
    [Fact]
    public void AStartWhoseTablesCannotBeLoadedEndsAndLeavesTheSaveAsItWas()
    {
        // A remote configuration that is slow to answer holds the tables' load back, which leaves the moment to cut it short.
        using var game = GameWith(static services => services.RemoteConfig = new SilentWeb());
        game.Launch(SaveWith(gold: 5));
        // Makes sure that the load is still under way; after it had finished, cutting it short
        // would prove nothing.
        Assert.False(DataAssistantS.Instance.IsInitialized);
        DataAssistantS.Instance.Loading!.Kill();

        // The failure comes out of the stepping wrapped in a StageFailure, so the message about
        // the tables is looked up in the innermost exception.
        var failure = Assert.Throws<StageFailure>(() => game.Wait(5));

        Assert.Contains("tables", failure.GetBaseException().Message, StringComparison.Ordinal);
        Assert.False(GameApp.IsPlayable);
        // Read from the disk and not from the profile, because the file is what the next start
        // would load. Both values are those of the save given at the launch.
        using var save = JsonDocument.Parse(File.ReadAllText(Path.Combine(game.DataFolder, Preferences.FileName)));
        Assert.Equal(("END", "5"), (save.RootElement.GetProperty("pf_tutorial_step").GetString(), save.RootElement.GetProperty("pf_user_gold_data").GetString()));
    }

    /// <summary>
    /// A row holds a text that the report must contain, the change that breaks the service, and the
    /// most seconds that the start may take. Services that throw at once get half a second.
    /// </summary>
    public static TheoryData<string, Action<PlatformServices>, double> FaultyServices => new()
    {
        // The ad service fails before it could ever report, so it is given up with the usual patience.
        { "ad service", static services => services.Bidding = new FaultyService(), 5.5 },
        { "analytics manager", static services => services.Analytics = new FaultyService(), 0.5 },
        { "Reporting the game scene", static services => services.Analytics = new FaultyService(seemsSound: true), 0.5 },
        { "remote configuration", static services => services.RemoteConfig = new FaultyService(), 0.5 },
        { "cloud-data step", static services => services.Backend = new FaultyService(), 0.5 },
    };

    [Theory]
    [MemberData(nameof(FaultyServices))]
    public void AServiceThatFailsIsLoggedAndTheGameStartsWithoutIt(string service, Action<PlatformServices> breakIt, double seconds)
    {
        using var game = GameWith(breakIt);
        var faults = new List<string>();
        // Notes a GameFault that comes out of a step and lets the test go on stepping; any other
        // exception still fails the test.
        void Go(Action step)
        {
            try
            {
                step();
            }
            catch (GameFault fault)
            {
                faults.Add(fault.Message);
            }
        }

        Go(() => game.Launch(SaveWith(gold: 5)));
        // Adds up frame lengths, so the limit is in game time and a slow machine does not break
        // it.
        for (double waited = 0; !GameApp.IsPlayable; waited += game.FrameSeconds)
        {
            Assert.True(waited < seconds, $"The game was not playable after {seconds} s: {string.Join(" ", faults)}");
            Go(() => game.Step());
        }

        // A fault may surface as an exception or as a logged warning, so both are searched.
        Assert.Contains(faults.Concat(game.Log.Warnings), line => line.Contains(service));
        game.Settle();
        Assert.Equal(("Decoration", 5), (game.Screen, game.Profile.user_gold));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhenTheCloudCopyCannotBeReadInTimeNothingReplacesIt(bool hangs)
    {
        using var game = new HeadlessGame().Start(SaveWith(gold: 5));
        game.OverwriteCloudRecord("""{ "pf_user_gold_data": "777" }""");
        BadlyReadingBackend? backend = null;
        // Set after the first start and the overwrite, so those two use the real back end and only
        // the restart meets the faulty reads.
        game.Platform = options => options with { Substitute = services => services.Backend = backend = new BadlyReadingBackend(services.Backend, hangs) };

        game.Restart();
        // Lets a hanging read through after the start has gone on without it; the late 777 must
        // change nothing. When reads fail, nothing is held and this does nothing.
        backend!.HeldRead?.Invoke();
        game.Step(2);
        var account = PlayFabAssistantS.Instance;
        // No write went out, the device keeps its 5 gold, and no choice is pending that was built
        // on a copy nobody read.
        Assert.Equal((0, 5, false), (backend.Writes, game.Profile.user_gold, account.NeedSelectUserData));
        Assert.Empty(account.GetUserDataDic(isServerData: true));

        // Still built on this device's last upload, the next one is refused as stale, and so the choice comes at the next start.
        bool? uploaded = null;
        account.MakeUserData();
        account.UpdateUserData(answer => uploaded = answer);
        game.Step(2);
        // The upload did go out, and the server turned it down.
        Assert.Equal((1, false), (backend.Writes, uploaded));
        // Takes the faulty back end away again, so the next launch can read the record and offer
        // it.
        game.Platform = static options => options;
        game.Launch().KeepSave("Server");
        Assert.Equal(777, game.Profile.user_gold);
    }

    /// <summary>
    /// The damage is, in turn, a number and a flag that cannot be read, a record cut off, a nested
    /// text cut off, and a list in place of an object. The first four also carry 777 gold, so a
    /// record applied in part would show up as 777 instead of 5.
    /// </summary>
    [Theory]
    [InlineData("""{ "pf_user_gold_data": "777", "pf_user_jewel_data": "many" }""")]
    [InlineData("""{ "pf_user_gold_data": "777", "pf_longClick_complete": "perhaps" }""")]
    [InlineData("""{ "pf_user_gold_data": "777", """)]
    [InlineData("""{ "pf_user_gold_data": "777", "pf_field_data": "{ cut off" }""")]
    [InlineData("[]")]
    public void ADamagedCloudRecordIsNotAppliedEvenInPartAndTheDevicesSaveReplacesIt(string record)
    {
        using var game = new HeadlessGame().Start(SaveWith(gold: 5));
        game.OverwriteCloudRecord(record);

        // As after a sign-out, when a sound record would be applied without asking.
        game.Launch();
        // Set after the launch, on the instance of the new run and before the cloud copy is
        // judged.
        AuthAssistantS.Instance.IsLoggingout = true;
        game.AwaitPopup("DataSync");
        // Taps the damaged card where it is drawn; it must not become a choice that can be
        // confirmed.
        game.Tap(game.Find("DataSync/Server/Damaged").ScreenRect.Center);
        Assert.False(game.Sees("DataSync/Confirm"));
        game.KeepSave("Device");
        game.Restart();
        // The device's save has been uploaded over the damaged record, so the next start reads a
        // sound copy.
        Assert.False(PlayFabAssistantS.Instance.IsServerCopyDamaged);

        Assert.Equal((5, 7), (game.Profile.user_gold, game.Profile.user_jewel));
    }

    /// <summary>
    /// Measures from the end of Launch to the first playable frame in frames times frame length, so
    /// the result does not depend on the machine's speed. It disposes the game, and a start that
    /// takes more than 30 s of game time fails.
    /// </summary>
    private static double SecondsToPlayable(HeadlessGame game)
    {
        using (game)
        {
            game.Launch(SaveWith(gold: 5));
            long first = game.Frames;
            game.WaitUntil(static () => GameApp.IsPlayable, seconds: 30);
            return (game.Frames - first) * game.FrameSeconds;
        }
    }
}
