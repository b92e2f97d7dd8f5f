using System.Runtime;

namespace Brookvale.Desktop;

/// <summary>
/// The methods that the last start compiled until its first seconds of play were over, kept in the data folder: from the first
/// moment of the next start the runtime compiles them again on other threads, ahead of the main thread that would otherwise wait
/// for each.
/// </summary>
public static class StartCode
{
    public const string FileName = "start-code.profile";

    // A start writes some hundred kilobytes; a file many times that is damaged, and the runtime would read all of it into memory.
    private const long LargestFile = 8 << 20;

    /// <summary>Compiles ahead what the last start kept, and notes what this one compiles. A file that cannot be read or written is passed by.</summary>
    public static void Begin(string dataFolder)
    {
        if (PassByDamaged(dataFolder))
        {
            ProfileOptimization.SetProfileRoot(dataFolder);
            ProfileOptimization.StartProfile(FileName);
        }
    }

    /// <summary>
    /// Deletes a profile far larger than any start writes, so that this start writes it afresh.
    /// </summary>
    /// <returns>Whether the runtime may be handed the profile: false if a damaged one is still there.</returns>
    public static bool PassByDamaged(string dataFolder)
    {
        var file = new FileInfo(Path.Combine(dataFolder, FileName));
        try
        {
            if (file.Exists && file.Length > LargestFile)
            {
                file.Delete();
            }

            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Keeps what was compiled until now for the next start, and notes no more; later calls do nothing. The writing holds up, for
    /// some 40 to 65 ms, every thread that meets a method for the first time meanwhile.
    /// </summary>
    public static void Keep() => ProfileOptimization.StartProfile(null);
}
