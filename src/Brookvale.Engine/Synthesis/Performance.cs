namespace Brookvale.Engine.Synthesis;

/// <summary>
/// A score as it plays, one read after the other. A loop goes round for ever: the tones of each time round enter while the last ones
/// still ring, in the same room, so that no repetition starts afresh and nothing of the whole is ever held.
/// </summary>
public sealed class Performance
{
    private const int BlockFrames = 1024;
    private const float FadeOutSeconds = 0.08f;
    private const float LongestEchoSeconds = 3;

    private readonly IReadOnlyList<Tone> _tones;
    private readonly bool _loop;
    private readonly Room _room;
    private readonly List<Voice> _sounding = [];
    private readonly Vector2[] _block = new Vector2[BlockFrames];

    // The next tone to enter, and where the time round that it belongs to begins, counted from the start of the present one.
    private int _next;
    private int _round;

    // Where the block begins in the present time round, and how much of it has been read.
    private int _start;
    private int _read;

    internal Performance(Score score, Timeline timeline)
    {
        (_tones, Frames, _loop, _room) = (timeline.Tones, timeline.Frames, score.Loop, new Room(score.Reverb));
        (_start, _read) = (-BlockFrames, BlockFrames);
        if (!_loop)
        {
            return;
        }

        // A loop is entered with a run-up through its own end, so that it opens with all that the end leaves ringing.
        var first = -(_tones.Max(static tone => tone.Frames) + Synthesiser.Frames(LongestEchoSeconds));
        (_start, _round) = (first - BlockFrames, -Frames);
        while (_next < _tones.Count && _tones[_next].Start - Frames < first)
        {
            _next++;
        }

        while (_start + BlockFrames <= 0)
        {
            NextBlock();
        }

        _read = -_start;
    }

    /// <summary>The frames of one time through: the length of a loop, or all that a score sounds until its room is quiet.</summary>
    public int Frames { get; }

    /// <summary>Fills the samples with what comes next, 16 bits each, left and right in turn; after the end of a score, with silence.</summary>
    public void Read(Span<short> samples)
    {
        for (var at = 0; at + Synthesiser.Channels <= samples.Length; at += Synthesiser.Channels)
        {
            if (_read == BlockFrames)
            {
                NextBlock();
            }

            var frame = _start + _read;
            var fade = _loop ? 1 : Math.Clamp((Frames - 1 - frame) / (FadeOutSeconds * Synthesiser.SampleRate), 0, 1);
            var value = Vector2.Clamp(_block[_read++] * fade, -Vector2.One, Vector2.One) * short.MaxValue;
            samples[at] = (short)value.X;
            samples[at + 1] = (short)value.Y;
        }
    }

    private void NextBlock()
    {
        _start += BlockFrames;
        _read = 0;
        while (_loop && _start >= Frames)
        {
            (_start, _round) = (_start - Frames, _round - Frames);
        }

        _block.AsSpan().Clear();
        if (!_loop && _start >= Frames)
        {
            return;
        }

        foreach (var voice in _sounding)
        {
            voice.AddTo(_block);
        }

        while (_next < _tones.Count && _tones[_next] is var tone && tone.Start + _round < _start + BlockFrames)
        {
            var voice = new Voice(tone);
            voice.AddTo(_block.AsSpan(tone.Start + _round - _start));
            _sounding.Add(voice);
            if (++_next == _tones.Count && _loop)
            {
                (_next, _round) = (0, _round + Frames);
            }
        }

        _sounding.RemoveAll(static voice => voice.IsOver);
        _room.AddTo(_block);
    }
}
