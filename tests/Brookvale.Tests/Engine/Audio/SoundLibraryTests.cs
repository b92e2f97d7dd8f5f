using System.Text.Json;
using Brookvale.Game.Data;

namespace Brookvale.Tests.Engine;

/// <summary>Measures every clip the game ships. Levels are in decibels below full scale.</summary>
public class SoundLibraryTests
{
    private const double MusicLevel = -21;

    // The game plays effects under the effects' ceiling, the voices of the village at full volume, and the music under its own ceiling.
    private static readonly ProjectParameters Ceilings = new();
    private static readonly double MusicAsPlayed = MusicLevel + Decibels(Ceilings.music_volume_max);

    [Fact]
    public void Effects_start_and_end_silent_and_as_played_never_drown_the_music()
    {
        var effects = SoundLibrary.All.Where(clip => !clip.IsMusic).ToList();
        var voices = JsonDocument.Parse(File.ReadAllText(Path.Combine(ContentFiles.PathOf("audio"), "voices.json"))).RootElement
            .EnumerateObject().Select(static voice => voice.Name).ToHashSet();

        Assert.NotEmpty(effects);
        Assert.All(effects, clip =>
        {
            var pcm = SoundLibrary.Render(clip);
            Assert.InRange(Peak(pcm.Samples), 0.1, 0.5);
            Assert.InRange(Peak([.. pcm.Samples[..4], .. pcm.Samples[^32..]]), 0, 0.002);
            Assert.Equal(SoundLibrary.Seconds(clip), (double)pcm.Samples.Length / pcm.Channels / pcm.SampleRate, 0.001);

            // A voice answers a tap of its own and may stand out a little; an effect accompanies play and stays under the music.
            double loudest = Levels(pcm, 0.15).Max();
            if (voices.Contains(clip.Name))
            {
                Assert.InRange(loudest, MusicAsPlayed - 6, MusicAsPlayed + 4);
            }
            else
            {
                Assert.InRange(loudest + Decibels(Ceilings.sfx_volume_max), MusicAsPlayed - 10, MusicAsPlayed);
            }
        });
    }

    [Theory]
    [InlineData("Main")]
    [InlineData("InGame")]
    public void A_track_is_long_even_and_seamless(string name)
    {
        var clip = Assert.Single(SoundLibrary.Track(name));
        var pcm = SoundLibrary.Render(clip);

        Assert.InRange(SoundLibrary.Seconds(clip), 60, 120);
        Assert.InRange(Peak(pcm.Samples), 0.2, 0.7);
        Assert.All(Levels(pcm, 5).SkipLast(1), level => Assert.InRange(level, MusicLevel - 2.5, MusicLevel + 2.5));

        AssertSeamless([.. pcm.Samples[^2000..], .. pcm.Samples[..4]]);
    }

    // Played on, the music is synthesised as it goes round; what it holds over from the time before must not tell.
    [Theory]
    [InlineData("Main")]
    [InlineData("InGame")]
    public void A_track_played_on_goes_round_as_it_renders_once(string name)
    {
        var clip = Assert.Single(SoundLibrary.Track(name));
        var once = SoundLibrary.Render(clip).Samples;
        var played = new short[once.Length * 2 + 4];
        SoundLibrary.Perform(clip).Read(played);

        Assert.Equal(once, played[..once.Length]);
        Assert.InRange(once.Zip(played[once.Length..]).Max(static pair => Math.Abs(pair.First - pair.Second)), 0, 2);
        AssertSeamless(played[(once.Length - 2000)..(once.Length + 4)]);
        AssertSeamless(played[^2004..]);
    }

    [Fact]
    public void Merge_sounds_climb_with_the_level()
    {
        var pitches = Enumerable.Range(1, 8).Select(level => StrongestPitch(SoundLibrary.Render(SoundLibrary.Effect($"Merge_{level}")[0]))).ToList();

        Assert.Equal(pitches.Distinct().Order(), pitches);
    }

    // The game picks one of an effect's takes at random, so each take must come back as a clip of its own.
    [Theory]
    [InlineData("Chip_gen")]
    [InlineData("Earn_coin")]
    public void An_effect_with_several_takes_offers_each_of_them(string name)
    {
        var takes = SoundLibrary.Effect(name).Select(static clip => SoundLibrary.Render(clip).Samples).ToList();

        Assert.True(takes.Count > 1);
        Assert.Equal(takes.Count, takes.Distinct(StructuralComparer).Count());
    }

    [Fact]
    public void An_unknown_name_has_no_clips()
    {
        Assert.Empty(SoundLibrary.Effect("Main"));
        Assert.Empty(SoundLibrary.Track(""));
    }

    private static readonly IEqualityComparer<short[]> StructuralComparer =
        EqualityComparer<short[]>.Create(static (a, b) => a.AsSpan().SequenceEqual(b), static samples => samples.Length);

    // A click is a kink in the wave, so the last samples, across the seam, may bend no more sharply than the music that leads to them.
    private static void AssertSeamless(short[] stereo)
    {
        var left = stereo.Where((_, index) => index % 2 == 0).ToList();
        var bends = left.Skip(2).Select((sample, index) => Math.Abs(sample - 2 * left[index + 1] + left[index])).ToList();
        Assert.InRange(bends[^2..].Max(), 0, 1.5 * bends[..^2].Max());
    }

    private static double Decibels(float volume) => 20 * Math.Log10(volume);

    private static double Peak(short[] samples) => samples.Max(sample => Math.Abs(sample / 32768.0));

    private static IEnumerable<double> Levels(Pcm pcm, double seconds) => pcm.Samples
        .Chunk((int)(seconds * pcm.SampleRate) * pcm.Channels)
        .Select(window => 10 * Math.Log10(window.Average(sample => (double)sample * sample) / 32768 / 32768));

    private static int StrongestPitch(Pcm pcm) => Enumerable.Range(60, 36).MaxBy(pitch =>
    {
        var turn = Math.Tau * 440 * Math.Pow(2, (pitch - 69) / 12.0) / pcm.SampleRate;
        return Enumerable.Range(0, pcm.SampleRate / 2)
            .Aggregate(Complex.Zero, (sum, frame) => sum + Complex.FromPolarCoordinates(pcm.Samples[frame * pcm.Channels], turn * frame))
            .Magnitude;
    });
}
