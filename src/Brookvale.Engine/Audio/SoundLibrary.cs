using Brookvale.Engine.Synthesis;

namespace Brookvale.Engine;

/// <summary>One of the takes of a named effect or track.</summary>
public sealed record SoundClip(string Name, int Take, bool IsMusic);

/// <summary>Rendered sound: 16-bit samples, the channels interleaved.</summary>
public sealed record Pcm(short[] Samples, int SampleRate, int Channels);

/// <summary>The effects and tracks of the game, by name. The scores are read on first use, and nothing rendered is kept here.</summary>
public static class SoundLibrary
{
    private static readonly Lazy<ScoreBook> Book = new(() => ScoreBook.Load(ContentFiles.PathOf("audio")));
    private static readonly Lazy<Dictionary<string, SoundClip[]>> EffectClips = new(() => ClipsOf(Book.Value.Effects, isMusic: false));
    private static readonly Lazy<Dictionary<string, SoundClip[]>> TrackClips = new(() => ClipsOf(Book.Value.Tracks, isMusic: true));

    public static IEnumerable<SoundClip> All => Book.Value.Effects.Keys.SelectMany(Effect).Concat(Book.Value.Tracks.Keys.SelectMany(Track));

    /// <summary>Reads the scores on another thread, so that the first use, on the main thread, finds them read.</summary>
    public static void ReadAhead() => ThreadPool.QueueUserWorkItem(static _ =>
    {
        try
        {
            _ = Book.Value;
        }
        catch (Exception)
        {
            // Kept with the scores, it is thrown again where they are first used, as it would have been without reading ahead.
        }
    });

    /// <summary>The clips of an effect; none for an unknown name.</summary>
    public static IReadOnlyList<SoundClip> Effect(string name) => Clips(name, isMusic: false);

    /// <summary>The clips of a track; none for an unknown name.</summary>
    public static IReadOnlyList<SoundClip> Track(string name) => Clips(name, isMusic: true);

    /// <summary>How long a clip plays, found without synthesising it.</summary>
    public static float Seconds(SoundClip clip) => Book.Value.Synthesiser.Measure(ScoreOf(clip));

    /// <summary>Synthesises a clip. Slow, and safe on any thread.</summary>
    public static Pcm Render(SoundClip clip) => new(Book.Value.Synthesiser.Render(ScoreOf(clip)), Synthesiser.SampleRate, Synthesiser.Channels);

    /// <summary>A clip to be played as it is synthesised; a track goes round for ever. Safe on any thread.</summary>
    public static Performance Perform(SoundClip clip) => Book.Value.Synthesiser.Perform(ScoreOf(clip));

    private static SoundClip[] Clips(string name, bool isMusic) => (isMusic ? TrackClips : EffectClips).Value.GetValueOrDefault(name, []);

    // Each name's clips are made once, as a sound is asked for by name in the frames where something happens, a merge's among them.
    private static Dictionary<string, SoundClip[]> ClipsOf(IReadOnlyDictionary<string, Score[]> scores, bool isMusic)
    {
        var clips = new Dictionary<string, SoundClip[]>(scores.Count);
        foreach (var (name, takes) in scores)
        {
            var named = new SoundClip[takes.Length];
            for (int take = 0; take < takes.Length; take++)
            {
                named[take] = new SoundClip(name, take, isMusic);
            }

            clips[name] = named;
        }

        return clips;
    }

    private static Score ScoreOf(SoundClip clip) => Takes(clip.Name, clip.IsMusic)[clip.Take];

    private static Score[] Takes(string name, bool isMusic) => (isMusic ? Book.Value.Tracks : Book.Value.Effects).GetValueOrDefault(name, []);
}
