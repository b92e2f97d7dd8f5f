namespace Brookvale.Engine.Synthesis;

/// <summary>One clip, written down: parts that play together on a grid of equal steps.</summary>
/// <param name="Step">The length of a step in seconds.</param>
/// <param name="Reverb">How much of the room is heard, from 0 to 1.</param>
/// <param name="Swing">The share of a step by which every second step comes late.</param>
/// <param name="Loop">Whether the end runs into the beginning. Parts shorter than the longest then repeat.</param>
/// <param name="Phrases">Passages that parts call up by name, as <c>$name</c>.</param>
public sealed record Score(
    float Step,
    ScorePart[] Parts,
    float Volume = 1,
    float Reverb = 0,
    float Swing = 0,
    bool Loop = false,
    Dictionary<string, string[]>? Phrases = null);

/// <summary>What one instrument plays, in <see cref="Notation"/>.</summary>
/// <param name="Pan">From -1, left, to 1, right.</param>
public sealed record ScorePart(string Instrument, string Notes, float Volume = 1, float Pan = 0);
