namespace Brookvale.Engine.Synthesis;

/// <summary>A note placed in time, which is counted in frames of <see cref="Synthesiser.SampleRate"/>.</summary>
/// <param name="Held">The frames until the note is let go and its release begins.</param>
/// <param name="Seed">Picks the note's noise, so that it sounds the same every time round a loop.</param>
internal sealed record Tone(Instrument Instrument, int Start, int Held, int Pitch, int EndPitch, float Volume, float Pan, int Seed)
{
    public int Frames => Held + Synthesiser.Frames(Instrument.Release);

    public int End => Start + Frames;
}
