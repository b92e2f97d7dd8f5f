namespace Brookvale.Engine;

/// <summary>Plays clips by name. All stop when its node is switched off.</summary>
public sealed class ClipPlayer(params IEnumerable<Clip> clips) : Component
{
    private readonly Clip[] _byLayer = [.. clips.OrderBy(clip => clip.Layer)];

    /// <summary>The clips by layer, and within a layer as they were given.</summary>
    public IReadOnlyList<Clip> Clips => _byLayer;

    /// <summary>The clip that starts whenever the node is switched on.</summary>
    public string? AutoPlay { get; init; }

    public Clip? this[string name]
    {
        get
        {
            foreach (var clip in _byLayer)
            {
                if (clip.Name == name)
                {
                    return clip;
                }
            }

            return null;
        }
    }

    /// <summary>A player that repeats one clip for as long as its node is switched on.</summary>
    public static ClipPlayer Looping(Clip clip)
    {
        clip.Wrap = WrapMode.Loop;
        return new ClipPlayer(clip) { AutoPlay = clip.Name };
    }

    public bool IsPlaying(string name) => this[name]?.IsPlaying ?? false;

    /// <summary>Starts a clip from its beginning unless it is playing. An unknown name does nothing.</summary>
    public void Play(string name, WrapMode? wrap = null)
    {
        if (this[name] is not { } clip)
        {
            return;
        }

        clip.Wrap = wrap ?? clip.Wrap;
        if (!clip.IsPlaying)
        {
            foreach (var other in _byLayer)
            {
                other.IsPlaying &= other.Layer != clip.Layer;
            }

            (clip.IsPlaying, clip.Time) = (true, 0);
            clip.Show();
        }
    }

    public void Restart(string name)
    {
        Stop(name);
        Play(name);
    }

    /// <summary>Lets a looping clip end with its current cycle.</summary>
    public void Finish(string name) => this[name]?.Wrap = WrapMode.Once;

    /// <summary>Stops one clip, or all, and leaves things as they stand.</summary>
    public void Stop(string? name = null)
    {
        foreach (var clip in _byLayer)
        {
            clip.IsPlaying &= name is not null && clip.Name != name;
        }
    }

    protected override void OnEnable()
    {
        if (AutoPlay is not null)
        {
            Play(AutoPlay);
        }
    }

    protected override void OnUpdate()
    {
        float delta = Time.Delta;
        foreach (var clip in _byLayer)
        {
            if (clip.IsPlaying && delta > 0)
            {
                clip.Advance(delta);
            }
        }
    }

    protected override void OnDisable() => Stop();
}
