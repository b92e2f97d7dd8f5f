/*
 * Checks that preferences outlive damage and failed writes on disk. Each test works on a real file
 * in its own scratch folder, writing through Store and reading back through a newly opened
 * Preferences, so that values come from disk and not from memory. Writes finish in the background,
 * so AwaitWrites must come before the files are looked at.
 */
namespace Brookvale.Tests.Engine;

public sealed class PreferencesTests : IDisposable
{
    private readonly ScratchFolder _folder = new();
    private readonly RecordingLog _log = new();

    private string FilePath => Path.Combine(_folder.Path, Preferences.FileName);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void AChangedValueIsSavedAtTheEndOfTheFrame()
    {
        using var stage = new BareStage();
        stage.Canvas.After(0, () => stage.Stage.Preferences.Set("name", "Zoë \"Z\""));

        stage.Step();

        Assert.Equal("Zoë \"Z\"", new Preferences(stage.Stage.DataFolder, _log).Get("name"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"gold\": \"2")]
    [InlineData("[1, 2]")]
    [InlineData("\0\0\0\0")]
    public void ADamagedFileIsKeptAndNeverBecomesTheBackup(string damage)
    {
        // Two saves are needed: the second makes the file holding 1 the backup.
        Store("1");
        Store("2");
        File.WriteAllText(FilePath, damage);

        Assert.Equal("1", Open().Get("gold"));
        Store("3");

        Assert.Equal(damage, File.ReadAllText(Directory.GetFiles(_folder.Path, "*damaged*").Single()));
        // With the main file gone, only the backup can answer, and it still holds 1 rather than
        // the damage.
        File.Delete(FilePath);
        Assert.Equal("1", Open().Get("gold"));
    }

    [Fact]
    public void WithoutABackupWhatCanBeReadIsKept()
    {
        // The text breaks off inside the last value, and level is no string, so both read as null
        // while gold and jewels survive.
        File.WriteAllText(FilePath, """{"gold": "5", "level": [7], "jewels": "9", "energy": "1""");

        var preferences = Open();

        Assert.Equal(["5", null, "9", null], new[] { "gold", "level", "jewels", "energy" }.Select(preferences.Get));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileWholeAndIsMadeGoodByTheNext()
    {
        Store("1");
        var preferences = Open();
        // A folder at the temporary file's path makes the write fail.
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");

        preferences.Set("gold", "2");
        preferences.Save();
        preferences.AwaitWrites();
        Assert.Equal("1", Open().Get("gold"));
        Assert.Single(_log.Warnings);

        obstacle.Delete();
        // No value is set again, so the change must have stayed pending after the failure.
        preferences.Flush();
        preferences.AwaitWrites();
        Assert.Equal("2", Open().Get("gold"));
    }

    /// <summary>Opens the file, and lets a damaged one be kept aside before going on.</summary>
    private Preferences Open()
    {
        var preferences = new Preferences(_folder.Path, _log);
        preferences.AwaitWrites();
        return preferences;
    }

    private void Store(string gold)
    {
        var preferences = Open();
        preferences.Set("gold", gold);
        preferences.Save();
        preferences.AwaitWrites();
    }
}
