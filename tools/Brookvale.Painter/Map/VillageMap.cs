/*
 * Puts the village map together from ground tiles and scenery, sorted so that things lower in the
 * picture cover those above. ToXml writes the props as symbols and places them by id. Sprites
 * gives the same tiles and scenery to the previews.
 */
using System.Xml.Linq;

namespace Brookvale.Painter.Map;

internal sealed class VillageMap
{
    private readonly List<Sprite> tiles = [.. new Terrain().Tiles()];
    private readonly Props props = new();
    private readonly List<Placed> scenery;

    /// <summary>
    /// Field initialisers run first, so props is ready here. ToXml must write this same instance,
    /// because the uses refer to its symbols.
    /// </summary>
    public VillageMap() => scenery = [.. new Scenery(props).Placed.OrderBy(placed => placed.At.Y)];

    public IEnumerable<Placed> Sprites => tiles.Select(tile => new Placed(tile)).Concat(scenery);

    public XElement ToXml()
    {
        var plots = Plots.All.Select(plot => Node.Point(plot.Name, plot.Origin).ToXml());
        var uses = scenery.Select(placed => Canvas.Element("use", ("href", $"#{placed.Sprite.Id}"), ("x", Vec.Number(placed.At.X)), ("y", Vec.Number(placed.At.Y))));
        var map = new Node("Map", ("bounds", Land.Extent)).ToXml();
        map.Add(
            Holding("g", "Ground", tiles.Select(tile => tile.ToXml())),
            Holding("symbol", "Props", props.Every.Select(prop => prop.ToXml())),
            Holding("g", "Scenery", uses),
            Holding("g", "Plots", plots),
            Walks.Routes().ToXml(),
            Walks.Ways().ToXml(),
            Walks.Points().ToXml());
        return map;
    }

    private static XElement Holding(string tag, string name, IEnumerable<XElement> children) => new(Canvas.Svg + tag, new XAttribute("data-name", name), children);
}
