/*
 * Several headless games act as separate computers that share one live server per test. SignedUp
 * gives a game with a new account, and a second game then signs in to that account with create set
 * to false and has to choose between the two saves. The amounts of gold tell the saves apart,
 * mostly 111 for the first and 222 for the second. Since services such as AuthAssistantS are
 * reached through a static Instance, it matters which game is current when they are read.
 */
using System.Net;
using Brookvale.Backend;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Services;
using Brookvale.Platform;
using static Brookvale.Tests.Services.PlayerSteps;

namespace Brookvale.Tests.Services;

/// <summary>Whole games against the real server.</summary>
public sealed class AccountTests : IDisposable
{
    /// <summary>
    /// Made anew for each test case, so accounts and sign-up limits do not carry over.
    /// </summary>
    private readonly LiveServer _server = new();

    // Over the slow line each call answers within the time it may take, but no two in a row would.
    [Theory]
    [InlineData("Server", 111, 0)]
    [InlineData("Device", 222, 0)]
    [InlineData("Server", 111, 2.6)]
    [InlineData("Device", 222, 2.6)]
    public void TwoComputersOnOneAccountReachTheSaveChoice(string card, int gold, double answerSeconds)
    {
        using var first = SignedUp(gold: 111, answerSeconds: answerSeconds);
        using var second = GameOn(_server, answerSeconds: answerSeconds).Start(SaveWith(gold: 222));

        second.SignIn("FacebookLogin", create: false);
        second.AwaitPopup("DataSync");
        // The choice has to stay open for as long as the player takes, even over the slow line.
        second.Wait(20);
        // The middle text is the gold, which shows that each card describes its own save.
        Assert.Equal(["3", "111", "7"], second.Texts("DataSync/Server/Data"));
        Assert.Equal(["3", "222", "7"], second.Texts("DataSync/Device/Data"));
        // The pattern stops after the minutes and leaves the seconds open.
        Assert.Matches("^2030-05-06 AM 09:00:", second.Texts("DataSync/Server/SaveDate").Single());
        // Nothing can be confirmed before a card has been picked.
        Assert.False(second.Sees("DataSync/Confirm"));
        second.KeepSave(card);
        Assert.Equal(gold, second.Profile.user_gold);

        // Settled for the second computer; the first finds in the cloud what was kept.
        second.Restart();
        first.Close();
        // The first computer picks the server's card in every case. If the second kept "Device",
        // that card now holds 222 and replaces the first computer's own 111.
        first.Launch().KeepSave("Server");
        Assert.Equal(gold, first.Profile.user_gold);
    }

    [Fact]
    public void AnUploadNeverReplacesWhatAnotherComputerHasWrittenSince()
    {
        using var first = SignedUp(gold: 111);
        using var second = GameOn(_server).Start(SaveWith(gold: 222));
        second.SignIn("FacebookLogin", create: false);
        // From here on the cloud holds 222, and the first game, still running, does not know of
        // it.
        second.KeepSave("Device");

        first.Open("Hud/Settings");
        first.Open("FacebookLogout");

        // The sign-out button is still there, so signing out was stopped instead of writing over
        // the newer copy.
        Assert.True(first.Sees("FacebookLogout"));
        Assert.Contains("Restart the game", first.Texts("Alarm").Single());
        first.Close();
        first.Launch().KeepSave("Server");
        // Finding 222 proves that the first game's 111 was not uploaded on its failed sign-out.
        Assert.Equal(222, first.Profile.user_gold);
    }

    [Theory]
    [InlineData(PlatformName.Android, "Facebook")]
    [InlineData(PlatformName.IPhone, "Apple")]
    public void SigningOutReturnsToTheDevicesOwnSaveWithoutAsking(PlatformName platform, string provider)
    {
        using var game = SignedUp(gold: 111, platform, provider);
        // The device's own save dates from before the sign-up and holds 111, so 999 marks what
        // belongs to the account alone.
        game.Profile.user_gold = 999;
        game.Restart();
        game.Open("Hud/Settings");
        // Of all the sign-in and sign-out buttons, just the one for the provider in use may be
        // active.
        Assert.Equal([$"{provider}Logout"], game.Find("Auth").Children.Where(static button => button.Active).Select(static button => button.Name));

        game.Tap($"{provider}Logout");
        game.AwaitReload();
        // The device's save is back without a choice being made, as no card is picked between the
        // tap and this check.
        Assert.Equal(111, game.Profile.user_gold);

        game.SignIn($"{provider}Login", create: false);
        game.KeepSave("Server");
        // The account's progress was not lost by signing out: it comes back from the server's
        // card.
        Assert.Equal(999, game.Profile.user_gold);
        Assert.Equal(platform == PlatformName.IPhone, AuthAssistantS.Instance.IsLoggedInApple);
    }

