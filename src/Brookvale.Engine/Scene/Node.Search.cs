namespace Brookvale.Engine;

public partial class Node
{
    /// <summary>This node and all below it, depth first, active or not.</summary>
    public IEnumerable<Node> Tree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (int i = node._children.Count - 1; i >= 0; i--)
            {
                pending.Push(node._children[i]);
            }
        }
    }

    /// <summary>This node, its parent, and so on up to the root.</summary>
    public IEnumerable<Node> Lineage()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            yield return node;
        }
    }

    /// <summary>The first child of that name.</summary>
    public Node? Child(string name) => _children.Find(child => child.Name == name);

    /// <summary>The first node of that name in this node's tree.</summary>
    public Node? Find(string name) => Tree().FirstOrDefault(node => node.Name == name);

    /// <summary>The first component of a type on this node.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    public IEnumerable<T> GetAll<T>() => _components.OfType<T>();

    public IEnumerable<T> GetAllInTree<T>() => Tree().SelectMany(static node => node.GetAll<T>());
}
