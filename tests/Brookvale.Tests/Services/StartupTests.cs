using Brookvale.Game.Services;
using Brookvale.Platform;
using static Brookvale.Tests.Services.PlayerSteps;

namespace Brookvale.Tests.Services;

public sealed class StartupTests
{
    [Fact]
    public void TheTermsHoldTheFirstRunOnlyWhileTheDotsRun()
    {
        using var game = new HeadlessGame().Launch();
        var labels = new List<string>();
        for (int frame = 0; frame < 80; frame++)
        {
            labels.Add(game.Texts("Loading").Single());
            game.Step();
        }

        Assert.Equal([".. Loading ..", "... Loading ...", ".... Loading ....", ". Loading ."], labels.Distinct());
        game.Wait(10);
        game.Tap("Terms/PRIVACY");
        Assert.EndsWith("/policy/privacy.html", Assert.Single(game.OpenedLinks));
        Assert.False(PlayFabAssistantS.Instance.IsLogined);

        game.Tap("Terms/Confirm");
        game.Launch().WaitUntil(() => game.Screen != "", seconds: 1);
    }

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
        server.WriteOperatorFile("""{ "VersionData": [{ "Title": "Brookvale", "Platform": "Android", "Version": "99.0" }], "RemoteConfig": { "Key_Info_Deco_Detail": "remote" } }""");
        using var game = GameOn(server, PlatformName.Android).Launch(SaveWith(gold: 1));

        game.AwaitPopup("Update");
        game.Tap("Update/Confirm");
        game.Wait(10);
        Assert.Equal(["market://details?id=game.brookvale"], game.OpenedLinks);
        game.Tap("Update/Close");
        game.AwaitFirstScreen();

        Assert.Equal("remote", RemoteConfigAssistantS.Instance.Info_Deco_Detail_Data);
    }

    [Fact]
    public void OfflineTheGameStartsAtOnceAndSigningInChangesNothing()
    {
        using var game = new HeadlessGame { Platform = static options => options with { Offline = true } }.Launch(SaveWith(gold: 5));
        game.WaitUntil(() => game.Screen == "Decoration", seconds: 1);
        game.Settle();

        game.Open("Hud/Settings");
        game.Open("FacebookLogin");

        Assert.Equal((false, "Settings", 5), (game.Sees("SignIn"), game.Screen, game.Profile.user_gold));
        Assert.StartsWith("No connection", game.Texts("Alarm").Single());
    }

    [Fact]
    public void ServicesThatNeverAnswerAreGivenUp()
    {
        using var game = GameWith(
            static services => (services.Ads, services.CloudFunctions, services.RemoteConfig) = (new ScriptedAds(initializes: false), new SilentWeb(), new SilentWeb()));

        game.Launch(SaveWith(gold: 5)).WaitUntil(() => game.Screen == "Decoration", seconds: 11);

        Assert.All(["ad service", "remote configuration", "version check"], service => Assert.Contains(game.Log.Warnings, warning => warning.Contains(service)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhenTheCloudCopyCannotBeReadInTimeNothingReplacesIt(bool hangs)
    {
        using var game = new HeadlessGame().Start(SaveWith(gold: 5));
        game.OverwriteCloudRecord("""{ "pf_user_gold_data": "777" }""");
        BadlyReadingBackend? backend = null;
        game.Platform = options => options with { Substitute = services => services.Backend = backend = new BadlyReadingBackend(services.Backend, hangs) };

        game.Restart();
        backend!.HeldRead?.Invoke();
        game.Step(2);
        var account = PlayFabAssistantS.Instance;
        Assert.Equal((0, 5, false), (backend.Writes, game.Profile.user_gold, account.NeedSelectUserData));
        Assert.Empty(account.GetUserDataDic(isServerData: true));

        // Still built on this device's last upload, the next one is refused as stale, and so the choice comes at the next start.
        bool? uploaded = null;
        account.MakeUserData();
        account.UpdateUserData(answer => uploaded = answer);
        game.Step(2);
        Assert.Equal((1, false), (backend.Writes, uploaded));
        game.Platform = static options => options;
        game.Launch().KeepSave("Server");
        Assert.Equal(777, game.Profile.user_gold);
    }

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
        AuthAssistantS.Instance.IsLoggingout = true;
        game.AwaitPopup("DataSync");
        game.Tap(game.Find("DataSync/Server/Damaged").ScreenRect.Center);
        Assert.False(game.Sees("DataSync/Confirm"));
        game.KeepSave("Device");
        game.Restart();
        Assert.False(PlayFabAssistantS.Instance.IsServerCopyDamaged);

        Assert.Equal((5, 7), (game.Profile.user_gold, game.Profile.user_jewel));
    }
}
