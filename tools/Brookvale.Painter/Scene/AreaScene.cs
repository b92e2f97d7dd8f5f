/*
 * Holds what an area class draws: a tree of nodes under Root, with its quests and spots. The
 * constructor finds the plot, makes the fixed group, lets the area paint, and only then finishes
 * the quests, whose effects are placed by the sprites drawn. Output reads Root for the file and
 * calls Shown for the look at a given stage.
 */
namespace Brookvale.Painter.Scene;

/// <summary>The scene tree of one area while it is drawn.</summary>
public sealed class AreaScene
{
    /// <summary>
    /// Sorted by id, in whatever order the area adds them. A duplicate id throws.
    /// </summary>
    private readonly SortedList<int, Quest> quests = [];
    private readonly List<Spot> spots = [];
    private Node? eventObject;
    private int spriteCount;

    public AreaScene(IArea area)
    {
        Plot = Plots.Of(area.GetType().Name);
        Root = new Node(Plot.Name);
        FixedGroup = Root.Add(new Node("Fixed"));
        area.Paint(this);
        foreach (var quest in quests.Values)
        {
            quest.Finish();
        }
    }

    public Plot Plot { get; }

    /// <summary>Always there, and bright.</summary>
    public Layer Fixed => new(this, (FixedGroup, false));

    internal Node Root { get; }

    internal Node FixedGroup { get; }

    internal int QuestCount => quests.Count;

    internal IEnumerable<(string Key, List<Sprite> Sprites)> Thumbnails => spots.SelectMany(spot => spot.Thumbnails);

    public Quest Quest(int id, Vec3 marker, Motion leave, Motion arrive, Zoom zoom = Zoom.Off, double pause = 0)
    {
        quests.Add(id, new Quest(this, id, marker, leave, arrive, zoom, pause));
        return quests[id];
    }

    /// <summary>A variant spot that no quest unlocks.</summary>
    public Spot Spot(string key, Vec3 at, Zoom zoom = Zoom.Off)
    {
        eventObject ??= Root.Add(new Node("EventObject"));
        spots.Add(new Spot(this, eventObject.Add(new Node(key, ("zoom", zoom))), at));
        return spots[^1];
    }

    internal static Node Emitter(Particle particle, Vec3 at) =>
        new("Particle", ("point", at.Projected()), ("particle", particle.ToString().ToLowerInvariant()));

    /// <summary>
    /// The third sprite of Barn, at index 1 in Plots.All, gets the id a1s3 and the order 3. The id
    /// is built first, so both use the raised count.
    /// </summary>
    internal Sprite NewSprite(string name, double? foot, Vec origin) =>
        new(name, $"a{Array.IndexOf(Plots.All, Plot)}s{++spriteCount}", spriteCount, foot, origin);

    /// <summary>What shows once the first so many quests are done. With all done, each spot shows the chosen variant.</summary>
    internal List<Sprite> Shown(int done, int choice = 0)
    {
        // Here i is the place in id order, not the id: with ids 10, 20 and 30, two done means 10
        // and 20.
        var shown = FixedGroup.Sprites.Concat(quests.Values.SelectMany((quest, i) => quest.Shown(i < done)));
        return done < quests.Count
            ? [.. shown, .. spots.SelectMany(spot => spot.PlainSprites)]
            : [.. shown.Except(spots.SelectMany(spot => spot.BaseSprites)), .. spots.SelectMany(spot => spot.Shown(choice))];
    }
}
