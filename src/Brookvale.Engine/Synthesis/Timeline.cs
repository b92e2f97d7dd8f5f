/*
 * Lays out a whole score before any sound is made, for Performance to play and Synthesiser to
 * measure. Notation reads each part into steps, a loop's shorter parts are repeated to the length
 * of the longest, and steps become frames. The tones are sorted last, since Performance brings
 * them in with a single index that moves forward.
 */
namespace Brookvale.Engine.Synthesis;

/// <summary>A score laid out in time: its tones in the order they begin, and the frames the whole takes.</summary>
internal sealed record Timeline(IReadOnlyList<Tone> Tones, int Frames)
{
    // Leaning on the beat keeps a tune from sounding typed in.
    private const float OffBeatVolume = 0.82f;

    /// <exception cref="FormatException">The score is miswritten.</exception>
    public static Timeline Of(Score score, IReadOnlyDictionary<string, Instrument> instruments)
    {
        var parts = score.Parts.Select(part => (Part: part, Passage: Notation.Read(part.Notes, score.Phrases))).ToList();
        // Past this check each passage has at least one step, so the remainder in Repeated never
        // divides by zero.
        if (parts.Count == 0 || parts.Exists(part => part.Passage.Notes.Count == 0))
        {
            throw new FormatException("A score needs parts, and every part needs notes.");
        }

        var steps = parts.Max(part => part.Passage.Steps);
        var tones = new List<Tone>();
        foreach (var (part, passage) in parts)
        {
            var instrument = instruments.GetValueOrDefault(part.Instrument)
                ?? throw new FormatException($"There is no instrument '{part.Instrument}'.");
            foreach (var note in score.Loop ? Repeated(passage, steps) : passage.Notes)
            {
                var start = FrameOf(note.Step);
                var volume = score.Volume * part.Volume * (score.Loop && note.Step % 2 == 1 ? OffBeatVolume : 1);
                // A strum delays the start but not the held time, so later notes of a chord also
                // end later.
                tones.Add(new Tone(
                    instrument,
                    start + Synthesiser.Frames(note.PlaceInChord * instrument.Strum),
                    FrameOf(note.Step + note.Steps) - start,
                    note.Pitch,
                    note.EndPitch,
                    volume,
                    part.Pan,
                    Seed: tones.Count));
            }
        }

        var frames = score.Loop ? FrameOf(steps) : tones.Max(tone => tone.End) + Room.TailFrames(score.Reverb);
        return new Timeline([.. tones.OrderBy(tone => tone.Start)], frames);

        // Rounds the position from the start, so errors don't add up. With Step 0.25 and Swing
        // 0.2, step 3 falls at 3.2 * 0.25 = 0.8 s, frame 25600.
        int FrameOf(int step) => Synthesiser.Frames((step + step % 2 * score.Swing) * score.Step);
    }

    /// <summary>
    /// A 16-step part in a loop of 64 goes round four times: its note at step 5 returns at 21, 37
    /// and 53.
    /// </summary>
    private static IEnumerable<Notation.Note> Repeated(Notation.Passage passage, int steps) =>
        steps % passage.Steps == 0
            ? Enumerable.Range(0, steps / passage.Steps)
                .SelectMany(round => passage.Notes.Select(note => note with { Step = note.Step + round * passage.Steps }))
            : throw new FormatException($"A part of {passage.Steps} steps does not fit a loop of {steps}.");
}
