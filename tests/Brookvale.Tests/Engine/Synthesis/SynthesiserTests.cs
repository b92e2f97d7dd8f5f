using Brookvale.Engine.Synthesis;

namespace Brookvale.Tests.Engine;

public class SynthesiserTests
{
    private static readonly Synthesiser Sine = new(new Dictionary<string, Instrument> { ["sine"] = new([new Overtone(1, 0.3f)]) });

    [Fact]
    public void Notation_reads_holds_rests_chords_slides_and_phrases()
    {
        var passage = Notation.Read("C4 . - | $end", new Dictionary<string, string[]> { ["end"] = ["F#4+Bb4 A3>A4 ."] });

        Assert.Equal(6, passage.Steps);
        Assert.Equal([new(0, 2, 60, 60, 0), new(3, 1, 66, 66, 0), new(3, 1, 70, 70, 1), new(4, 2, 57, 69, 0)], passage.Notes);
    }

    [Theory]
    [InlineData("sine", "H4")]
    [InlineData("sine", "C4 . | D4")]
    [InlineData("sine", "$missing")]
    [InlineData("sine", "- -")]
    [InlineData("sine", "C4 D4 E4")]
    [InlineData("kazoo", "C4")]
    public void A_miswritten_part_is_refused(string instrument, string notes) =>
        Assert.Throws<FormatException>(() => Sine.Measure(new Score(0.1f, [new("sine", "C4 . . ."), new(instrument, notes)], Loop: true)));

    [Fact]
    public void A_note_is_in_tune()
    {
        var second = Sine.Render(new Score(1, [new("sine", "A4")])).Where((_, index) => index % 2 == 0).Take(Synthesiser.SampleRate).ToList();

        Assert.InRange(second.Zip(second.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), 439, 441);
    }

    [Fact]
    public void A_loop_opens_with_what_its_end_leaves_ringing()
    {
        const string Bar = "C4 . . . . . . . . E4 |";
        var once = Sine.Render(new Score(1, [new("sine", Bar)], Reverb: 0.4f, Loop: true));
        var twice = Sine.Render(new Score(1, [new("sine", Bar + Bar)], Reverb: 0.4f, Loop: true));

        Assert.InRange(once.Zip(twice[once.Length..]).Max(pair => Math.Abs(pair.First - pair.Second)), 0, 2);
    }

    private static readonly Score Ringing = new(0.25f, [new("sine", "C4 . . . . . . . . E4 |"), new("sine", "G3 . - - -", 0.5f, -0.5f)], Reverb: 0.4f, Loop: true);

    // Played on, a loop goes round with the voices and the echoes of the time before, where its whole render imagines them.
    [Fact]
    public void A_loop_played_on_goes_round_as_it_renders_once()
    {
        var once = Sine.Render(Ringing);
        var played = new short[once.Length * 3];
        Sine.Perform(Ringing).Read(played);

        Assert.Equal(once, played[..once.Length]);
        Assert.All(played.Chunk(once.Length).Skip(1), round => Assert.InRange(round.Zip(once).Max(pair => Math.Abs(pair.First - pair.Second)), 0, 2));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reads_of_any_size_give_the_same_samples(bool loop)
    {
        var score = Ringing with { Loop = loop };
        var whole = new short[Sine.Perform(score).Frames * Synthesiser.Channels * 5 / 2];
        Sine.Perform(score).Read(whole);

        var pieces = new short[whole.Length];
        var performance = Sine.Perform(score);
        int[] sizes = [1, 7, 1023, 1024, 1025, 4096, 333];
        for (int at = 0, read = 0; at < pieces.Length; at += sizes[read++ % sizes.Length] * Synthesiser.Channels)
        {
            performance.Read(pieces.AsSpan(at, Math.Min(sizes[read % sizes.Length] * Synthesiser.Channels, pieces.Length - at)));
        }

        Assert.Equal(whole, pieces);
        Assert.Equal(loop, whole[^(whole.Length / 5)..].Any(static sample => sample != 0));
    }
}
