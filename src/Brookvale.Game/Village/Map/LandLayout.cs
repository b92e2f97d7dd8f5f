namespace Brookvale.Game.Village;

/// <summary>
/// The ground and the scenery between the areas, in cells that each give the rectangle they draw within, so that a frame passes by
/// those far off screen.
/// </summary>
public sealed class LandLayout : Node
{
    /// <summary>The side of a cell, in world units: about the width of the screen at rest.</summary>
    private const float CellSide = 8;

    public LandLayout(VillageMap map)
        : base("Land")
    {
        TakesInput = false;
        foreach (var cell in Cells(Sprites(map)))
        {
            cell.DrawnWithin = cell.TreeRect();
            Add(cell);
        }
    }

    /// <summary>Every tile and prop, in the order of the map.</summary>
    public static List<VillageSprite> Sprites(VillageMap map) =>
    [
        .. map.Tiles.Select(static tile => new VillageSprite(tile, Vector2.Zero) { Order = Depth.Ground }),
        .. map.Scenery.Select(static placed => new VillageSprite(placed.Group, placed.Origin) { Position = placed.Origin + placed.Group.Point }),
    ];

    // Sprites go to the cell of their centre. Those drawn at the same depth that overlap keep together, in their order, as
    // their order alone says which covers the other; a cluster that spreads over several cells, such as the tiles, is a cell of its own.
    private static IEnumerable<Node> Cells(List<VillageSprite> sprites)
    {
        var areas = sprites.ConvertAll(static sprite => sprite.Rect.Transform(sprite.ToWorld));
        var clusters = Enumerable.Range(0, sprites.Count).ToArray();
        foreach (var level in Enumerable.Range(0, sprites.Count).GroupBy(i => sprites[i].Order))
        {
            foreach (int i in level)
            {
                foreach (int j in level.Where(j => j > i && areas[i].Overlaps(areas[j])))
                {
                    clusters[Root(clusters, j)] = Root(clusters, i);
                }
            }
        }

        return Enumerable.Range(0, sprites.Count)
            .GroupBy(i => Root(clusters, i))
            .GroupBy(cluster => CellOf(cluster, areas))
            .Select(cell => new Node("Cell").Holding([.. cell.SelectMany(static cluster => cluster).Order().Select(i => sprites[i])]));
    }

    /// <summary>The grid cell that holds a whole cluster, or the cluster's own.</summary>
    private static (int Cluster, int X, int Y) CellOf(IGrouping<int, int> cluster, List<Rect> areas)
    {
        var cells = cluster.Select(i => ((int)MathF.Floor(areas[i].Center.X / CellSide), (int)MathF.Floor(areas[i].Center.Y / CellSide))).Distinct().ToList();
        return cells is [var (x, y)] ? (-1, x, y) : (cluster.Key, 0, 0);
    }

    private static int Root(int[] clusters, int i)
    {
        while (clusters[i] != i)
        {
            i = clusters[i] = clusters[clusters[i]];
        }

        return i;
    }
}
