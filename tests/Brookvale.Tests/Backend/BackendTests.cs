/*
 * Tests accounts, records, sessions and leaderboards through the game's client, once with the back
 * end in process and once over HTTP. The tests sit in an abstract base class, and the constructor
 * argument of its two subclasses decides whether a LiveServer is started. A test opens one or more
 * clients on the shared rig, and the helpers Call, Write and Read turn the answers that come by
 * callback into return values. Time passes only as far as a test advances the rig's clock.
 */
using System.Net;
using System.Text;
using Brookvale.Backend;
using Brookvale.Platform;
using static Brookvale.Tests.PlatformRig;

namespace Brookvale.Tests;

public sealed class EmbeddedBackendTests() : BackendTests(overHttp: false);

public sealed class HttpBackendTests() : BackendTests(overHttp: true);

/// <summary>The back end as the game's client sees it, the same in process and over HTTP.</summary>
public abstract class BackendTests : IDisposable
{
    private readonly PlatformRig _rig = new();
    /// <summary>
    /// Null in the embedded run, which is why the tests reach its address and folder through "?.".
    /// </summary>
    private readonly LiveServer? _server;

    /// <summary>
    /// The server gets the rig's clock, so that advancing it also ages what the server keeps.
    /// </summary>
    protected BackendTests(bool overHttp) => _server = overHttp ? new LiveServer(_rig.Time) : null;

    [Fact]
    public void ADeviceFindsItsAccountNameAndRecordAgain()
    {
        var first = Open();
        var created = SignIn(first);
        // Base version 0 stands for no record yet; this write makes version 1, which the last
        // assertion expects.
        Write(first, created, "progress", 0);
        Call(first, Operations.Rename, new DisplayName("Hazel"));

        // A second client on the same rig acts as the same device, so its sign-in must find the
        // first one's account.
        var second = Open();
        var again = SignIn(second);

        Assert.Equal((true, false), (created.NewlyCreated, again.NewlyCreated));
        Assert.Equal((created.PlayerId, "Hazel"), (again.PlayerId, again.DisplayName));
        Assert.Equal(("progress", 1), Read(second, again));
    }

    [Fact]
    public void AWriteThatBuildsOnAnOldVersionIsRefused()
    {
        var platform = Open();
        var player = SignIn(platform);
        Write(platform, player, "first", 0);
        Assert.Equal(2, Write(platform, player, "second", 1).Value!.DataVersion);

        // The record is at version 2 by now, so a write based on 1 conflicts. The read after it
        // shows that the refused value was not stored.
        Assert.Equal(HttpStatusCode.Conflict, Write(platform, player, "stale", 1).Refusal);
        Assert.Equal(("second", 2), Read(platform, player));
    }

    [Fact]
    public void OnePlayerCannotReadWriteOrDeleteAnothersRecord()
    {
        var (owner, intruder, stranger) = (Open(), Open(), Open());
        var victim = SignIn(owner);
        Write(owner, victim, "mine", 0);
        // The intruder signs up by name, because signing in with the device would open the
        // victim's own account. The stranger does not sign in at all and so gets Unauthorized
        // instead of Forbidden.
        _rig.SignUp(intruder, "mallory");

        foreach (var (caller, refusal) in new[] { (intruder, HttpStatusCode.Forbidden), (stranger, HttpStatusCode.Unauthorized) })
        {
            Assert.Equal(refusal, Call(caller, Operations.ReadData, new PlayerRequest(victim.PlayerId)).Refusal);
            // Version 1 is the current one, so the refusal is due to the caller and not to a
            // conflict.
            Assert.Equal(refusal, Write(caller, victim, "theirs", 1).Refusal);
            Assert.Equal(refusal, Call(caller, Operations.Delete, new PlayerRequest(victim.PlayerId)).Refusal);
        }

        Assert.Equal(("mine", 1), Read(owner, victim));
    }

    [Fact]
    public void PassphrasesAreCheckedAndGuessingIsLockedOutForAWhile()
    {
        var platform = Open();
        _rig.SignUp(platform, "Hazel");

        // Names are compared without regard to case, so "HAZEL" collides with "Hazel".
        Assert.Equal(SignInProblem.NameTaken, _rig.LogIn(platform, "HAZEL", create: true));
        Assert.Equal(SignInProblem.WrongCredentials, _rig.LogIn(platform, "nobody", create: false));
        // Even the last wrong guess allowed is answered as wrong credentials; the lock shows at
        // the next attempt.
        for (var i = 0; i < Limits.WrongPassphrases; i++)
        {
            Assert.Equal(SignInProblem.WrongCredentials, _rig.LogIn(platform, "hazel", create: false, "wrong guess"));
        }

        // The passphrase is right this time, as the same call after the lockout proves, but a
        // locked account refuses it too.
        Assert.Equal(SignInProblem.TooManyAttempts, _rig.LogIn(platform, "hazel", create: false));

        _rig.Time.Advance(Limits.Lockout);
        Assert.Null(_rig.LogIn(platform, "hazel", create: false));
    }

    [Fact]
    public void ASessionIsRenewedForAsLongAsItsIdentityTokenIsGood()
    {
        var platform = Open();
        var player = _rig.SignUp(platform, "hazel");
        var token = platform.Facebook.AccessToken!;
        // A token issued for one kind of login is not accepted as another.
        Assert.Equal(HttpStatusCode.Unauthorized, Ask<Result<SignInReply>>(platform, answer => platform.Backend.SignInWithToken(LoginKind.Apple, token, answer)).Refusal);

        // The session has run out, yet the write succeeds, because the identity token still earns
        // a new one.
        _rig.Time.Advance(Limits.SessionLifetime);
        Assert.True(Write(platform, player, "later", 0).Succeeded);

        // Now the identity token is too old as well. Base version 1 matches the record, so only
        // the sign-in can be the cause of the refusal.
        _rig.Time.Advance(Limits.IdentityLifetime);
        Assert.Equal(HttpStatusCode.Unauthorized, Write(platform, player, "too late", 1).Refusal);
    }

