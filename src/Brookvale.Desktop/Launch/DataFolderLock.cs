namespace Brookvale.Desktop;

internal static class DataFolderLock
{
    /// <summary>Keeps a second copy of the game, whose saves would overwrite this one's, out of a data folder. The system lets go if the process dies.</summary>
    /// <exception cref="LaunchException">The folder cannot be written, or is in use.</exception>
    public static IDisposable Take(string folder)
    {
        string path = Path.Combine(folder, "game.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (WriteFailures.IsSharingViolation(exception))
        {
            throw new LaunchException($"the game is already running on {folder}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unusable(folder, exception);
        }
    }

    public static LaunchException Unusable(string folder, Exception cause) => new($"the data folder '{folder}' cannot be used: {cause.Message}");
}
