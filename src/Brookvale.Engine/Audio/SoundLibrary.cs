// PENDING
namespace Brookvale.Engine;

/// <summary>One of the takes of a named effect or track.</summary>
public sealed record SoundClip(string Name, int Take, bool IsMusic);

/// <summary>Rendered sound: 16-bit samples, the channels interleaved.</summary>
public sealed record Pcm(short[] Samples, int SampleRate, int Channels);

/// <summary>The effects and tracks of the game, by name.</summary>
public static class SoundLibrary
{
    public static IEnumerable<SoundClip> All => [];

    /// <summary>The clips of an effect; none for an unknown name.</summary>
    public static IReadOnlyList<SoundClip> Effect(string name) => [new SoundClip(name, 0, false)];

    /// <summary>The clips of a track; none for an unknown name.</summary>
    public static IReadOnlyList<SoundClip> Track(string name) => [new SoundClip(name, 0, true)];

    /// <summary>Synthesises a clip. Slow, and safe on any thread.</summary>
    public static Pcm Render(SoundClip clip) => new(new short[2], 44100, clip.IsMusic ? 2 : 1);
}
