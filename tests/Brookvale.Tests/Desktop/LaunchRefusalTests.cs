using System.Runtime;
using Brookvale.Desktop;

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
}
