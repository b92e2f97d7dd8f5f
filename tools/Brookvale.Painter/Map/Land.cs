namespace Brookvale.Painter.Map;

/// <summary>The lie of the land, in ground coordinates: roads, water, fields, and where the woods begin.</summary>
internal static class Land
{
    public const double Tile = 1024, BrookWidth = 130, PondRadius = 150, StreetWidth = 100;

    /// <summary>A road runs this far before the middle of each plot.</summary>
    public const double Frontage = 350;

    public static readonly Bounds Extent = new(-1792, -2816, -1792 + 7 * Tile, -2816 + 5 * Tile);

    /// <summary>The x of the roads that cross the brook.</summary>
    public static readonly double[] Crossings = [400, 2000, 2800];

    public static readonly Vec[] Brook = [.. Enumerable.Range(-75, 170).Select(i => new Vec(i * 60, BrookY(i * 60)))];

    public static readonly Vec[] Ponds = [(2420, 800), (-790, -2720)];

    /// <summary>Where the farm lane ends, between the fields.</summary>
    public static readonly Vec Well = (-960, 345);

    public static readonly Field[] Fields =
    [
        new(new(-1040, -220, 480, 440, 0), Straw.Dark(0.12), Crop.Wheat),
        new(new(-790, 490, 280, 320, 0), Soil.Light(0.15), Crop.Cabbages),
        new(new(560, 1290, 520, 320, 0), Soil.Light(0.15), Crop.Lavender),
        new(new(1300, 1290, 560, 300, 0), Straw.Dark(0.12), Crop.Wheat),
        new(new(2170, -2240, 460, 460, 0), Soil.Light(0.15), Crop.Tulips),
        new(new(2840, -1400, 340, 420, 0), Straw.Dark(0.12), Crop.Wheat),
    ];

    public static readonly Road[] Roads =
    [
        Lane((-900, 350), (2800, 350), (2800, -530)),
        Lane((-400, 350), (-400, 1150), (2000, 1150), (2000, -490)),
        Lane((400, 1150), (400, -490)),
        Lane((1200, 350), (1200, 1150)),
        Street((2800, -690), (2800, -850), (-1200, -850), (-1200, -1650), (2000, -1650)),
        Street((2000, -650), (2000, -2450), (-400, -2450), (-400, -850)),
        Street((400, -650), (400, -2450)),
        Street((1200, -850), (1200, -2450)),
        .. Plots.All.Select(plot => Drive(plot.Centre)),
    ];

    public static bool InTown(Vec at) => at.Y < -700;

    // The brook crosses the roads square on.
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
    public static double Clearance(Vec at) => Math.Min(Settled(at), FromRoads(at));

    public static double FromRoads(Vec at) => Roads.Min(road => road.Points.Min(point => (point - at).Length) - road.Width / 2);

    public static double FromPlots(Vec at) => Plots.All.Min(plot => Outside(at - plot.Centre, Plots.Half, Plots.Half));

    public static double FromBrook(Vec at) => Math.Abs(at.Y - BrookY(at.X)) - BrookWidth / 2;

    private static double Settled(Vec at) =>
        Fields.Select(field => field.Block).Select(b => Outside(at - (b.X + b.Width / 2, b.Y + b.Depth / 2), b.Width / 2, b.Depth / 2))
        .Concat(Ponds.Select(pond => (at - pond).Length - PondRadius * 1.2))
        .Append((at - Well).Length - 120)
        .Append(FromPlots(at))
        .Min();

    private static double Outside(Vec offset, double halfX, double halfY) => Math.Max(Math.Abs(offset.X) - halfX, Math.Abs(offset.Y) - halfY);

    /// <summary>Farm lanes wander; town streets and the bridges are straight.</summary>
    private static Vec Wound(Vec at) => at + new Vec(Math.Sin(at.Y / 120), Math.Sin(at.X / 135)) * Math.Clamp((at.Y + 340) / 14, 0, 15);

    private static Road Lane(params Vec[] corners) => new(Course(corners), 74, false);

    private static Road Street(params Vec[] corners) => new(Course(corners), StreetWidth, true);

    /// <summary>From a plot's gate to its road.</summary>
    private static Road Drive(Vec plot) => InTown(plot)
        ? new([plot + (0, Plots.Half - 10), plot + (0, Frontage - 40), plot + (0, Frontage)], StreetWidth, true)
        : new([plot + (0, Plots.Half + 4), Wound(plot + (0, Frontage))], 58, false);
}
