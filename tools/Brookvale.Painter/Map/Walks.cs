namespace Brookvale.Painter.Map;

/// <summary>Where figures stand and walk. Every walk follows the roads.</summary>
internal static class Walks
{
    private static readonly Vec Home = (0, Land.Frontage);

    /// <summary>One stroll before the cottage from the start, and one past each area once it is complete.</summary>
    public static Node Routes()
    {
        var routes = new Node("Routes");
        routes.Add(new Node("Route", ("areas", ""), ("points", Text(Home, Home + (330, 0)))));
        foreach (var plot in Plots.Campaign)
        {
            routes.Add(new Node("Route", ("areas", plot.Name), ("points", Text(Gate(plot) - (300, 0), Gate(plot) + (190, 0)))));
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
            ways.Add(new Node("Way", ("points", from.Y == to.Y ? Text(from, to) : Text(from, (side, from.Y), (side, to.Y), to))));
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

    private static string Text(params Vec[] corners)
    {
        var course = Land.Course(corners);
        return string.Join(' ', course.Where((_, i) => i % 2 == 0 || i == course.Length - 1).Select(at => at.Projected().ToString().Replace(' ', ',')));
    }
}
