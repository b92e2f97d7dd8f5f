namespace Brookvale.Engine;

/// <summary>
/// Behaviour on a node. When a tree joins the stage all its components are created, in tree order and whether active or not;
/// then the active ones are enabled; each starts once, before the first frame that draws it, and is updated from then on.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private List<Action>? _leaving;

    public Node Node { get; internal set; } = null!;

    public bool IsDestroyed => Node?.IsDestroyed ?? false;

    /// <summary>A disabled component is not updated; its routines and delayed calls go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, and on a node that is active in its tree.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; private set; }
    internal bool WantsUpdates { get; private set; } = true;
    internal bool IsListed { get; set; }

    /// <summary>Runs a routine up to its first wait, and from then on frame by frame.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Node.Run(steps);

    /// <summary>
    /// As <see cref="Run"/>, a routine that the game cannot go on without, such as the one that carries it past the loading screen:
    /// a fault in it, which would otherwise leave the game waiting for ever, fails the stage, and its host ends the game and says so.
    /// </summary>
    public Routine RunVital(IEnumerator<Wait> steps) => Node.RunVital(steps);

    /// <summary>Stops every routine of this component's node.</summary>
    public void StopRoutines() => Node.StopRoutines();

    public Job After(float seconds, Action action) => Node.After(seconds, action);

    /// <summary>Calls again and again, the first time after one interval.</summary>
    public Job Every(float seconds, Action action) => Node.Every(seconds, action);

    /// <summary>Cancels the pending calls of a method.</summary>
    public void Cancel(Action action) => Node.Cancel(action);

    public override string ToString() => $"{GetType().Name} on {Node}";

    internal virtual void Register()
    {
    }

    internal virtual void Unregister()
    {
    }

    internal void Create()
    {
        if (!IsCreated && !IsDestroyed)
        {
            IsCreated = true;
            Guard.Run(this, static c => c.OnCreate());
        }
    }

    internal void Refresh()
    {
        bool running = IsCreated && _enabled && Node.ActiveInTree;
        if (running == IsRunning)
        {
            return;
        }

        IsRunning = running;
        if (running)
        {
            Stage.Current.Components.Add(this);
            Guard.Run(this, static c => c.OnEnable());
        }
        else
        {
            Guard.Run(this, static c => c.OnDisable());
        }
    }

    internal void Start()
    {
        if (IsRunning && !IsStarted)
        {
            IsStarted = true;
            Guard.Run(this, static c => c.OnStart());
        }
    }

    internal void Update() => Guard.Run(this, static c => c.OnUpdate());

    internal void TellFocus(bool focused) => Guard.Run(this, c => c.OnFocusChanged(focused));

    internal void TellDestroyed()
    {
        if (IsCreated)
        {
            Guard.Run(this, static c => c.OnDestroy());
        }

        _leaving?.ForEach(static leave => leave());
        _leaving = null;
    }

    /// <summary>For what holds on to this component from outside its scene, such as a hook of the stage, to let go of it.</summary>
    internal void WhenDestroyed(Action leave) => (_leaving ??= []).Add(leave);

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnStart()
    {
    }

    /// <summary>Once a frame. An override does not call this one, which takes the component off the frame's list.</summary>
    protected virtual void OnUpdate() => WantsUpdates = false;

    protected virtual void OnFocusChanged(bool focused)
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }
}
