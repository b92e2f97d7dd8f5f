namespace Brookvale.Engine;

/// <summary>Replaces the running scene by another. Nodes put beside the scene, under the stage's root, stay.</summary>
public sealed class SceneLoader(Node root)
{
    private readonly List<(string Name, Func<IEnumerable<Node>> Build)> _scenes = [];
    private IEnumerator<Node>? _building;
    private Node? _next;
    private bool _overFrames;

    // A scene built ahead, beside whatever is loading, held off the stage until it is asked for.
    private IEnumerator<Node>? _buildingAhead;
    private Node? _ahead;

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
        if (_ahead?.Name == name)
        {
            _next?.Destroy();
            (_building, _next, _overFrames) = (_buildingAhead, _ahead, true);
            (_buildingAhead, _ahead) = (null, null);
            return;
        }

        Begin(IndexOf(name), overFrames: true);
    }

    /// <summary>
    /// Builds a scene over frames as <see cref="LoadOverFrames"/> does, beside any scene that is loading, but holds it back until
    /// that is called for it. Until then its nodes stay off the stage: none of its components is created, so it reads and changes
    /// nothing of the game's state. A scene of that name already built or being built ahead is kept.
    /// </summary>
    public void BuildAhead(string name)
    {
        if (_ahead?.Name == name)
        {
            return;
        }

        _ahead?.Destroy();
        _ahead = new Node(name);
        _buildingAhead = _scenes[IndexOf(name)].Build().GetEnumerator();
    }

    /// <summary>As <see cref="BuildAhead"/>, but builds the whole scene now, for a thread that has the stage to itself before it is stepped.</summary>
    public void BuildAheadNow(string name)
    {
        BuildAhead(name);
        while (BuildAheadStep())
        {
        }
    }

    /// <summary>Gives up a scene built ahead, which what has changed since would leave out of date.</summary>
    public void DropAhead()
    {
        _ahead?.Destroy();
        (_buildingAhead, _ahead) = (null, null);
    }

    internal void Advance()
    {
        BuildAheadStep();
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
        var scene = _next;
        _next = null;
        Active?.Destroy();
        Active = scene;
        root.Add(scene);
    }

    // One top node of the scene built ahead; false once it is complete.
    private bool BuildAheadStep()
    {
        if (_buildingAhead?.MoveNext() == true)
        {
            _ahead!.Add(_buildingAhead.Current);
            return true;
        }

        _buildingAhead = null;
        return false;
    }

    private int IndexOf(string name) => _scenes.FindIndex(scene => scene.Name == name);

    private void Begin(int index, bool overFrames)
    {
        var (name, build) = _scenes[index];
        _next?.Destroy();
        (_building, _next, _overFrames) = (build().GetEnumerator(), new Node(name), overFrames);
    }
}