    [Theory]
    [InlineData(PlatformName.Android, "Facebook")]
    [InlineData(PlatformName.IPhone, "Apple")]
    public async Task ARestartRenewsTheSignInAndSigningOutRetiresIt(PlatformName platform, string provider)
    {
        using var game = SignedUp(gold: 111, platform, provider);
        var kind = Enum.Parse<LoginKind>(provider);
        var first = TokenOf(game, kind);

        // The start-up's own sign-in is the new token's first use, so the old one is dead before the player can play.
        game.Restart();
        var renewed = TokenOf(game, kind);
        Assert.NotEqual(first, renewed);
        Assert.Equal(HttpStatusCode.Unauthorized, (await Renew(kind, first)).Status);

        game.Open("Hud/Settings");
        game.Tap($"{provider}Logout");
        game.AwaitReload();
        Assert.Equal(AUTHTYPE.DEVICEID, AuthAssistantS.Instance.GetCurrentAuthType());
        // Signing out has to retire the token on the server as well. Forgetting it on the device
        // would leave it usable.
        Assert.Equal(HttpStatusCode.Unauthorized, (await Renew(kind, renewed)).Status);
    }

    // The server renews, but the answer is lost on the way back, start after start, and the game goes on with the token it has.
    [Fact]
    public async Task ARenewalWhoseAnswerIsLostNeverSignsThePlayerOut()
    {
        using var line = new LosingLine(_server);
        using var game = SignedUp(gold: 111, line: line);
        var first = TokenOf(game, LoginKind.Facebook);

        // From now on answers to this one operation are dropped, while all other calls get
        // through.
        line.Losing.Add(Operations.RenewIdentity.Name);
        for (var start = 1; start <= 2; start++)
        {
            game.Restart();
            // The count grows by one per start, so a start tries the renewal once and does not
            // repeat it.
            Assert.Equal(start, line.Lost);
            // The second round is the telling one: the server has already renewed this token once,
            // and must still accept it because its successor was never used.
            Assert.Equal((first, true), (TokenOf(game, LoginKind.Facebook), PlayFabAssistantS.Instance.IsLogined));
        }

        line.Losing.Clear();
        game.Restart();

        Assert.Equal((AUTHTYPE.FACEBOOK, true), (AuthAssistantS.Instance.GetCurrentAuthType(), PlayFabAssistantS.Instance.IsLogined));
        Assert.NotEqual(first, TokenOf(game, LoginKind.Facebook));
        // Once a renewal has reached the game and been used, the first token is finally refused.
        Assert.Equal(HttpStatusCode.Unauthorized, (await Renew(LoginKind.Facebook, first)).Status);
    }

    [Fact]
    public async Task ASignUpTurnedAwayAsOneTooManyShowsTheUsualRefusal()
    {
        using var game = GameOn(_server).Start(SaveWith(gold: 111));
        using (var caller = new ServerCaller(_server))
        {
            // The game's own device account was the first.
            for (var i = 1; i < Limits.NewAccountsPerAddress; i++)
            {
                Assert.Equal(HttpStatusCode.OK, (await caller.SignInWithNewDevice()).Status);
            }
        }

        game.Open("Hud/Settings");
        game.Tap("FacebookLogin");
        game.AwaitPopup("SignIn");
        // The tab moves on to the password field.
        game.Type("hazel\t");
        game.Type("correct horse");
        game.Tap("SignIn/Create");
        game.Step(2);
        Assert.Equal([LocalizationAssistant.Text("TEXT_SIGNIN_LOCKED")], game.Texts("SignIn/Status"));

        // A new computer at the same address cannot make the device account that a sign-in starts from.
        using var other = GameOn(_server).Start(SaveWith(gold: 222));
        other.Open("Hud/Settings");
        other.Tap("FacebookLogin");
        other.Step(2);
        Assert.Equal([LocalizationAssistant.Text("TEXT_NOTI_CHECK_NETWORK")], other.Texts("Alarm"));
        // The refusal must leave the other computer's own progress alone.
        Assert.Equal(222, other.Profile.user_gold);
    }