    [Fact]
    public void DeletionLeavesNothingOfTheAccount()
    {
        var platform = Open();
        var player = _rig.SignUp(platform, "hazel");
        Write(platform, player, "progress", 0);

        Assert.True(Call(platform, Operations.Delete, new PlayerRequest(player.PlayerId)).Succeeded);

        Assert.Equal(HttpStatusCode.Unauthorized, Write(platform, player, "ghost", 1).Refusal);
        // The raw file is searched, since a database can leave deleted rows in its unused space,
        // where no query would show them.
        Assert.DoesNotContain(player.PlayerId, Bytes(Path.Combine(_server?.Folder ?? _rig.Folder, BackendService.FileName)));
        var nextRun = Open();
        nextRun.Facebook.Initialize(() => { }, _ => { });
        nextRun.Pump();
        Assert.Null(nextRun.Facebook.AccessToken);
        // The name is free again, and signing up with it makes a new account.
        Assert.True(_rig.SignUp(nextRun, "hazel").NewlyCreated);
    }

    [Fact]
    public void LeaderboardsRankHighestFirstAndFindTheCaller()
    {
        var (low, high) = (Open(), Open());
        var (lowId, highId) = (SignIn(low).PlayerId, _rig.SignUp(high, "hazel").PlayerId);
        var aroundMe = new LeaderboardRequest("STARS", null, 1);
        Call(high, Operations.SetStatistic, new Statistic("STARS", 9));
        // The other player already has a value, but a caller without one gets no entries around
        // itself.
        Assert.Empty(Call(low, Operations.ReadLeaderboard, aroundMe).Value!.Entries);

        Call(low, Operations.SetStatistic, new Statistic("STARS", 4));

        Assert.Equal(
            [(highId, 9), (lowId, 4)],
            Call(low, Operations.ReadLeaderboard, new LeaderboardRequest("STARS", 0, 100)).Value!.Entries.Select(entry => (entry.PlayerId, entry.Value)));
        // Positions count from zero, so the caller, second with 4 stars behind 9, is at position
        // 1.
        Assert.Equal([(lowId, 1)], Call(low, Operations.ReadLeaderboard, aroundMe).Value!.Entries.Select(entry => (entry.PlayerId, entry.Position)));
    }

    [Fact]
    public void NoFileHoldsASecretInTheClear()
    {
        var platform = Open();
        SignIn(platform);
        // The device's secret is stored under a name that ends in the server's address. In process
        // there is no address, and Trim removes the space left over.
        string[] secrets =
        [
            _rig.SignUp(platform, "hazel").SessionToken,
            platform.Facebook.AccessToken!,
            platform.Credentials.Get($"DeviceId {_server?.Url}".Trim()),
            Passphrase,
        ];

        // OfType drops the server's folder when it is null.
        var files = new[] { _rig.Folder, _server?.Folder }.OfType<string>().SelectMany(folder => Directory.GetFiles(folder, "*", SearchOption.AllDirectories));
        var everything = string.Concat(files.Select(Bytes));

        Assert.All(secrets, secret => Assert.DoesNotContain(secret, everything));
        // Windows has no Unix file modes, and asking for one there throws. Elsewhere the
        // comparison is exact, so any right for group or others fails the test.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(Path.Combine(_rig.Folder, "credentials")));
        }
    }

    [Fact]
    public void OfflineNothingIsAnswered()
    {
        var platform = Open();
        platform.Device.IsNetworkReachable = false;

        // The in-process back end needs no network, but it must fail here just like the one over
        // HTTP.
        Assert.False(Ask<Result<SignInReply>>(platform, platform.Backend.SignInWithDevice).Succeeded);
        Assert.Equal(SignInProblem.Unreachable, _rig.LogIn(platform, "hazel", create: true));
    }

    public void Dispose()
    {
        // The clients' rig is disposed before the server they call.
        _rig.Dispose();
        _server?.Dispose();
    }

    private static string Bytes(string path)
    {
        // The back end may still have its database open, so the file is shared for reading and
        // writing. Latin1 turns each byte into one character, which lets plain text be found
        // inside binary files.
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite), Encoding.Latin1);
        return reader.ReadToEnd();
    }

    private static Result<TReply> Call<TRequest, TReply>(PlatformServices platform, Operation<TRequest, TReply> operation, TRequest request) =>
        Ask<Result<TReply>>(platform, answer => platform.Backend.Call(operation, request, answer));

    /// <summary>
    /// The base version is the one the caller believes to be current; a successful write raises it
    /// by one.
    /// </summary>
    private static Result<WriteDataReply> Write(PlatformServices platform, SignInReply player, string value, int baseVersion) =>
        Call(platform, Operations.WriteData, new WriteDataRequest(player.PlayerId, new() { ["save"] = value }, baseVersion));

    private static (string, int) Read(PlatformServices platform, SignInReply player)
    {
        var data = Call(platform, Operations.ReadData, new PlayerRequest(player.PlayerId)).Value!;
        return (data.Entries["save"], data.DataVersion);
    }

    /// <summary>
    /// A null ServerUrl selects the back end in process.
    /// </summary>
    private PlatformServices Open() => _rig.Open(options => options with { ServerUrl = _server?.Url });
}
