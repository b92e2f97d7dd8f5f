/*
 * Exercises the limits on guessing, sign-up and writing, and the life cycle of identity tokens and
 * sessions. The constructor starts one server on a fake clock, and From makes callers at loopback
 * addresses, which the server counts separately. Tests use up a limit, check the refusal and who
 * is spared, and some then advance the clock past the window. Since xUnit creates an instance per
 * test, no counts carry over.
 */
using System.Net;
using Brookvale.Backend;
using Microsoft.Extensions.Time.Testing;
using static Brookvale.Tests.PlatformRig;

namespace Brookvale.Tests;

/// <summary>The real server, called over HTTP from several addresses, as strangers would call it.</summary>
public sealed class StrangerTests : IDisposable
{
    private const string Name = "hazel";

    /// <summary>
    /// This clock moves only when a test advances it, so windows pass without waiting and no limit
    /// expires in the middle of a loop.
    /// </summary>
    private readonly FakeTimeProvider _time = new(new DateTimeOffset(2030, 5, 1, 12, 0, 0, TimeSpan.Zero));
    private readonly LiveServer _server;
    private readonly ServerCaller _owner;
    private readonly List<ServerCaller> _callers = [];

    public StrangerTests()
    {
        _server = new LiveServer(_time);
        _owner = From("127.0.0.2");
    }

    [Fact]
    public async Task AStrangersGuessesLockOnlyTheStrangerOut()
    {
        Assert.Equal(HttpStatusCode.OK, (await _owner.LogIn(Name, Passphrase, create: true)).Status);
        // The stranger claims the owner's address. If the server believed the header, these
        // guesses would count against the owner, whose login further down would then be refused.
        var stranger = From("127.0.0.3", forwardedFor: "127.0.0.2");
        var stranger2 = From("127.0.0.4");

        for (var i = 0; i < Limits.WrongPassphrases; i++)
        {
            Assert.Equal(HttpStatusCode.Unauthorized, (await stranger.LogIn(Name, "wrong guess")).Status);
        }

        // The passphrase is right this time: a locked-out address is refused before correctness
        // can help it.
        var refused = await stranger.LogIn(Name, Passphrase);
        Assert.Equal(HttpStatusCode.TooManyRequests, refused.Status);
        Assert.Contains("wrong passphrases", refused.Error);

        // Neither the owner nor someone else at another address pays for what the stranger did.
        Assert.Equal(HttpStatusCode.OK, (await _owner.LogIn(Name, Passphrase)).Status);
        Assert.Equal(HttpStatusCode.Unauthorized, (await stranger2.LogIn(Name, "wrong guess")).Status);

        _time.Advance(Limits.Lockout);
        Assert.Equal(HttpStatusCode.OK, (await stranger.LogIn(Name, Passphrase)).Status);
    }

    [Fact]
    public async Task GuessesFromManyAddressesAreSlowedWhileTheOwnersAddressSignsIn()
    {
        Assert.Equal(HttpStatusCode.OK, (await _owner.LogIn(Name, Passphrase, create: true)).Status);
        for (var guess = 0; guess < Limits.UnfamiliarGuesses; guess++)
        {
            var stranger = From($"127.0.1.{1 + (guess / Limits.WrongPassphrases)}");
            Assert.Equal(HttpStatusCode.Unauthorized, (await stranger.LogIn(Name, "wrong guess")).Status);
        }

        Assert.Equal(HttpStatusCode.TooManyRequests, (await From("127.0.2.1").LogIn(Name, "wrong guess")).Status);
        Assert.Equal(HttpStatusCode.TooManyRequests, (await From("127.0.2.2").LogIn(Name, Passphrase)).Status);
        // The owner's address has already signed in to this account, which exempts it from the
        // slowdown.
        Assert.Equal(HttpStatusCode.OK, (await _owner.LogIn(Name, Passphrase)).Status);

        // A slowdown, not a lock: the owner at a new address gets in once the window has passed.
        _time.Advance(Limits.Lockout);
        Assert.Equal(HttpStatusCode.OK, (await From("127.0.2.2").LogIn(Name, Passphrase)).Status);
    }

