using System.Runtime;

namespace Brookvale.Desktop;

/// <summary>
/// The methods that the last start compiled until it was playable, kept in the data folder: from the first moment of the next
/// start the runtime compiles them again on other threads, ahead of the main thread that would otherwise wait for each.
/// </summary>
internal static class StartCode
{
    public const string FileName = "start-code.profile";

    /// <summary>Compiles ahead what the last start kept, and notes what this one compiles. A file that cannot be read or written is passed by.</summary>
    public static void Begin(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(FileName);
    }

    /// <summary>The game is playable: keeps what was compiled until now for the next start, off the main thread.</summary>
    public static void Keep() => ThreadPool.QueueUserWorkItem(static _ => ProfileOptimization.StartProfile(null));
}
