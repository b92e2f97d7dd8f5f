namespace Brookvale.Engine;

/// <summary>What the game wants heard; the host plays it after each frame.</summary>
public sealed class AudioRequests
{
    private readonly List<(SoundClip Clip, float Volume)> _effects = [];

    /// <summary>The effects that start with this frame. They overlap whatever still sounds.</summary>
    public IReadOnlyList<(SoundClip Clip, float Volume)> Effects => _effects;

    /// <summary>The clip that loops as music, or none for silence.</summary>
    public SoundClip? Music { get; set; }

    public float MusicVolume { get; set; } = 1;

    public void Play(SoundClip clip, float volume) => _effects.Add((clip, volume));

    internal void BeginFrame() => _effects.Clear();
}
