namespace Brookvale.Engine;

/// <summary>
/// One running game: its scenes, time, input and storage. A host steps it frame by frame and asks it what to draw and play.
/// Nothing is shared between stages, so several can run side by side in one process.
/// </summary>
public sealed class Stage : IDisposable
{
    [ThreadStatic]
    private static Stage? t_current;

    // Routines that keep waking one another would otherwise never hand back to the host.
    private const int MostSettlingPasses = 64;

    private Node? _preloaded;

    public Stage(StageOptions options)
    {
        Options = options;
        ScreenSize = options.ScreenSize;
        PlayChance = new Chance(options.Seed);
        CosmeticChance = new Chance(~options.Seed);
        Preferences = new Preferences(options.DataFolder, options.Log, options.Disk);
        MakeCurrent();
        Components = new ComponentLoop();
        Root = new Node("Root");
        Root.Join(this);
        Scenes = new SceneLoader(Root);
        Pointer = new PointerRouter(this);
    }

    /// <summary>The stage last made or stepped on this thread. The static facades and every <c>main</c> lead here.</summary>
    public static Stage Current => t_current ?? throw new InvalidOperationException("No stage is running on this thread.");

    public StageOptions Options { get; }
    public string DataFolder => Options.DataFolder;
    public ILog Log => Options.Log;
    public Preferences Preferences { get; }
    public Node Root { get; }
    public SceneLoader Scenes { get; }
    public PointerRouter Pointer { get; }
    public AudioRequests Audio { get; } = new();
    public Vector2 ScreenSize { get; private set; }
    public bool HasFocus { get; private set; } = true;
    public int TargetFrameRate { get; set; } = 60;
    public bool QuitRequested { get; private set; }

    /// <summary>
    /// The first fault in a vital routine (<see cref="Component.RunVital"/>), which the game cannot go on past. The host ends the
    /// game on seeing it, as after any other failure.
    /// </summary>
    public StageFailure? Failure { get; private set; }

    /// <summary>Tried in order for a character that a label's own font lacks, before any other font of the computer.</summary>
    public List<Font> FallbackFonts { get; } = [];

    /// <summary>Pictures about to be needed, in batches that may be read on any thread; the host prepares them in idle time and empties the queue.</summary>
    public Queue<IEnumerable<Picture>> Preloads { get; } = new();

    /// <summary>Set when the whole view changes at once. A window then holds the game still until it has all the new pictures, and clears this.</summary>
    public bool AwaitsPictures { get; set; }

    internal Chance PlayChance { get; }
    internal Chance CosmeticChance { get; }
    internal Hook Resized { get; } = new();
    internal FrameTime Time { get; } = new();
    internal InputState Input { get; } = new();
    internal ComponentLoop Components { get; }

    /// <summary>Where each frame's time goes, for a host that asks; it begins the frame and marks its own parts.</summary>
    public FrameWatch? Watch { get; set; }
    internal Registry Registry { get; } = new();
    internal LayoutPass Layout { get; } = new();
    internal JobList Timers { get; } = new();
    internal JobList Routines { get; } = new();
    internal JobList Tweens { get; } = new();

    public void MakeCurrent() => t_current = this;

    /// <summary>Has the pictures of a group's sprites made ready before they show, or only those of its sprites that are switched on.</summary>
    public void Preload(Node group, bool onlyActive = false) => Preloads.Enqueue(
    [
        .. group.Tree().OfType<Sprite>().Where(sprite => !onlyActive || sprite.ActiveInTree).Select(static sprite => sprite.Picture).OfType<Picture>().Distinct(),
    ]);

    /// <summary>This stage's one object of a type: the one provided, or else a new one that is kept.</summary>
    public T Get<T>()
        where T : class => Registry.Find<T>() ?? Provide(Activator.CreateInstance<T>());

    public T Provide<T>(T shared)
        where T : class
    {
        Registry.Set(shared);
        return shared;
    }

    /// <summary>Answers from outside that <see cref="Settle"/> takes in.</summary>
    public IArrivals? Arrivals { get; set; }

    /// <summary>
    /// Between two frames: takes in the answers that have come and lets the routines that waited on them, or on one another, go on at once.
    /// A host does this while the game loads, so that a chain of calls does not cost a frame for each answer.
    /// </summary>
    public void Settle()
    {
        MakeCurrent();
        for (int pass = 0; pass < MostSettlingPasses; pass++)
        {
            bool delivered = false;
            if (Arrivals is { } arrivals)
            {
                Guard.Run(arrivals, given => delivered = given.Deliver());
            }

            if (!Routines.RunWoken() && !delivered)
            {
                return;
            }
        }
    }

    /// <summary>Waits at most that long for an answer still under way; false if none is, or none came in time.</summary>
    public bool AwaitArrival(TimeSpan most) => Arrivals?.Await(most) ?? false;

    /// <summary>Asks the host to close.</summary>
    public void Quit() => QuitRequested = true;

    /// <exception cref="StageFailure">Work that the game cannot go on without has failed.</exception>
    public void ThrowIfFailed()
    {
        if (Failure is { } failure)
        {
            throw failure;
        }
    }

    internal void Fail(StageFailure failure) => Failure ??= failure;

    /// <summary>Advances the game by one frame.</summary>
    public void Step(float delta, in InputFrame input)
    {
        MakeCurrent();
        Audio.BeginFrame();
        Time.Advance(delta);
        Input.Take(input);
        Components.StartPending();
        Watch?.Mark("input");
        Pointer.Dispatch();
        Watch?.Mark("pointer");
        Components.Update(Watch);
        Watch?.Mark("components");
        Timers.Run();
        Routines.Run();
        Watch?.Mark("timers and routines");
        Tweens.Run();
        Watch?.Mark("tweens");
        Scenes.Advance();
        Components.StartPending();
        Watch?.Mark("scenes and starts");
        Layout.Run();
        Watch?.Mark("layout");
        if (Scenes.Active != _preloaded)
        {
            // What is switched on but out of sight, such as the rest of the village, is wanted long before it is panned to.
            _preloaded = Scenes.Active;
            Preload(Root, onlyActive: true);
        }

        Preferences.Save();
        Watch?.Mark("preloads and save");
    }

    public void Resize(Vector2 screenSize)
    {
        if (screenSize == ScreenSize || screenSize.X < 1 || screenSize.Y < 1)
        {
            return;
        }

        MakeCurrent();
        ScreenSize = screenSize;
        Layout.Invalidate();
        Layout.Run();
        Resized.Raise();
    }

    /// <summary>Tells every component of a change of focus; what they store is on its way to the disk when this returns.</summary>
    public void SetFocus(bool focused)
    {
        if (focused == HasFocus)
        {
            return;
        }

        MakeCurrent();
        HasFocus = focused;
        ComponentLoop.TellFocus(Root, focused);
        Preferences.Flush();
    }

    /// <summary>
    /// Takes the focus away for good, and returns once what the game stores is on disk. Components are told even if it was lost
    /// before, as the game has run on since.
    /// </summary>
    public void Suspend()
    {
        HasFocus = true;
        SetFocus(false);
        Preferences.AwaitWrites();
    }

    /// <summary>
    /// Ends the game without saving: a host that closes in good order calls <see cref="Suspend"/> first. What was handed to the disk
    /// is still written, unless the process is killed first.
    /// </summary>
    public void Dispose()
    {
        MakeCurrent();
        Root.Destroy();
        Preferences.Save();
    }
}
