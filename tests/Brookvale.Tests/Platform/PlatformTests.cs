using System.Security.Cryptography;
using System.Text;
using Brookvale.Backend;
using Brookvale.Platform;
using SkiaSharp;
using static Brookvale.Tests.PlatformRig;

namespace Brookvale.Tests;

public sealed class PlatformTests : IDisposable
{
    private readonly PlatformRig _rig = new();

    [Theory]
    [InlineData("https://example.org/game", true)]
    [InlineData("http://localhost:5080", true)]
    [InlineData("http://[::1]:5080", true)]
    [InlineData("http://example.org", false)]
    [InlineData("http://localhost.example.org", false)]
    [InlineData("file:///tmp", false)]
    public void AServerMustBeHttpsOrThisComputer(string url, bool accepted) =>
        Assert.Equal(accepted, Record.Exception(() => new PlatformOptions("") { ServerUrl = new Uri(url) }) is null);

    [Fact]
    public void ASilentServerHoldsNoFrameAndIsGivenUpAfterFiveSeconds()
    {
        using var server = new CannedServer();
        var platform = _rig.Open(options => options with { Inline = false, ServerUrl = server.Url });
        var answers = new List<bool>();

        platform.Backend.SignInWithDevice(result => answers.Add(result.Succeeded));
        _rig.Time.Advance(TimeSpan.FromSeconds(4.9));
        platform.Pump();
        Assert.Empty(answers);

        _rig.Time.Advance(TimeSpan.FromSeconds(0.1));
        platform.Pump();
        platform.Pump();
        Assert.Equal([false], answers);
    }

    [Theory]
    [InlineData("200 OK", "<html>")]
    [InlineData("200 OK", "null")]
    [InlineData("200 OK", """{"playerId":7}""")]
    [InlineData("500 Oops", "")]
    [InlineData("nonsense", "")]
    public void AGarblingServerMakesCallsFailWithoutThrowing(string status, string body)
    {
        using var server = new CannedServer(status, Encoding.UTF8.GetBytes(body));
        var platform = _rig.Open(options => options with { ServerUrl = server.Url });
        platform.RemoteConfig.SetDefaults(new Dictionary<string, string> { ["key"] = "default" });

        Assert.False(Ask<Result<SignInReply>>(platform, platform.Backend.SignInWithDevice).Succeeded);
        Assert.Equal("default", Ask<string>(platform, answer => platform.RemoteConfig.FetchAndActivate(() => answer(platform.RemoteConfig.GetValue("key")))));
    }

    [Fact]
    public void AnotherServerIsNotShownTheSecretsOfThisOne()
    {
        var home = _rig.Open();
        Ask<Result<SignInReply>>(home, home.Backend.SignInWithDevice);
        _rig.SignUp(home, "hazel");

        using var server = new LiveServer();
        var away = _rig.Open(options => options with { ServerUrl = server.Url });
        Assert.True(Ask<Result<SignInReply>>(away, away.Backend.SignInWithDevice).Succeeded);

        string atHome = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(home.Credentials.Get("DeviceId"))));
        using var stored = new StreamReader(File.Open(Path.Combine(server.Folder, BackendService.FileName), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        Assert.DoesNotContain(atHome, stored.ReadToEnd());
        Assert.Null(away.Facebook.AccessToken);
    }

    [Theory]
    [InlineData("store.bin")]
    [InlineData("key-*.xml")]
    public void DamagedCredentialsAreSetAsideAndANewIdentityIsKept(string file)
    {
        SignInAfresh();
        File.WriteAllText(Directory.GetFiles(Path.Combine(_rig.Folder, "credentials"), file).Single(), "damaged");

        var replacement = SignInAfresh();

        Assert.Single(_rig.Warnings);
        Assert.Equal(replacement.PlayerId, SignInAfresh().PlayerId);
    }

    [Fact]
    public void EventLogsAreCappedAndKeepTheNewestLines()
    {
        var platform = _rig.Open(options => options with { Inline = false, Offline = true });
        for (var i = 0; i < 3000; i++)
        {
            platform.CrashReporter.Log($"{new string('x', 1000)} line {i}");
        }

        platform.Dispose();

        var logs = new DirectoryInfo(Path.Combine(_rig.Folder, "logs"));
        Assert.InRange(logs.GetFiles().Sum(file => file.Length), 1, 2 * 1024 * 1024);
        Assert.Contains("line 2999", File.ReadLines(Path.Combine(logs.FullName, "crash.jsonl")).Last());
    }

    [Fact]
    public void NotificationsShowOnlyInTheBackgroundAndOutliveTheRun()
    {
        var platform = _rig.Open();
        platform.Notifications.RegisterChannel(new NotificationChannel("channel", "", "", 4));
        foreach (var (id, title, minutes) in new[] { (0, "while playing", 1), (1, "replaced", 10), (1, "while away", 200), (2, "next run", 999) })
        {
            platform.Notifications.Schedule(new Notification(id, "channel", title, "", _rig.Time.GetUtcNow().AddMinutes(minutes), "", ""));
        }

        _rig.Time.Advance(TimeSpan.FromMinutes(2));
        platform.Notifications.SetInBackground(true);
        _rig.Time.Advance(TimeSpan.FromMinutes(200));
        platform.Dispose();

        Assert.Equal([("while away", "")], ((RecordingDesktop)platform.Desktop).Notified);
        Assert.Equal("next run", Assert.Single(_rig.Open().Notifications.Scheduled).Title);
    }

    [Fact]
    public void OnlyHarmlessLinksReachTheSystem()
    {
        var platform = _rig.Open();
        var terms = new Addresses().Page("policy/terms.html");
        string[] harmless = ["https://example.org/", "mailto:help@example.org?subject=a%20b", "market://details?id=x", terms];
        string[] harmful =
        [
            "",
            "--help",
            "/bin/sh",
            "file:///etc/passwd",
            "smb://host/a.exe",
            terms.Replace("policy/terms", "..%2F..%2Fother", StringComparison.Ordinal),
        ];

        foreach (var url in harmless.Concat(harmful))
        {
            platform.Links.Open(url);
        }

        Assert.Equal(harmless, ((RecordingDesktop)platform.Desktop).Opened);
        Assert.True(File.Exists(new Uri(terms).LocalPath));
    }

    [Fact]
    public void APictureIsCachedInsideTheCacheFolderWhateverItsTitle()
    {
        using var bitmap = new SKBitmap(6, 4);
        using var server = new CannedServer("200 OK", bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        var platform = _rig.Open();

        foreach (var url in new[] { server.Url.AbsoluteUri, "" })
        {
            Assert.Equal(new Vector2(6, 4), Ask<Picture?>(platform, answer => platform.Pictures.Load("../escape", url, TimeSpan.FromSeconds(5), answer))?.Size);
        }

        Assert.Equal(Path.Combine(_rig.Folder, "cache"), Path.GetDirectoryName(Assert.Single(Directory.GetFiles(_rig.Folder, "*.jpg", SearchOption.AllDirectories))));
    }

    public void Dispose() => _rig.Dispose();

    private SignInReply SignInAfresh() => SignIn(_rig.Open());
}
