namespace Brookvale.Engine;

/// <summary>A gauge: a track, and a bar on it as long as <see cref="Value"/> says.</summary>
public class Slider : Sprite
{
    private readonly float _inset;
    private float _value;

    public Slider(string track, string bar, float inset)
        : base(track)
    {
        _inset = inset;
        Bar = Add(new Sprite(bar) { Name = "Bar", Place = Engine.Place.Fill(inset), Fill = 0 });
    }

    public Sprite Bar { get; }

    /// <summary>From 0 to 1; anything else is brought into that range.</summary>
    public float Value
    {
        get => _value;
        set => Bar.Fill = _value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }

    /// <summary>How far right of the slider's middle a value lies, for marks along it.</summary>
    public float OffsetOf(float value) => (value - 0.5f) * (Size.X - 2 * _inset);
}
