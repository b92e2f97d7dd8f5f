namespace Brookvale.Game.Shell;

/// <summary>Lets a clip's event play an effect.</summary>
public sealed record AudioEvent(string clip)
{
    public void SoundShot() => AudioAssistant.Shot(clip);
}
