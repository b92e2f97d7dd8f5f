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
}
