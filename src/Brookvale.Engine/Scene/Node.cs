using System.Collections;

namespace Brookvale.Engine;

/// <summary>
/// An object of a scene. Nodes form a tree, written as nested initialisers; this file holds the tree and its life cycle.
/// </summary>
public partial class Node
{
    private readonly List<Node> _children = [];
    private Component[] _components = [];
    private Stage? _stage;
    private bool _active = true;

    public Node(string name = "") => Name = name;

    public string Name { get; set; }
    public Node? Parent { get; private set; }

    /// <summary>The children in drawing order. Add to it in an initialiser: <c>Children = { a, b }</c>.</summary>
    public ChildList Children => field ??= new ChildList(this);

    public bool IsDestroyed { get; private set; }

    /// <summary>An inactive node and all below it are not drawn, hit, laid out or updated, and their routines end.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active != value)
            {
                _active = value;
                RefreshActive();
            }
        }
    }

    /// <summary>On the stage, and active with all its ancestors.</summary>
    public bool ActiveInTree { get; private set; }

    internal List<Node> ChildNodes => _children;

    /// <summary>Makes a node the last child, keeping its local position, and returns it.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        child.Parent?._children.Remove(child);
        child.Parent?.ForgetCatching();
        child.Parent?.Redrawn();
        child.Parent = this;
        child.ArrangedAt = null;
        _children.Add(child);
        ForgetCatching();
        Redrawn();
        child._stage?.Layout.Invalidate();
        _stage?.Layout.Invalidate();
        if (IsDestroyed)
        {
            child.Destroy();
        }
        else if (_stage is not null && child._stage is null)
        {
            child.Join(_stage);
        }
        else
        {
            child.RefreshActive();
        }

        return child;
    }

    /// <summary>Moves this node among its siblings; an index past the end makes it the last. Where it stands already, nothing is laid out again.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent?._children is { } siblings && siblings[Math.Clamp(index, 0, siblings.Count - 1)] != this)
        {
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
            _stage?.Layout.Invalidate();
            Parent.Redrawn();
        }
    }

    /// <summary>Puts a component on this node and returns the component.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        component.Node = this;
        _components = [.. _components, component];
        if (_stage is not null)
        {
            component.Register();
            component.Create();
            component.Refresh();
        }

        return component;
    }

    /// <summary>Ends this node and all below it at once, with their routines, delayed calls and tweens.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        var tree = Tree().ToList();
        tree.ForEach(static node => node.IsDestroyed = true);
        RefreshActive();
        var components = tree.SelectMany(static node => node._components).ToList();
        components.ForEach(static component => component.TellDestroyed());
        components.ForEach(static component => component.Unregister());
        Parent?._children.Remove(this);
        Parent?.ForgetCatching();
        Parent?.Redrawn();
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{(Name == "" ? GetType().Name : Name)}";

    internal void Join(Stage stage)
    {
        var components = new List<Component>();
        Enrol(stage, components);
        components.ForEach(static component => component.Register());
        components.ForEach(static component => component.Create());
        RefreshActive();
    }

    /// <summary>Called when <see cref="ActiveInTree"/> has changed.</summary>
    protected virtual void OnActiveChanged()
    {
    }

    private void Enrol(Stage stage, List<Component> components)
    {
        _stage = stage;
        components.AddRange(_components);
        foreach (var child in _children)
        {
            child.Enrol(stage, components);
        }
    }

    private void RefreshActive()
    {
        bool active = _stage is not null && _active && !IsDestroyed && (Parent?.ActiveInTree ?? true);
        if (active != ActiveInTree)
        {
            ActiveInTree = active;
            _stage?.Layout.Invalidate();
            Redrawn();
            if (!active)
            {
                StopRoutines();
            }

            OnActiveChanged();
        }
        else if (!active)
        {
            return;
        }

        // A handler may add or destroy nodes while the change travels down.
        foreach (var component in _components)
        {
            component.Refresh();
        }

        foreach (var child in _children.ToArray())
        {
            child.RefreshActive();
        }
    }

    public sealed class ChildList(Node parent) : IReadOnlyList<Node>
    {
        public int Count => parent._children.Count;

        public Node this[int index] => parent._children[index];

        public void Add(Node child) => parent.Add(child);

        public void Add(IEnumerable<Node> children)
        {
            foreach (var child in children)
            {
                parent.Add(child);
            }
        }

        public List<Node>.Enumerator GetEnumerator() => parent._children.GetEnumerator();

        IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
