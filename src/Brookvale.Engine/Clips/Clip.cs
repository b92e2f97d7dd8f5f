namespace Brookvale.Engine;

public enum WrapMode
{
    Once,
    Loop,
}

/// <summary>A named animation: tracks of keyframes, and events at given times.</summary>
public sealed class Clip(string name, float length)
{
    private readonly List<Action<float>> _tracks = [];
    private readonly List<(float Time, Action Action)> _events = [];

    public string Name => name;
    public float Length => length;

    /// <summary>Playing a clip stops the others of its layer; a higher layer is applied over a lower one.</summary>
    public int Layer { get; set; }

    /// <summary>Setting a looping clip to play once lets it end with its current cycle.</summary>
    public WrapMode Wrap { get; set; }

    public bool IsPlaying { get; internal set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; set; }

    /// <summary>Adds a value that glides from key to key; times are in seconds.</summary>
    public Clip Track(Action<float> set, params (float Time, float Value)[] keys) => Track(time => set(Sample(keys, time)));

    /// <summary>Adds a step that is told the seconds into the clip.</summary>
    public Clip Track(Action<float> atTime)
    {
        _tracks.Add(atTime);
        return this;
    }

    public Clip Event(float time, Action action)
    {
        _events.Add((time, action));
        return this;
    }

    internal void Show()
    {
        foreach (var track in _tracks)
        {
            track(Time);
        }
    }

    internal void Advance(float delta)
    {
        float from = Time;
        float to = from + delta;
        bool ended = to >= length;
        IsPlaying = !ended || Wrap == WrapMode.Loop;
        Time = !ended ? to : IsPlaying ? to % length : length;
        float wrapped = ended && IsPlaying ? Time : 0;
        Show();
        foreach (var (time, action) in _events)
        {
            if ((time >= from && (time < to || ended)) || time < wrapped)
            {
                action();
            }
        }
    }

    private static float Sample((float Time, float Value)[] keys, float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                var (before, after) = (keys[i - 1], keys[i]);
                return float.Lerp(before.Value, after.Value, Ease.InOutSine.At((time - before.Time) / (after.Time - before.Time)));
            }
        }

        return keys[^1].Value;
    }
}
