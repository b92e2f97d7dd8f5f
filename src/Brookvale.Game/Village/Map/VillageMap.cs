namespace Brookvale.Game.Village;

/// <summary>Everything in <c>content/village</c>, in world coordinates. It never changes, so all games of a process share it.</summary>
public sealed class VillageMap
{
    private const string Folder = "village";
    private const string MapFile = "Map";

    private static readonly Lazy<VillageMap> Loaded = new(static () => new VillageMap());

    private readonly Dictionary<string, Picture> _pictures = [];

    private VillageMap()
    {
        var files = ReadFiles();
        foreach (var root in files.Values)
        {
            AddPictures(root);
        }

        var map = files[MapFile];
        var props = Section("Props").ToDictionary(static prop => "#" + prop.Text("id"));
        Bounds = map.Area("bounds");
        Tiles = Section("Ground");
        Scenery = [.. Section("Scenery").Select(use => new Placed(props[use.Text("href")], SceneGroup.ToWorld(use.Number("x"), use.Number("y"))))];
        Areas = [.. Section("Plots").Where(plot => files.ContainsKey(plot.Name)).Select(plot => new Placed(files[plot.Name], plot.Point))];
        Routes =
            [.. Section("Routes").Select(static route => new MapRoute(route.Text("areas").Split(' ', StringSplitOptions.RemoveEmptyEntries), route.Points("points")))];
        Ways = [.. Section("Ways").Select(static way => way.Points("points"))];
        Points = Section("Points").ToDictionary(static point => point.Name, static point => point.Point);

        IReadOnlyList<SceneGroup> Section(string name) => map.Child(name)?.Children ?? [];
    }

    public static VillageMap Current => Loaded.Value;

    /// <summary>What the camera stays inside.</summary>
    public Rect Bounds { get; }

    public IReadOnlyList<SceneGroup> Tiles { get; }

    public IReadOnlyList<Placed> Scenery { get; }

    /// <summary>The areas that have a file.</summary>
    public IReadOnlyList<Placed> Areas { get; }

    public IReadOnlyList<MapRoute> Routes { get; }

    /// <summary>The passers-by's paths, in their order.</summary>
    public IReadOnlyList<IReadOnlyList<Vector2>> Ways { get; }

    /// <summary>"MainCharacter", "Mailbox" and "Wolf".</summary>
    public IReadOnlyDictionary<string, Vector2> Points { get; }

    /// <summary>A sprite's drawing by its name, <c>village/FILE#ID</c>.</summary>
    public Picture? FindPicture(string name) => _pictures.GetValueOrDefault(name);

    /// <summary>Starts reading the files in the background, so that the game scene need not wait for them.</summary>
    public static void WarmUp()
    {
        if (!Loaded.IsValueCreated)
        {
            _ = Task.Run(static () => Current);
        }
    }

    private void AddPictures(SceneGroup group)
    {
        if (group.Picture is { } picture)
        {
            _pictures.TryAdd(picture.Name, picture);
        }

        foreach (var child in group.Children)
        {
            AddPictures(child);
        }
    }

    private static Dictionary<string, SceneGroup> ReadFiles()
    {
        var names = ContentFiles.List(Folder);
        var roots = new SceneGroup[names.Count];
        Parallel.For(0, roots.Length, i => roots[i] = SceneFile.Read(ContentFiles.PathOf(names[i])));
        return roots.ToDictionary(static root => root.Name);
    }
}
