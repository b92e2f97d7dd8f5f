/*
 * Checks the server's outer behaviour over HTTP and, for a bad key, as a separate process:
 * refusals, the sign-in limit, the operator's file and an older database. xUnit builds a new
 * instance for each test, so each gets its own server, data folder and attempt counts. Most
 * requests are raw text sent through Post, because typed calls could not express malformed input;
 * the database test uses a ServerCaller instead.
 */
using System.Diagnostics;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Brookvale.Backend;
using Brookvale.Server;
using Microsoft.AspNetCore.Builder;
using Microsoft.Data.Sqlite;

namespace Brookvale.Tests;

public sealed class ServerTests : IDisposable
{
    private readonly LiveServer _server = new();
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false });

    [Fact]
    public void ItRefusesToStartWithoutItsKey() =>
        Assert.Throws<InvalidOperationException>(() => BackendServer.Build(WebApplication.CreateEmptyBuilder(new()), " ", TimeProvider.System));

    /// <summary>
    /// The last key has exactly 15 characters, so it pins down a length that is still too short.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("k")]
    [InlineData("fifteen letters")]
    public void AMissingOrShortKeyStopsTheServerWithAClearLine(string key)
    {
        using var folder = new ScratchFolder();
        // A child process is needed because the test checks the exit code and the error stream,
        // which a server built inside the test process would not give.
        var start = new ProcessStartInfo("dotnet", [typeof(BackendServer).Assembly.Location, "--urls", "http://127.0.0.1:0", "--data-dir", folder.Path])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        start.Environment[BackendServer.KeyVariable] = key;
        using var server = Process.Start(start)!;
        // A server that accepted the key would run on without end, so the wait is bounded and the
        // process is killed before the test fails.
        if (!server.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            server.Kill();
            Assert.Fail($"The server started with the key \"{key}\".");
        }

        Assert.Equal(1, server.ExitCode);
        Assert.StartsWith($"The server cannot start: Set {BackendServer.KeyVariable}", server.StandardError.ReadToEnd());
    }

    [Fact]
    public async Task BadInputGetsA4xxAndAReason()
    {
        (string Path, string Body, string Key, int Status)[] cases =
        [
            ("api/sign-in/session", "not json", "", 400),
            ("api/sign-in/session", "null", "", 400),
            ("api/sign-in/session", "{}", "", 400),
            ("api/sign-in/renew", """{"provider":"Apple","token":null}""", "", 400),
            ("api/sign-in/renew", """{"provider":"Apple","token":"\ud800"}""", "", 400),
            ("api/sign-in/passphrase", """{"provider":"Device","name":"hazel","passphrase":"long enough","create":true}""", "", 400),
            ("api/sign-in/passphrase", """{"provider":"Apple","name":"hazel","passphrase":"short","create":true}""", "", 400),
            ("api/player/read", """{"playerId":"1"}""", "", 401),
            ("api/player/write", new string('x', Limits.BodyBytes + 1), "", 413),
            ("api/unheard-of", "{}", "", 404),
            ("elsewhere.txt", "{}", "", 404),
            ("prod/dynamodb/", VersionRead("Linux"), "wrong", 403),
            ("prod/config/", "", "", 403),
            ("prod/dynamodb/", """{"operation":"delete"}""", LiveServer.Key, 400),
            ("prod/dynamodb/", """{"operation":"\ud800"}""", LiveServer.Key, 400),
            ("prod/dynamodb/", "[", LiveServer.Key, 400),
        ];

        foreach (var (path, body, key, status) in cases)
        {
            var (answered, reply) = await Post(path, body, key);
            // Comparing pairs puts the path into the failure message, which shows at once which
            // case broke.
            Assert.Equal((path, status), (path, (int)answered));
            Assert.NotEmpty((string)reply["error"]!);
        }
    }

    [Fact]
    public async Task SignInAttemptsFromOneAddressAreLimited()
    {
        var statuses = new List<HttpStatusCode>();
        for (var i = 0; i < 61; i++)
        {
            statuses.Add((await Post("api/sign-in/renew", """{"provider":"Apple","token":"guess"}""")).Status);
        }

        // The first 60 attempts use up the allowance: the last two entries are attempt 60, still
        // answered as a wrong token, and attempt 61, refused for its number.
        Assert.Equal([HttpStatusCode.Unauthorized, HttpStatusCode.TooManyRequests], statuses[^2..]);
    }

    [Fact]
    public async Task TheOperatorsEditsAreServedWithoutARestart()
    {
        // This read comes before the file exists, so the later answers can come only from the same
        // running server picking the file up.
        Assert.Null((await Post("prod/dynamodb/", VersionRead("Linux"))).Reply["Item"]);

        _server.WriteOperatorFile("""
            {
              "VersionData": [
                { "Title": "Brookvale", "Platform": "*", "Version": "1.1.0" },
                { "Title": "Brookvale", "Platform": "Android", "Version": "2.0.0" },
              ],
              "RemoteConfig": { "table": [ 1, 2 ] }
            }
            """);

        // No row names Linux, so the "*" row answers; Android matches both rows and must get its
        // own. The list in the file ends in a trailing comma, which the server has to tolerate.
        Assert.Equal("1.1.0", (string?)(await Post("prod/dynamodb/", VersionRead("Linux"))).Reply["Item"]!["Version"]);
        Assert.Equal("2.0.0", (string?)(await Post("prod/dynamodb/", VersionRead("Android"))).Reply["Item"]!["Version"]);
        // A value that is not a string in the file is served as a string holding its compact JSON.
        Assert.Equal("[1,2]", (string?)(await Post("prod/config/", "")).Reply["table"]);
    }

    [Fact]
    public async Task AFileWrittenBeforeSessionsAndRenewalsKnewTheirIdentityTokensStillServes()
    {
        var expires = DateTimeOffset.UtcNow.AddDays(1).ToUnixTimeSeconds();
        var file = Path.Combine(_server.Folder, BackendService.FileName);
        // The server must be down while its database is swapped. Pooling is off below so that
        // disposing the connection really closes the file before the server opens it again.
        _server.Stop();
        File.Delete(file);
        using (var old = new SqliteConnection($"Data Source={file};Pooling=False"))
        {
            old.Open();
            using var command = old.CreateCommand();
            // In this layout neither sessions nor identity tokens say which token they came from.
            // The rows hold digests, not secrets, and expire a day from now, so the restarted
            // server should honour them.
            command.CommandText = $"""
                CREATE TABLE identities (id TEXT PRIMARY KEY, provider INTEGER NOT NULL, name TEXT NOT NULL, passphrase_hash TEXT NOT NULL, UNIQUE (provider, name));
                CREATE TABLE identity_tokens (digest TEXT PRIMARY KEY, identity TEXT NOT NULL REFERENCES identities ON DELETE CASCADE, expires INTEGER NOT NULL);
                CREATE TABLE players (id TEXT PRIMARY KEY, kind INTEGER NOT NULL, subject TEXT NOT NULL, display_name TEXT NOT NULL DEFAULT '',
                    device TEXT NOT NULL DEFAULT '', region TEXT NOT NULL DEFAULT '', data_version INTEGER NOT NULL DEFAULT 0, UNIQUE (kind, subject));
                CREATE TABLE sessions (digest TEXT PRIMARY KEY, player TEXT NOT NULL REFERENCES players ON DELETE CASCADE, expires INTEGER NOT NULL);
                INSERT INTO identities VALUES ('I1', 1, 'HAZEL', 'no passphrase');
                INSERT INTO identity_tokens VALUES ('{Digest("old identity token")}', 'I1', {expires});
                INSERT INTO players (id, kind, subject) VALUES ('P1', 1, 'I1');
                INSERT INTO sessions VALUES ('{Digest("old session")}', 'P1', {expires});
                """;
            command.ExecuteNonQuery();
        }

        _server.Start();
        using var caller = new ServerCaller(_server);
        Assert.Equal(HttpStatusCode.OK, await caller.Read(new SignInReply("P1", "old session", false, "")));
        Task<Answer<IdentityGrant>> Renew(string token) => caller.Call(Operations.RenewIdentity, new IdentityTokenRequest(LoginKind.Facebook, token));
        // The same old token is renewed twice, as if the first reply had been lost. Signing in
        // with the second grant then retires both the lost token and the old one, while the old
        // session lives on.
        var lost = (await Renew("old identity token")).Value!;
        var grant = (await Renew("old identity token")).Value!;
        var session = (await caller.SignIn(LoginKind.Facebook, grant.Token)).Value!;
        Assert.Equal("P1", session.PlayerId);
        Assert.Equal([HttpStatusCode.Unauthorized, HttpStatusCode.Unauthorized], [(await Renew(lost.Token)).Status, (await Renew("old identity token")).Status]);
        Assert.Equal(HttpStatusCode.OK, await caller.Read(new SignInReply("P1", "old session", false, "")));

        // Signing out with the grant's token must also end the session which that token opened.
        Assert.Equal(HttpStatusCode.OK, (await caller.Call(Operations.SignOut, new IdentityTokenRequest(LoginKind.Facebook, grant.Token))).Status);
        Assert.Equal(HttpStatusCode.Unauthorized, await caller.Read(session));
    }

    public void Dispose()
    {
        _http.Dispose();
        _server.Dispose();
    }

    /// <summary>
    /// Has to match the stored form the server looks up: the SHA-256 of the UTF-8 bytes in
    /// upper-case hex.
    /// </summary>
    private static string Digest(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    private static string VersionRead(string platform) =>
        $$"""{ "operation": "read", "payload": { "TableName": "VersionData", "Key": { "Title": "Brookvale", "Platform": "{{platform}}" } } }""";

    /// <summary>
    /// Sends the valid key unless a case passes another. The reply is parsed whatever the status,
    /// so a refusal without a JSON body fails the test too.
    /// </summary>
    private async Task<(HttpStatusCode Status, JsonNode Reply)> Post(string path, string body, string key = LiveServer.Key)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(_server.Url, path)) { Content = new StringContent(body) };
        // The client asks before sending the body, so the server can refuse the oversized one with
        // 413 instead of breaking the connection in mid-upload.
        request.Headers.ExpectContinue = true;
        request.Headers.Add("x-api-key", key);
        using var response = await _http.SendAsync(request);
        return (response.StatusCode, JsonNode.Parse(await response.Content.ReadAsStringAsync())!);
    }
}