    [Theory]
    [InlineData("Server", 111)]
    [InlineData("Device", 0)]
    public void AResetOffersTheCloudCopyOrAFreshStart(string card, int gold)
    {
        using var game = GameOn(_server).Start(SaveWith(gold: 111).Set("keyTagetAge", 18));
        game.Open("Hud/Settings");
        game.Open("Settings/Reset");
        game.Open("ResetGame/Confirm");
        game.Tap("ResetGameAlert/Confirm");

        game.AwaitPopup("DataSync");
        // After the reset the device has no save to describe, so its card offers a new beginning
        // instead.
        Assert.Equal(["This device", "A fresh start"], game.Texts("DataSync/Device"));
        game.KeepSave(card);

        // A fresh start has no gold and opens on the board, while the cloud copy returns to the
        // village.
        Assert.Equal((gold, gold == 0 ? "InGame" : "Decoration"), (game.Profile.user_gold, game.Screen));
    }

    [Fact]
    public void DeletingTheAccountKeepsTheDevicesProgressAndSignsOtherComputersOut()
    {
        using var other = SignedUp(gold: 111);
        using var game = GameOn(_server).Start(SaveWith(gold: 222));
        game.SignIn("FacebookLogin", create: false);
        // Both computers now use the same account, which is about to be deleted from this one.
        game.KeepSave("Device");

        game.Open("Hud/Settings");
        game.Open("Settings/Delete");
        game.Open("DeleteAccount/Confirm");
        game.Open("DeleteAccountAlert/Confirm");
        game.Open("DeleteAccountDone/Confirm");
        // The login button can be reached again, so the game is no longer signed in.
        Assert.True(game.CanReach(game.Find("FacebookLogin")));
        game.Close();
        game.Launch().KeepSave("Device");
        Assert.Equal(222, game.Profile.user_gold);

        other.Close();
        // The account is gone, so this computer cannot renew its sign-in and asks for a new one at
        // the start.
        other.Launch().AwaitPopup("SignIn");
        // The popup has to wait for the player and not give up by itself. Going back then declines
        // it and leads on to the choice of saves.
        other.Wait(20);
        other.Back();
        other.KeepSave("Device");
        Assert.Equal(AUTHTYPE.DEVICEID, AuthAssistantS.Instance.GetCurrentAuthType());
    }

    [Fact]
    public void ARefusedOrCancelledSignInLeavesTheGameWhereItWas()
    {
        using var game = GameOn(_server).Start(SaveWith(gold: 111));
        game.Open("Hud/Settings");
        Assert.False(game.Sees("AppleLogin"));
        game.Open("FacebookLogin");
        game.Type("nobody\t");
        // The tab before and the return here fill in and send the form by keyboard.
        game.Type("wrong horse\r");
        game.Step(2);
        Assert.Contains("do not match", game.Texts("SignIn/Status").Single());

        game.Back();
        game.Step(3);

        // Closing the popup must also leave the game's clock at normal speed, with the settings
        // still open beneath.
        Assert.Equal((false, "Settings", 1f), (game.Sees("SignIn"), game.Screen, Time.Scale));
        Assert.Equal(AUTHTYPE.DEVICEID, AuthAssistantS.Instance.GetCurrentAuthType());
    }

