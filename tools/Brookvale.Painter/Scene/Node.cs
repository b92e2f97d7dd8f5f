/*
 * Forms the scene tree, which ToXml turns into nested g elements with the settings as data
 * attributes and the children in the order they were added.
 */
using System.Xml.Linq;

namespace Brookvale.Painter.Scene;

/// <summary>A named group of the scene tree, with its settings.</summary>
public class Node(string name, params (string Key, object? Value)[] settings)
{
    private readonly List<(string Key, object? Value)> settings = [("name", name), .. settings];
    private readonly List<Node> children = [];

    public string Name => name;

    /// <summary>
    /// A sprite yields only itself, while a group walks down through its children in order.
    /// </summary>
    public IEnumerable<Sprite> Sprites => this is Sprite sprite ? [sprite] : children.SelectMany(child => child.Sprites);

    public static Node Point(string name, Vec at) => new(name, ("point", at));

    public T Add<T>(T child)
        where T : Node
    {
        children.Add(child);
        return child;
    }

    /// <summary>
    /// Appends without looking for an earlier value, so set each key only once.
    /// </summary>
    public void Set(string key, object value) => settings.Add((key, value));

    public virtual XElement ToXml()
    {
        var group = Canvas.Element("g", [.. settings.Select(setting => ("data-" + setting.Key, setting.Value))]);
        group.Add(children.Select(child => child.ToXml()));
        return group;
    }
}
