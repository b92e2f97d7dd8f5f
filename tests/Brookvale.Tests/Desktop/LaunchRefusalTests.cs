using System.Runtime;
using Brookvale.Desktop;
using Brookvale.Game.Shell;

namespace Brookvale.Tests.Desktop;

/// <summary>
/// A start that cannot go on tells the player why, through the one reporter that also shows the message box, and ends with 1,
/// leaving the heap to collect as usual.
/// </summary>
[Collection(nameof(StartHeapTests))]
public sealed class LaunchRefusalTests : IDisposable
{
    private readonly ScratchFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    public static TheoryData<string, string> Refusals => new()
    {
        { "locked", "the game is already running on " },
        { "a file", "cannot be used" },
        { "a bad size", "is not a window size" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void ARefusalReachesTheReporterAndEndsWithOne(string folderIs, string reason)
    {
        string data = Path.Combine(_folder.Path, "data");
        string[] arguments = folderIs == "a bad size" ? ["--data-dir", data, "--window", "big"] : ["--data-dir", data];
        Directory.CreateDirectory(data);
        if (folderIs == "a file")
        {
            Directory.Delete(data);
            File.WriteAllText(data, "");
        }

        // As a copy of the game that is running holds it.
        using var running = folderIs == "locked" ? new FileStream(Path.Combine(data, "game.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None) : null;
        var told = new List<string>();

        int exit = LaunchRefusal.Run(arguments, Launcher.Play, told.Add);

        Assert.Equal(1, exit);
        Assert.Contains(reason, Assert.Single(told), StringComparison.Ordinal);
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
    }

    public static TheoryData<string, string[]> Wrapped => new()
    {
        { "Brookvale cannot start: the game is already running on this computer.", ["Brookvale cannot start: the", "game is already running on", "this computer."] },
        {
            "the data folder '/home/someone/a-rather-long-name/Brookvale-data' cannot be used.",
            ["the data folder", "'/home/someone/a-rather-long-", "name/Brookvale-data' cannot be", "used."]
        },
        { "in " + new string('x', 65) + " out", ["in", new string('x', 30), new string('x', 30), "xxxxx out"] },
    };

    [Theory]
    [MemberData(nameof(Wrapped))]
    public void TheBoxsTextIsWrappedToFitASmallScreen(string text, string[] lines) =>
        Assert.Equal(lines, LaunchRefusal.Wrap(text, 30).Split('\n'));

    // Where the log cannot be written, the sentence says what went wrong itself, even beside another log written just now.
    [Theory]
    [InlineData("written")]
    [InlineData("a file in place of its folder")]
    [InlineData("a folder in place of its file, beside another log just written")]
    public void AnyOtherFailureIsToldOnceInAPlainSentenceWithItsReasonInTheLog(string log)
    {
        string data = Path.Combine(_folder.Path, "data");
        string logs = Path.Combine(data, "logs");
        bool logCanBeWritten = log == "written";
        Directory.CreateDirectory(data);
        if (log == "a file in place of its folder")
        {
            File.WriteAllText(logs, "");
        }
        else if (!logCanBeWritten)
        {
            Directory.CreateDirectory(Path.Combine(logs, "game.log"));
            File.WriteAllText(Path.Combine(logs, "game-before.log"), "");
        }

        var told = new List<string>();

        int exit = LaunchRefusal.Run(["--data-dir", data], _ => throw new OutOfMemoryException("Insufficient memory to continue the execution of the program."), told.Add);

        Assert.Equal(1, exit);
        string sentence = Assert.Single(told);
        Assert.DoesNotContain('\n', sentence);
        if (logCanBeWritten)
        {
            Assert.Contains(logs, sentence, StringComparison.Ordinal);
            Assert.DoesNotContain("memory", sentence, StringComparison.Ordinal);
            string written = File.ReadAllText(Assert.Single(Directory.GetFiles(logs)));
            Assert.Contains("Insufficient memory", written, StringComparison.Ordinal);
            Assert.Contains(nameof(AnyOtherFailureIsToldOnceInAPlainSentenceWithItsReasonInTheLog), written, StringComparison.Ordinal);
        }
        else
        {
            Assert.Contains("Insufficient memory", sentence, StringComparison.Ordinal);
        }
    }

    // Memory that runs out fails the work of several threads at once; the player is told what went wrong once.
    [Fact]
    public void AFailureOnSeveralThreadsAtOnceIsToldOnce()
    {
        string data = Path.Combine(_folder.Path, "data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "logs"), "");
        var told = new List<string>();

        LaunchRefusal.Run(["--data-dir", data], _ => throw new AggregateException(new OutOfMemoryException(), new AggregateException(new OutOfMemoryException(), new IOException("The disk is gone."))), told.Add);

        Assert.Equal($"something went wrong: {new OutOfMemoryException().Message.TrimEnd('.')}; The disk is gone", Assert.Single(told));
    }

    // Nothing else carries the player past the loading screen than its vital routine: a fault in it, such as running out of memory
    // in a start that has too little of it, ends the start, told and logged as any other failure, rather than leaving it up for ever.
    [Fact]
    public void AStartRoutineThatFailsEndsTheStartAsAnyFailureDoes()
    {
        string data = Path.Combine(_folder.Path, "data");
        var told = new List<string>();

        int exit = LaunchRefusal.Run(["--data-dir", data], options =>
        {
            using var game = new HeadlessGame(options.DataFolder);
            game.Launch();
            SplashScreenAssistant.main.RunVital(RunsOutOfMemory());
            game.PassLoadingScreen();
            return 0;
        }, told.Add);

        Assert.Equal(1, exit);
        Assert.Contains("the log in", Assert.Single(told), StringComparison.Ordinal);
        string log = File.ReadAllText(Path.Combine(data, "logs", "game.log"));
        Assert.Contains("The start failed.", log, StringComparison.Ordinal);
        Assert.Contains($"{typeof(StageFailure).FullName}: Routine of Startup/Interface/Splash failed.", log, StringComparison.Ordinal);
        Assert.Contains("Insufficient memory", log, StringComparison.Ordinal);
    }

    private static IEnumerator<Wait> RunsOutOfMemory()
    {
        yield return Wait.Seconds(0.2f);
        throw new OutOfMemoryException("Insufficient memory to continue the execution of the program.");
    }
}