    [Theory]
    [InlineData(AppleCredentialState.Revoked, AUTHTYPE.APPLE)]
    [InlineData(AppleCredentialState.Transferred, AUTHTYPE.DEVICEID)]
    [InlineData(null, AUTHTYPE.DEVICEID)]
    public void AnAppleSessionThatIsNotAuthorisedIsRenewedOrGivenUp(AppleCredentialState? state, AUTHTYPE expected)
    {
        using var game = SignedUp(gold: 111, PlatformName.IPhone, "Apple");
        // Kept in a local because the new function calls the old one. Reading game.Platform inside
        // it would make it call itself without end.
        var onIPhone = game.Platform;
        game.Platform = options => onIPhone(options) with
        {
            Substitute = services => services.Apple = state is null ? null : new AppleInState(services.Apple!, state.Value),
        };

        game.Launch().Wait(1);

        var auth = AuthAssistantS.Instance;
        // Start-up has to finish in every case. A revoked session is renewed and stays with Apple,
        // while a transferred one or a missing Apple service falls back to the device account.
        Assert.Equal((true, expected, expected == AUTHTYPE.APPLE), (auth.IsInitialized, auth.GetCurrentAuthType(), auth.IsLoggedInApple));
    }

    [Fact]
    public void ANameIsCheckedKeptAndFoundOnAnotherComputer()
    {
        using var game = SignedUp(gold: 111);
        game.Open("Hud/Settings");
        game.Open("Settings/Rename");
        game.Type("Al\r");
        game.Settle();
        Assert.Equal("InputMyID", game.Screen);
        // The refused "Al" is still in the field, so this text is added to it. The result,
        // "Alexandra the Great", is cut to 15 characters.
        game.Type("exandra the Great\r");
        game.Settle();
        Assert.Equal(["Alexandra the G"], game.Texts("Settings/PlayerName"));

        using var second = GameOn(_server).Start(SaveWith(gold: 222));
        second.SignIn("FacebookLogin", create: false);
        second.KeepSave("Server");
        Assert.Equal("Alexandra the G", PlayFabAssistantS.Instance.UserName);
    }

    [Fact]
    public void TheCloudCopyCarriesEverySavedValueButTheDevicesOwn()
    {
        using var game = SignedUp(gold: 111);
        ProfileAssistant.main.UpdateAndSave();
        PlayFabAssistantS.Instance.MakeUserData();

        // Collects the save keys by reflection, so a new "pf_" constant is checked without
        // touching this test. GetRawConstantValue throws for a field that is not a constant, so
        // the class may have no other public fields.
        var saved = typeof(ProfileAssistant)
            .GetFields()
            .Select(static field => field.GetRawConstantValue())
            .OfType<string>()
            .Where(static key => key.StartsWith("pf_", StringComparison.Ordinal));

        // These three keys stay on the device. Any other key missing from the upload would show up
        // in the difference.
        Assert.Equal(["pf_install_date", "pf_retention_day1", "pf_retention_day7"], saved.Except(PlayFabAssistantS.Instance.GetUserDataDic(isServerData: false).Keys));
    }

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// The static Instance belongs to the current game, so this game is made current before its
    /// token is read. It must be signed in with the given kind.
    /// </summary>
    private static string TokenOf(HeadlessGame game, LoginKind kind)
    {
        game.Stage.MakeCurrent();
        var auth = AuthAssistantS.Instance;
        return (kind == LoginKind.Apple ? auth.IdentityTokenApple : auth.AccessTokenFacebook)!;
    }

    /// <summary>
    /// Sends the same operation that the game uses at start-up. If accepted it would itself renew
    /// the token, so the tests use it on tokens that should be dead.
    /// </summary>
    private async Task<Answer<IdentityGrant>> Renew(LoginKind kind, string token)
    {
        using var caller = new ServerCaller(_server);
        return await caller.Call(Operations.RenewIdentity, new IdentityTokenRequest(kind, token));
    }

    /// <summary>
    /// Starts from a device save and creates the account from it, so the cloud copy begins with the
    /// same gold. It returns once the first screen is up, and the caller disposes of the game.
    /// </summary>
    private HeadlessGame SignedUp(int gold, PlatformName platform = PlatformName.Linux, string provider = "Facebook", double answerSeconds = 0, LosingLine? line = null)
    {
        var game = GameOn(_server, platform, answerSeconds, line).Start(SaveWith(gold));
        game.SignIn($"{provider}Login", create: true);
        game.AwaitFirstScreen();
        return game;
    }
}
