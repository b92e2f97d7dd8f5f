namespace Brookvale.Painter.Map;

/// <summary>Where figures stand and walk. Every walk follows the roads.</summary>
internal static class Walks
{
    private static readonly Vec Home = (0, Land.Frontage);

    /// <summary>One stroll before the cottage from the start, and one past each area once it is complete.</summary>
    public static Node Routes()
    {
        var routes = new Node("Routes");
        routes.Add(new Node("Route", ("areas", ""), ("points", Text(Land.Course(Home, Home + (330, 0))))));
        foreach (var plot in Plots.Campaign)
        {
            routes.Add(new Node("Route", ("areas", plot.Name), ("points", Text(Land.Course(Gate(plot) - (300, 0), Gate(plot) + (190, 0))))));
        }

        return routes;
    }

    /// <summary>From each area's gate to the next one's, so that passers-by appear where the village is restored.</summary>
    public static Node Ways()
    {
        var ways = new Node("Ways");
        foreach (var (from, to) in Plots.Campaign.Select(Gate).Zip(Plots.Campaign.Skip(1).Select(Gate)))
        {
            var side = from.X < 0 ? -400 : Land.Crossings.MinBy(x => Math.Abs(x - from.X));
            var course = from.Y == to.Y ? Land.Course(from, to) : Land.Course(from, (side, from.Y), (side, to.Y), to);

            // Each stops short of the gate, or two passers-by would wait there on one spot.
            ways.Add(new Node("Way", ("points", Text(course[2..^2]))));
        }

        return ways;
    }

    public static Node Points()
    {
        var points = new Node("Points");
        points.Add(Node.Point("MainCharacter", Home.Projected()));
        foreach (var (name, at) in Landmarks)
        {
            points.Add(Node.Point(name, at.Projected()));
        }

        return points;
    }

    /// <summary>Ground that the scenery leaves free for what the game puts there.</summary>
    public static (string Name, Vec At)[] Landmarks => [("Mailbox", (85, 294)), ("Wolf", (305, 290))];

    private static Vec Gate(Plot plot) => plot.Centre + (0, Land.Frontage);

    private static string Text(Vec[] course) =>
        string.Join(' ', course.Where((_, i) => i % 2 == 0 || i == course.Length - 1).Select(at => at.Projected().ToString().Replace(' ', ',')));
}
