namespace Brookvale.Engine;

/// <summary>Replaces the running scene by another. Nodes put beside the scene, under the stage's root, stay.</summary>
public sealed class SceneLoader(Node root)
{
    private readonly List<(string Name, Func<IEnumerable<Node>> Build)> _scenes = [];
    private IEnumerator<Node>? _building;
    private Node? _next;
    private bool _overFrames;
    private bool _isHeld;

    /// <summary>The root of the running scene, named as the scene.</summary>
    public Node? Active { get; private set; }

    /// <summary>The root of the scene that the host last put on screen; a host that draws sets it.</summary>
    public Node? Shown { get; set; }

    /// <summary>The running scene has been on screen.</summary>
    public bool IsActiveShown => Active is not null && Shown == Active;

    /// <summary>Adds a scene under the next index; <paramref name="build"/> yields its top nodes.</summary>
    public void Define(string name, Func<IEnumerable<Node>> build) => _scenes.Add((name, build));

    /// <summary>Loads a scene at the end of this frame.</summary>
    public void Load(int index) => Begin(index, overFrames: false);

    /// <inheritdoc cref="Load(int)"/>
    public void Load(string name) => Load(IndexOf(name));

    /// <summary>Builds one top node a frame while the running scene goes on, then swaps; a scene of that name built ahead is taken as it is.</summary>
    public void LoadOverFrames(string name)
    {
        if (_isHeld && _next?.Name == name)
        {
            _isHeld = false;
            return;
        }

        Begin(IndexOf(name), overFrames: true);
    }

    /// <summary>
    /// Builds a scene over frames as <see cref="LoadOverFrames"/> does, but holds it back until that is called for it. Until then
    /// its nodes stay off the stage: none of its components is created, so it reads and changes nothing of the game's state.
    /// </summary>
    public void BuildAhead(string name)
    {
        Begin(IndexOf(name), overFrames: true);
        _isHeld = true;
    }

    /// <summary>Gives up a scene built ahead, which what has changed since would leave out of date.</summary>
    public void DropAhead()
    {
        if (_isHeld)
        {
            _next?.Destroy();
            (_building, _next, _isHeld) = (null, null, false);
        }
    }

    internal void Advance()
    {
        if (_next is null)
        {
            return;
        }

        while (_building?.MoveNext() == true)
        {
            _next.Add(_building.Current);
            if (_overFrames)
            {
                return;
            }
        }

        _building = null;
        if (_isHeld)
        {
            return;
        }

        var scene = _next;
        _next = null;
        Active?.Destroy();
        Active = scene;
        root.Add(scene);
    }

    private int IndexOf(string name) => _scenes.FindIndex(scene => scene.Name == name);

    private void Begin(int index, bool overFrames)
    {
        var (name, build) = _scenes[index];
        _next?.Destroy();
        (_building, _next, _overFrames, _isHeld) = (build().GetEnumerator(), new Node(name), overFrames, false);
    }
}
