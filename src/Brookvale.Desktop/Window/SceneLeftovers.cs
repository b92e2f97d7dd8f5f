using System.Diagnostics;

namespace Brookvale.Desktop;

/// <summary>
/// When the pictures that only the scene before drew are let go. While the atlas is under its cap nothing else would let them go, and
/// a scene is loaded rarely: the loading screen at the start and when the game is loaded again, then the game. They are kept a
/// little while after the next scene comes, as a scene that is soon replaced may hand back to the one before.
/// </summary>
public sealed class SceneLeftovers
{
    public static readonly TimeSpan Kept = TimeSpan.FromSeconds(2);

    private (long Frame, long At)? _came;

    /// <summary>A new scene was drawn for the first time in a frame.</summary>
    public void SceneCame(long frame, long timestamp) => _came = (frame, timestamp);

    /// <summary>Once for each new scene, when it has been up long enough: the frame since which what is not drawn may go.</summary>
    public long? Due(long timestamp)
    {
        if (_came is not var (frame, at) || Stopwatch.GetElapsedTime(at, timestamp) < Kept)
        {
            return null;
        }

        _came = null;
        return frame;
    }
}
