/*
 * Sets up a node through its ordinary members and hands it back as its own type T, so that calls
 * chain.
 */
namespace Brookvale.Engine;

/// <summary>Steps that return their node, so that they fit inside a layout's tree.</summary>
public static class NodeExtensions
{
    public static T With<T>(this T node, Component component)
        where T : Node
    {
        node.Attach(component);
        return node;
    }

    /// <summary>
    /// A place that has a Size also overwrites the node's size.
    /// </summary>
    public static T At<T>(this T node, Place place)
        where T : Node
    {
        node.Place = place;
        return node;
    }

    public static T Holding<T>(this T node, params IEnumerable<Node> children)
        where T : Node
    {
        node.Children.Add(children);
        return node;
    }

    public static T Named<T>(this T node, string name)
        where T : Node
    {
        node.Name = name;
        return node;
    }

    /// <summary>
    /// Components of an inactive node are still registered and created when it joins a stage.
    /// </summary>
    public static T Inactive<T>(this T node)
        where T : Node
    {
        node.Active = false;
        return node;
    }
}
