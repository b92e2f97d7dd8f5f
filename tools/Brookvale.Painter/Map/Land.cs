namespace Brookvale.Painter.Map;

/// <summary>A lane or a street, as ground points close together.</summary>
internal sealed record Road(Vec[] Points, double Width, bool Paved);

internal sealed record Field(Block Block, Colour Earth, Colour Crop);

/// <summary>The lie of the land, in ground coordinates: roads, water, fields, and where the woods begin.</summary>
internal static class Land
{
    public const double Tile = 1024, BrookWidth = 130, PondRadius = 150;

    /// <summary>A road runs this far before the middle of each plot.</summary>
    public const double Frontage = 350;

    public static readonly Bounds Extent = new(-1792, -2816, -1792 + 7 * Tile, -2816 + 5 * Tile);

    /// <summary>The x of the two roads that cross the brook.</summary>
    public static readonly double[] Crossings = [400, 2000];

    public static readonly Vec[] Brook = [.. Enumerable.Range(-75, 170).Select(i => new Vec(i * 60, BrookY(i * 60)))];

    public static readonly Vec[] Ponds = [(2420, 800), (-790, -2720)];

    public static readonly Field[] Fields =
    [
        new(new(-1040, -220, 480, 440, 0), Straw.Dark(0.12), Straw.Light(0.3)),
        new(new(-790, 470, 280, 320, 0), Soil.Light(0.15), Leaf.Light(0.1)),
        new(new(560, 1290, 520, 320, 0), Soil.Light(0.15), Plum.Light(0.15)),
        new(new(1300, 1290, 560, 300, 0), Straw.Dark(0.12), Straw.Light(0.3)),
        new(new(2170, -2240, 460, 460, 0), Soil.Light(0.15), Pink),
        new(new(2840, -1400, 340, 420, 0), Straw.Dark(0.12), Straw.Light(0.3)),
    ];

    public static readonly Road[] Roads =
    [
        Lane((-900, 350), (2000, 350), (2760, 350)),
        Lane((-400, 350), (-400, 1150), (2000, 1150), (2000, -850)),
        Lane((400, 1150), (400, -850)),
        Lane((1200, 350), (1200, 1150)),
        Street((2600, -850), (-1200, -850), (-1200, -1650), (2000, -1650)),
        Street((2000, -850), (2000, -2450), (-400, -2450), (-400, -850)),
        Street((400, -850), (400, -2450)),
        Street((1200, -850), (1200, -2450)),
        .. Plots.All.Select(plot => new Road([plot.Centre + (0, Plots.Half + 12), Wound(plot.Centre + (0, Frontage))], 50, InTown(plot.Centre))),
    ];

    public static bool InTown(Vec at) => at.Y < -700;

    // The brook crosses both roads at the same y, and square to them.
    public static double BrookY(double x) => -510 - 52 * double.CosPi((x - 400) / 400) + 22 * double.CosPi((x - 400) / 800);

    /// <summary>The middle of the road through these corners, rounded and winding as it is drawn.</summary>
    public static Vec[] Course(params Vec[] corners)
    {
        var straight = corners.Zip(corners.Skip(1)).SelectMany(leg =>
        {
            var count = (int)Math.Ceiling((leg.Second - leg.First).Length / 40);
            return Enumerable.Range(0, count).Select(i => leg.First.Towards(leg.Second, (double)i / count));
        }).Append(corners[^1]).ToArray();
        return [.. straight.Select((at, i) => Wound(i < 2 || i >= straight.Length - 2 ? at : straight[(i - 2)..(i + 3)].Aggregate((a, b) => a + b) * 0.2))];
    }

    /// <summary>How far a point is from the nearest plot, field, pond or road; negative inside one.</summary>
    public static double Clearance(Vec at) => Math.Min(Settled(at), Roads.Min(road => road.Points.Min(point => (point - at).Length) - road.Width / 2));

    public static double FromBrook(Vec at) => Math.Abs(at.Y - BrookY(at.X)) - BrookWidth / 2;

    private static double Settled(Vec at) => Plots.All.Select(plot => Outside(at - plot.Centre, Plots.Half, Plots.Half))
        .Concat(Fields.Select(field => field.Block).Select(b => Outside(at - (b.X + b.Width / 2, b.Y + b.Depth / 2), b.Width / 2, b.Depth / 2)))
        .Concat(Ponds.Select(pond => (at - pond).Length - PondRadius * 1.2))
        .Min();

    private static double Outside(Vec offset, double halfX, double halfY) => Math.Max(Math.Abs(offset.X) - halfX, Math.Abs(offset.Y) - halfY);

    /// <summary>Farm lanes wander; town streets and the bridges are straight.</summary>
    private static Vec Wound(Vec at) => at + new Vec(Math.Sin(at.Y / 120), Math.Sin(at.X / 135)) * Math.Clamp((at.Y + 340) / 14, 0, 15);

    private static Road Lane(params Vec[] corners) => new(Course(corners), 74, false);

    private static Road Street(params Vec[] corners) => new(Course(corners), 84, true);
}
