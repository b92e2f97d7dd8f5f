using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>A gauge with its percentage beside it.</summary>
public sealed class PercentGauge : Node
{
    private const float NumberWidth = 116;

    private readonly Slider _slider;
    private readonly Label _percent = new("", Styles.Heading.Sized(36).Aligned(TextAlign.Right));

    public PercentGauge(string name, string bar = "ui/bar_green")
        : base(name)
    {
        _slider = Kit.Gauge(bar);
        this.Holding(_slider.At(Engine.Place.Fill(0, 4, NumberWidth, 4)), _percent.At(Engine.Place.Right(NumberWidth, 52, y: 2)));
    }

    /// <summary>The percentage is cut, not rounded, so that 100% means that nothing is missing.</summary>
    public void Show(float share) => (_slider.Value, _percent.Text) = (share, $"{(int)(share * 100)}%");
}
