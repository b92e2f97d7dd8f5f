using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Brookvale.Desktop;

/// <summary>
/// Plays what the stage asks for. Sound is synthesised on a thread of its own: each effect whole, after which it plays at once,
/// and the music as it plays. Until an effect is ready it is silent.
/// </summary>
internal sealed class AudioOutput : IDisposable
{
    // Well within the half second of music that is kept ready.
    private static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(40);

    private readonly ConcurrentDictionary<SoundClip, SoundEffect> _ready = new();
    private readonly MusicStream _music = new();
    private readonly ManualResetEventSlim _stopped = new();
    private readonly Thread _synthesis;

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

        _music.Play(requests.Music, muted ? 0 : Math.Clamp(requests.MusicVolume, 0, 1));
    }

    public void Dispose()
    {
        _stopped.Set();
        _synthesis.Join();
        _stopped.Dispose();
        _music.Dispose();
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
            var effects = new Queue<SoundClip>(SoundLibrary.All.Where(static clip => !clip.IsMusic));
            while (!_stopped.IsSet)
            {
                _music.SynthesiseAhead();
                if (!effects.TryDequeue(out var effect))
                {
                    _stopped.Wait(Nap);
                    continue;
                }

                _ready[effect] = Render(effect);
                if (effects.Count == 0)
                {
                    // The effects' samples now live in the sound device. So little is allocated in play that what their
                    // synthesis left would never be given back.
                    GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
                }
            }
        }
        catch (NoAudioHardwareException)
        {
            log.Warn("There is no sound device; the game is silent.");
        }
    }
}
