using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Brookvale.Desktop;

/// <summary>Plays what the stage asks for. Clips are synthesised on a thread of their own; until one is ready it is silent.</summary>
internal sealed class AudioOutput : IDisposable
{
    private readonly ConcurrentDictionary<SoundClip, SoundEffect> _ready = new();
    private readonly Thread _synthesis;
    private volatile bool _stopped;
    private SoundClip? _track;
    private SoundEffectInstance? _music;

    public AudioOutput(ILog log)
    {
        _synthesis = new Thread(() => Synthesise(log)) { IsBackground = true, Name = "Sound" };
        _synthesis.Start();
    }

    public void Play(AudioRequests requests, bool muted)
    {
        for (int i = 0; i < requests.Effects.Count && !muted; i++)
        {
            var (clip, volume) = requests.Effects[i];
            _ready.GetValueOrDefault(clip)?.Play(Math.Clamp(volume, 0, 1), 0, 0);
        }

        if (requests.Music != _track)
        {
            _music?.Dispose();
            (_music, _track) = (null, requests.Music);
        }

        if (_music is null && _track is not null && _ready.TryGetValue(_track, out var sound))
        {
            _music = sound.CreateInstance();
            (_music.IsLooped, _music.Volume) = (true, 0);
            _music.Play();
        }

        _music?.Volume = muted ? 0 : Math.Clamp(requests.MusicVolume, 0, 1);
    }

    public void Dispose()
    {
        _stopped = true;
        _synthesis.Join();
        _music?.Dispose();
        foreach (var sound in _ready.Values)
        {
            sound.Dispose();
        }
    }

    private static SoundEffect Render(SoundClip clip)
    {
        var pcm = SoundLibrary.Render(clip);
        return new SoundEffect(MemoryMarshal.AsBytes(pcm.Samples.AsSpan()).ToArray(), pcm.SampleRate, (AudioChannels)pcm.Channels);
    }

    private void Synthesise(ILog log)
    {
        try
        {
            SoundEffect.Initialize();
            foreach (var clip in SoundLibrary.All.OrderBy(static clip => clip.IsMusic).TakeWhile(_ => !_stopped))
            {
                _ready[clip] = Render(clip);
            }

            // The samples now live in the sound device. So little is allocated in play that their 50 MB would never be given back.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        }
        catch (NoAudioHardwareException)
        {
            log.Warn("There is no sound device; the game is silent.");
        }
    }
}
