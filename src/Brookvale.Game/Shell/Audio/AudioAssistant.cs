// PENDING
namespace Brookvale.Game.Shell;

public sealed class AudioAssistant : SceneSingleton<AudioAssistant>
{
    public string currentTrack => "";

    /// <summary>
    /// SwitchView calls this last, after its callback and after hiding the curtain.
    /// </summary>
    public void PlayMusic(string trackName)
    {
    }

    public void Stop()
    {
    }
}
