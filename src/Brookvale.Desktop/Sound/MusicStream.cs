using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Brookvale.Engine.Synthesis;
using Microsoft.Xna.Framework.Audio;

namespace Brookvale.Desktop;

/// <summary>
/// The music, synthesised on the sound thread a little ahead of what the device plays, so that no whole track is ever held. The device's
/// queue is kept on the main thread, where the window library looks after it each frame.
/// </summary>
internal sealed class MusicStream : IDisposable
{
    // A buffer is 128 ms. The device is given up to a second, more than any frame takes, a minimised window's among them, and the sound
    // thread keeps half a second more ready: together they outlast the longest effect that it synthesises meanwhile.
    private const int BufferFrames = 4096;
    private const int Queued = 8;
    private const int Ready = 4;

    private readonly ConcurrentQueue<byte[]> _free = new();
    private readonly ConcurrentQueue<(Asked For, byte[] Bytes)> _ready = new();
    private volatile Asked? _asked;
    private Asked? _performed;
    private Performance? _performance;
    private DynamicSoundEffectInstance? _playing;

    public MusicStream()
    {
        for (int i = 0; i < Ready; i++)
        {
            _free.Enqueue(new byte[BufferFrames * Synthesiser.Channels * sizeof(short)]);
        }
    }

    /// <summary>On the main thread, each frame: a change of track stops the last at once, and the new one plays once its first piece is ready.</summary>
    public void Play(SoundClip? track, float volume)
    {
        if (track != _asked?.Track)
        {
            _playing?.Dispose();
            (_playing, _asked) = (null, track is null ? null : new Asked(track));
        }

        while (_ready.TryPeek(out var buffer) && (buffer.For != _asked || _playing is not { PendingBufferCount: >= Queued }))
        {
            _ready.TryDequeue(out _);
            if (buffer.For == _asked)
            {
                _playing ??= new DynamicSoundEffectInstance(Synthesiser.SampleRate, AudioChannels.Stereo) { Volume = 0 };
                _playing.SubmitBuffer(buffer.Bytes);
            }

            // The device has taken a copy of the samples.
            _free.Enqueue(buffer.Bytes);
        }

        if (_playing is { State: SoundState.Stopped })
        {
            _playing.Play();
        }

        _playing?.Volume = volume;
    }

    /// <summary>On the sound thread: synthesises what comes next of the track asked for, as far ahead as the buffers allow.</summary>
    public void SynthesiseAhead()
    {
        var asked = _asked;
        if (asked != _performed)
        {
            (_performed, _performance) = (asked, asked is null ? null : SoundLibrary.Perform(asked.Track));
        }

        while (_performance is not null && asked == _asked && _free.TryDequeue(out var bytes))
        {
            _performance.Read(MemoryMarshal.Cast<byte, short>(bytes.AsSpan()));
            _ready.Enqueue((asked!, bytes));
        }
    }

    /// <summary>On the main thread, once the sound thread is over.</summary>
    public void Dispose() => _playing?.Dispose();

    // Each ask is one of its own, so that a track asked for again starts afresh and nothing synthesised for the last ask is played.
    private sealed class Asked(SoundClip track)
    {
        public SoundClip Track { get; } = track;
    }
}