    [Fact]
    public async Task BehindATrustedProxyEachCallerIsCountedByTheAddressItReports()
    {
        const string Proxy = "127.0.0.5";
        // A separate server is needed because the shared one is started without a trusted proxy.
        using var proxied = new LiveServer(_time, "--trusted-proxy", Proxy);
        using var owner = new ServerCaller(proxied, Proxy) { ForwardedFor = "192.0.2.1" };
        using var stranger = new ServerCaller(proxied, Proxy) { ForwardedFor = "192.0.2.66" };
        // Reports the stranger's address but does not connect from the proxy. Were its header
        // believed, it would share the stranger's lockout and get 429 instead of 401.
        using var pretender = new ServerCaller(proxied, "127.0.0.3") { ForwardedFor = "192.0.2.66" };
        Assert.Equal(HttpStatusCode.OK, (await owner.LogIn(Name, Passphrase, create: true)).Status);
        for (var i = 0; i < Limits.WrongPassphrases; i++)
        {
            Assert.Equal(HttpStatusCode.Unauthorized, (await stranger.LogIn(Name, "wrong guess")).Status);
        }

        Assert.Equal(HttpStatusCode.TooManyRequests, (await stranger.LogIn(Name, Passphrase)).Status);
        Assert.Equal(HttpStatusCode.OK, (await owner.LogIn(Name, Passphrase)).Status);
        Assert.Equal(HttpStatusCode.Unauthorized, (await pretender.LogIn(Name, "wrong guess")).Status);
    }

    [Fact]
    public async Task ARenewalWhoseReplyWasLostIsAskedForAgainAndTheFirstUseOfTheNewTokenRetiresTheOld()
    {
        var first = (await _owner.LogIn(Name, Passphrase, create: true)).Value!;
        var session = (await _owner.SignIn(LoginKind.Facebook, first.Token)).Value!;

        // The first reply never reaches the game, which asks again with the token it still has.
        var lost = (await Renew(first.Token)).Value!;
        // Issuing a new token does not retire the old one; until a new token is used, the old one
        // still signs in.
        Assert.Equal(HttpStatusCode.OK, (await _owner.SignIn(LoginKind.Facebook, first.Token)).Status);
        var renewed = await Renew(first.Token);

        Assert.Equal(HttpStatusCode.OK, renewed.Status);
        Assert.Equal(first.UserId, renewed.Value!.UserId);
        Assert.Equal(3, new[] { first.Token, lost.Token, renewed.Value.Token }.Distinct().Count());
        // The second renewal replaced the first one's token, so the lost token is dead although it
        // was never used.
        Assert.Equal(HttpStatusCode.Unauthorized, (await _owner.SignIn(LoginKind.Facebook, lost.Token)).Status);

        Assert.Equal(HttpStatusCode.OK, (await _owner.SignIn(LoginKind.Facebook, renewed.Value.Token)).Status);
        Assert.Equal(HttpStatusCode.Unauthorized, (await Renew(first.Token)).Status);
        Assert.Equal(HttpStatusCode.Unauthorized, (await _owner.SignIn(LoginKind.Facebook, first.Token)).Status);
        // The session was opened with the first token and outlives it: retiring a token through
        // renewal is not a sign-out.
        Assert.Equal(HttpStatusCode.OK, await _owner.Read(session));
    }

    // The renewed token is used by signing in with it, by renewing it, or first by the sign-out itself; or not at all.
    [Theory]
    [InlineData("renewed", "sign-in")]
    [InlineData("renewed", "renewal")]
    [InlineData("renewed", "")]
    [InlineData("old", "")]
    public async Task SigningOutWithAnyTokenOfARenewalRetiresThemAllAndTheSessionsTheyOpened(string signOutWith, string firstUse)
    {
        var old = (await _owner.LogIn(Name, Passphrase, create: true)).Value!;
        var beforeRenewal = (await _owner.SignIn(LoginKind.Facebook, old.Token)).Value!;
        // The oldest token stays first and the newest last, which the choice of sign-out token
        // below relies on. The "renewal" case grows the list to three, so that signing out with
        // the last must retire two predecessors.
        var tokens = new List<string> { old.Token, (await Renew(old.Token)).Value!.Token };
        var sessions = new List<SignInReply> { beforeRenewal };
        if (firstUse == "sign-in")
        {
            sessions.Add((await _owner.SignIn(LoginKind.Facebook, tokens[^1])).Value!);
        }
        else if (firstUse == "renewal")
        {
            tokens.Add((await Renew(tokens[^1])).Value!.Token);
        }

        // Two controls that the sign-out must leave alone: a separate login to the same account,
        // and a device account used from the owner's own address.
        var elsewhere = From("127.0.0.3");
        var otherGrant = (await elsewhere.LogIn(Name, Passphrase)).Value!;
        var otherSession = (await elsewhere.SignIn(LoginKind.Facebook, otherGrant.Token)).Value!;
        var device = (await _owner.SignInWithNewDevice()).Value!;

        var signOut = signOutWith == "old" ? tokens[0] : tokens[^1];
        Assert.Equal(HttpStatusCode.OK, (await _owner.Call(Operations.SignOut, new IdentityTokenRequest(LoginKind.Facebook, signOut))).Status);

        foreach (var token in tokens)
        {
            Assert.Equal(HttpStatusCode.Unauthorized, (await Renew(token)).Status);
            Assert.Equal(HttpStatusCode.Unauthorized, (await _owner.SignIn(LoginKind.Facebook, token)).Status);
        }

        foreach (var session in sessions)
        {
            Assert.Equal(HttpStatusCode.Unauthorized, await _owner.Read(session));
        }

        Assert.Equal([HttpStatusCode.OK, HttpStatusCode.OK], [await elsewhere.Read(otherSession), await _owner.Read(device)]);
    }

