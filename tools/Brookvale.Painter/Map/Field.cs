namespace Brookvale.Painter.Map;

internal sealed record Field(Block Block, Colour Earth, Crop Crop);

/// <summary>One plant of a field as two strokes, stalks and head, with y down. Its colours change every second row.</summary>
internal sealed record Crop(double Apart, Shape Stalks, Colour Green, double StalkWidth, Shape Head, double HeadWidth, params Colour[] Colours)
{
    public static readonly Crop Wheat =
        new(22, Curve("M-3 0L-7 -14M0 0L0 -18M3 0L7 -12"), Straw.Dark(0.5), 2.2, Curve("M-7 -14L-9 -22M0 -19L0 -28M7 -12L9 -20"), 4.6, Straw.Light(0.45));
    public static readonly Crop Lavender =
        new(26, Curve("M-9 -8L0 1L9 -8M0 0L0 -12"), Pine, 6, Curve("M-9 -10L-13 -17M0 -15L0 -24M9 -10L13 -17"), 5.4, Plum.Light(0.25), Plum);
    public static readonly Crop Tulips = new(22, Curve("M-8 -9L0 1L8 -9M0 0L0 -16"), Leaf, 3.8, Curve("M-3 -24L-2 -18L2 -18L3 -24"), 6.5, Pink, Gold, Red, White);
    public static readonly Crop Cabbages = new(34, Curve("M-11 -4L0 1L11 -4"), Pine, 13, Curve("M-1 -7L1 -7"), 17, Leaf.Light(0.55), Leaf.Light(0.2));
}
