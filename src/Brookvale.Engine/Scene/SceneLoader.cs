namespace Brookvale.Engine;

/// <summary>Replaces the running scene by another. Nodes put beside the scene, under the stage's root, stay.</summary>
public sealed class SceneLoader(Node root)
{
    private readonly List<(string Name, Func<IEnumerable<Node>> Build)> _scenes = [];
    private IEnumerator<Node>? _building;
    private Node? _next;
    private bool _overFrames;

    /// <summary>The root of the running scene, named as the scene.</summary>
    public Node? Active { get; private set; }

    /// <summary>Adds a scene under the next index; <paramref name="build"/> yields its top nodes.</summary>
    public void Define(string name, Func<IEnumerable<Node>> build) => _scenes.Add((name, build));

    /// <summary>Loads a scene at the end of this frame.</summary>
    public void Load(int index) => Begin(index, overFrames: false);

    /// <inheritdoc cref="Load(int)"/>
    public void Load(string name) => Load(IndexOf(name));

    /// <summary>Builds one top node a frame while the running scene goes on, then swaps.</summary>
    public void LoadOverFrames(string name) => Begin(IndexOf(name), overFrames: true);

    internal void Advance()
    {
        if (_building is null || _next is null)
        {
            return;
        }

        while (_building.MoveNext())
        {
            _next.Add(_building.Current);
            if (_overFrames)
            {
                return;
            }
        }

        var scene = _next;
        (_building, _next) = (null, null);
        Active?.Destroy();
        Active = scene;
        root.Add(scene);
    }

    private int IndexOf(string name) => _scenes.FindIndex(scene => scene.Name == name);

    private void Begin(int index, bool overFrames)
    {
        var (name, build) = _scenes[index];
        _next?.Destroy();
        (_building, _next, _overFrames) = (build().GetEnumerator(), new Node(name), overFrames);
    }
}
