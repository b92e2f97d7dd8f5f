using Brookvale.Game.Core;
using Brookvale.Game.Data;

namespace Brookvale.Game.Shell;

/// <summary>Plays music and effects by name and keeps the two settings.</summary>
public sealed partial class AudioAssistant : SceneSingleton<AudioAssistant>
{
    public const string keyMusicOn = "set_Music";
    public const string keySfxOn = "set_SFX";

    private const float mixBufferClearDelay = 0.1f;
    private const float FadeSeconds = 0.3f;

    // The names heard in the current window, so that a burst of equal events sounds once.
    private readonly HashSet<string> mixBuffer = [];
    private float _sinceClear;

    // A new track does not cut short a crossfade under way: each runs to its end, and the last to change the clip is heard.
    private readonly List<Routine> _crossfades = [];

    public bool MusicVolume { get; private set; }
    public bool SfxVolume { get; private set; }

    /// <summary>The track last asked for, even while music is off.</summary>
    public string currentTrack { get; private set; } = "";

    private static AudioRequests Output => Stage.Current.Audio;

    /// <summary>Plays one of an effect's clips, its volume a share of the effects' ceiling. It does nothing outside the game scene.</summary>
    public static void Shot(string name, float volume = 1)
    {
        if (Exists && main.SfxVolume && GetSoundByName(name) is { Count: > 0 } clips && main.mixBuffer.Add(name))
        {
            Output.Play(Chance.Cosmetic.Pick(clips), volume * ProjectParameters.main.sfx_volume_max);
        }
    }

    public static IReadOnlyList<SoundClip> GetSoundByName(string name) => SoundLibrary.Effect(name);

    /// <summary>Fades over to a track; without a name, to the current one.</summary>
    public void PlayMusic(string trackName = "")
    {
        currentTrack = trackName == "" ? currentTrack : trackName;
        if (MusicVolume)
        {
            _crossfades.RemoveAll(static crossfade => crossfade.IsDone);
            _crossfades.Add(Run(Crossfade(SoundLibrary.Track(currentTrack) is { Count: > 0 } clips ? Chance.Cosmetic.Pick(clips) : null)));
        }
    }

    public void Stop()
    {
        _crossfades.ForEach(static crossfade => crossfade.Kill());
        _crossfades.Clear();
        Output.Music = null;
    }

    public void SetMusicOn(bool on)
    {
        if (on == MusicVolume)
        {
            return;
        }

        MusicVolume = on;
        if (on)
        {
            PlayMusic();
        }
        else
        {
            Stop();
        }

        VantryPrefs.SetBool(keyMusicOn, on);
    }

    public void SetSfxOn(bool on)
    {
        if (on != SfxVolume)
        {
            SfxVolume = on;
            VantryPrefs.SetBool(keySfxOn, on);
        }
    }

    protected override void OnCreate()
    {
        SetMusicOn(VantryPrefs.GetBool(keyMusicOn, true));
        SetSfxOn(VantryPrefs.GetBool(keySfxOn, true));
    }

    protected override void OnUpdate()
    {
        if (_sinceClear >= mixBufferClearDelay)
        {
            mixBuffer.Clear();
            _sinceClear = 0;
        }

        _sinceClear += Time.UnscaledDelta;
    }

    protected override void OnDestroy() => Stop();

    private static IEnumerator<Wait> Crossfade(SoundClip? clip)
    {
        float full = ProjectParameters.main.music_volume_max;
        for (float d = FadeSeconds; d > 0 && Output.Music is not null; d -= Time.UnscaledDelta)
        {
            Output.MusicVolume = d * full;
            yield return Wait.Frame;
        }

        Output.Music = clip;
        for (float d = 0; d < FadeSeconds && clip is not null; d += Time.UnscaledDelta)
        {
            Output.MusicVolume = d * full;
            yield return Wait.Frame;
        }

        Output.MusicVolume = full;
    }
}