    [Fact]
    public async Task OneAddressCreatesOnlySoManyAccountsAnHour()
    {
        var first = Secrets.NewToken();
        Assert.True((await _owner.SignIn(LoginKind.Device, first)).Value!.NewlyCreated);
        // Starts at 1 because the sign-in above already used one sign-up. With a limit of 3, the
        // loop would add two more and the next would be refused.
        for (var i = 1; i < Limits.NewAccountsPerAddress; i++)
        {
            Assert.Equal(HttpStatusCode.OK, (await _owner.SignInWithNewDevice()).Status);
        }

        var refused = await _owner.SignInWithNewDevice();
        Assert.Equal(HttpStatusCode.TooManyRequests, refused.Status);
        Assert.Contains("new accounts", refused.Error);
        // Creating a passphrase account draws on the same allowance as a new device.
        Assert.Equal(HttpStatusCode.TooManyRequests, (await _owner.LogIn(Name, Passphrase, create: true)).Status);

        // Signing in to an account that exists is no sign-up, and other addresses have their own allowance.
        Assert.Equal(HttpStatusCode.OK, (await _owner.SignIn(LoginKind.Device, first)).Status);
        Assert.Equal(HttpStatusCode.OK, (await From("127.0.0.3").LogIn(Name, Passphrase, create: true)).Status);

        _time.Advance(Limits.NewAccountWindow);
        Assert.Equal(HttpStatusCode.OK, (await _owner.SignInWithNewDevice()).Status);
    }

    [Fact]
    public async Task APlayerWritesOnlySoManyBytesAnHour()
    {
        var player = (await _owner.SignInWithNewDevice()).Value!;
        // Half the body limit leaves room for the JSON around the value, so the refusal comes from
        // the hourly total and not from the size of one request.
        var value = new string('x', Limits.BodyBytes / 2);
        // The key counts as well as the value. Both are plain ASCII, so characters equal bytes.
        var size = "save".Length + value.Length;
        var version = 0;
        Task<Answer<WriteDataReply>> Write() =>
            _owner.Call(Operations.WriteData, new WriteDataRequest(player.PlayerId, new() { ["save"] = value }, version), player.SessionToken);

        // Here written is the total including the write about to be made. With a size of 40 and a
        // limit of 100, writes happen at 40 and 80, the loop stops at 120, and the next write is
        // the first to go over.
        for (var written = size; written <= Limits.BytesWrittenPerPlayer; written += size)
        {
            // Each write must carry the version the last one returned. The refused write leaves it
            // unchanged, so the final write can reuse it.
            version = (await Write()).Value!.DataVersion;
        }

        var refused = await Write();
        Assert.Equal(HttpStatusCode.TooManyRequests, refused.Status);
        Assert.Contains("written", refused.Error);
        Assert.Equal(HttpStatusCode.OK, await _owner.Read(player));

        _time.Advance(Limits.WriteWindow);
        Assert.Equal(HttpStatusCode.OK, (await Write()).Status);
    }

    public void Dispose()
    {
        // Callers made by From are closed here, before the server they are connected to.
        _callers.ForEach(caller => caller.Dispose());
        _server.Dispose();
    }

    private Task<Answer<IdentityGrant>> Renew(string token) => _owner.Call(Operations.RenewIdentity, new IdentityTokenRequest(LoginKind.Facebook, token));

    private ServerCaller From(string address, string? forwardedFor = null)
    {
        _callers.Add(new ServerCaller(_server, address) { ForwardedFor = forwardedFor });
        return _callers[^1];
    }
}
