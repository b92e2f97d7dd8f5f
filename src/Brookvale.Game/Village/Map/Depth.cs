namespace Brookvale.Game.Village;

/// <summary>The drawing orders of the village, from back to front.</summary>
public static class Depth
{
    public const int Ground = -300_000_000;
    public const int Flat = -200_000_000;
    public const int Effects = 200_000_000;
    public const int Markers = 300_000_000;

    private const float StepsPerWorldUnit = 1000;
    private const int OrdersPerStep = 1000;

    /// <summary>The order of something that meets the ground at a world y: the lower on the screen, the further in front.</summary>
    /// <param name="order">Its place, below 1000, among things with the same foot.</param>
    public static int Standing(float footY, int order = 0) => (int)MathF.Round(-footY * StepsPerWorldUnit) * OrdersPerStep + order;
}
