namespace Brookvale.Engine;

public enum TextAlign
{
    Center,
    Left,
    Right,
}

/// <summary>How a label writes. A text that does not fit is written smaller, down to <see cref="MinSize"/>.</summary>
public sealed record TextStyle(float Size, Rgba Color)
{
    public bool Bold { get; init; }
    public TextAlign Align { get; init; }

    /// <summary>Breaks lines between words at the label's width.</summary>
    public bool Wraps { get; init; }

    /// <summary>Starts at the top of the label and not in its middle.</summary>
    public bool FromTop { get; init; }

    /// <summary>The outline's width as a share of the size; 0 for none.</summary>
    public float Outline { get; init; }

    public Rgba OutlineColor { get; init; } = Rgba.Black;
    public float MinSize { get; init; } = 24;

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle Aligned(TextAlign align) => this with { Align = align };
}
