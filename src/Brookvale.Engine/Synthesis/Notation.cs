using System.Text.RegularExpressions;

namespace Brookvale.Engine.Synthesis;

/// <summary>
/// Reads written music, one word a step: <c>F#4</c> is a note, <c>C4+E4</c> a chord, <c>C4&gt;G4</c> a slide,
/// <c>.</c> holds the step before and <c>-</c> rests. <c>|</c> ends a bar and <c>$name</c> stands for a phrase.
/// </summary>
public static partial class Notation
{
    /// <summary>A note on the grid. Pitches are in semitones, with middle C at 60.</summary>
    /// <param name="PlaceInChord">0 for a single note or the first of a chord.</param>
    public readonly record struct Note(int Step, int Steps, int Pitch, int EndPitch, int PlaceInChord);

    public sealed record Passage(IReadOnlyList<Note> Notes, int Steps);

    /// <exception cref="FormatException">A word is not understood, or the bars are of unequal length.</exception>
    public static Passage Read(string text, IReadOnlyDictionary<string, string[]>? phrases = null)
    {
        var bars = PhraseName().Replace(text, match => Phrase(match.Groups[1].Value, phrases))
            .Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .ToList();
        if (bars.Find(bar => bar.Length != bars[0].Length) is { } uneven)
        {
            throw new FormatException($"The bar '{string.Join(' ', uneven)}' does not have {bars[0].Length} steps.");
        }

        var words = bars.SelectMany(bar => bar).ToList();
        var notes = new List<Note>();
        for (var step = 0; step < words.Count; step++)
        {
            if (words[step] is "." or "-")
            {
                continue;
            }

            var steps = 1 + words.Skip(step + 1).TakeWhile(word => word == ".").Count();
            foreach (var (place, note) in words[step].Split('+').Index())
            {
                var slide = note.Split('>', 2);
                notes.Add(new Note(step, steps, Pitch(slide[0]), Pitch(slide[^1]), place));
            }
        }

        return new Passage(notes, words.Count);
    }

    private static string Phrase(string name, IReadOnlyDictionary<string, string[]>? phrases) =>
        phrases?.GetValueOrDefault(name) is { } lines
            ? $"|{string.Join('|', lines)}|"
            : throw new FormatException($"There is no phrase '{name}'.");

    private static int Pitch(string name)
    {
        if (!PitchName().IsMatch(name))
        {
            throw new FormatException($"'{name}' is not a note.");
        }

        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var octave = name[^1] - '0';
        return 12 * (octave + 1) + "C D EF G A B".IndexOf(name[0]) + accidental;
    }

    [GeneratedRegex(@"\$(\w+)")]
    private static partial Regex PhraseName();

    [GeneratedRegex("^[A-G][#b]?[0-9]$")]
    private static partial Regex PitchName();
}
