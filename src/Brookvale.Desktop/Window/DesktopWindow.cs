using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Brookvale.Desktop;

/// <summary>The game's window: it steps the stage with the player's input, draws it and plays its sounds.</summary>
public sealed class DesktopWindow : Xna.Game
{
    private const int MinimisedFrameRate = 5;
    private const int TitleBarRoom = 64;
    private const int IconSize = 128;
    private static readonly TimeSpan PicturePatience = TimeSpan.FromMilliseconds(1);
    private static readonly TimeSpan ScenePatience = TimeSpan.FromSeconds(3);

    // A part of a picture taken in costs a fraction of this, making a page of the atlas a little more: what would start later is left.
    private static readonly TimeSpan UploadMargin = TimeSpan.FromMilliseconds(1);

    // Most calls to the services on this computer are answered within this.
    private static readonly TimeSpan LeastSettling = TimeSpan.FromMilliseconds(2);

    private readonly Func<Stage> _opened;
    private readonly VectorArt _art;
    private readonly Workers _workers;
    private readonly Func<bool> _isPlayable;
    private readonly StartPictures? _start;
    private readonly WindowEvents _events = new();
    private readonly FramePacer _pacer = new();
    private readonly DrawList _drawList = new();
    private readonly DrawnMemory _drawnMemory = new();
    private readonly SceneLeftovers _leftovers = new();
    private readonly Action<TimeSpan> _settle;
    private readonly Action<TimeSpan> _takeDrawn;
    private Stage _stage = null!;
    private Renderer? _renderer;
    private AudioOutput? _audio;
    private Task<Pixels>? _icon;
    private long _lastDrawn = Stopwatch.GetTimestamp();
    private (long Wall, long Cpu) _frameStart;
    private bool _isComplete;
    private volatile bool _isReady;
    private bool _isPlayableAwaited;
    private bool _isTidied;
    private bool _isWarm;
    private readonly StartCompaction _startCompaction = new();
    private bool _isTouching;
    private float _delta;
    private volatile bool _closeAsked;
    private volatile AwaitedCollection? _awaitedCollection;
    private FirstFrames? _firstFrames;

    /// <param name="size">None for 9:16, as tall as the screen allows.</param>
    /// <param name="start">The last start's pictures, being drawn ahead; this start's are kept for the next once its first seconds of play are over.</param>
    /// <exception cref="LaunchException">There is no display.</exception>
    /// <param name="stage">Asked for once the window is open, so that the game can be made meanwhile.</param>
    public DesktopWindow(Func<Stage> stage, (int Width, int Height)? size, VectorArt art, Workers workers, Func<bool> isPlayable, StartPictures? start = null)
    {
        if (!Sdl.HasDisplay)
        {
            throw new LaunchException("there is no display to open a window on");
        }

        (_opened, _art, _workers, _isPlayable, _start) = (stage, art, workers, isPlayable, start);
        (_settle, _takeDrawn) = (Settle, TakeDrawn);
        int tallest = Math.Clamp(Sdl.UsableHeight - TitleBarRoom, 480, 1920) / 16 * 16;
        var (width, height) = size ?? (tallest * 9 / 16, tallest);
        _ = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        (IsFixedTimeStep, IsMouseVisible, InactiveSleepTime) = (false, true, TimeSpan.Zero);
        (Window.Title, Window.AllowUserResizing) = ("Brookvale", true);
    }

    /// <summary>The game shown, there once the window is open.</summary>
    public Stage Stage => _stage;

    /// <summary>Raised once, when a player has something to act on. Work that can wait should wait for this.</summary>
    public event Action? Ready;

    /// <summary>
    /// Raised once, in the first frame in which the game is playable but held back, the loading screen staying up, until the
    /// pictures that it lacks are drawn on other threads: the last pause before the first playable frame that no one sees.
    /// </summary>
    public event Action? PlayableAwaitsPictures;

    /// <summary>Raised once, on the main thread, with the figures of the frames in the first seconds after <see cref="Ready"/>.</summary>
    public event Action<FirstFrames.Figures>? FirstFramesShown;

    /// <summary>The bytes of the textures that the pictures and glyphs are drawn from.</summary>
    public long AtlasBytes => _renderer?.AtlasBytes ?? 0;

    /// <summary>Each of the atlas's pages as it is now.</summary>
    public IEnumerable<AtlasPageFigures> AtlasPages => _renderer?.AtlasPages ?? [];

    /// <summary>The atlas's pages drained so far.</summary>
    public int AtlasPagesDrained => _renderer?.AtlasPagesDrained ?? 0;

    /// <summary>The sizes and tiles of pictures let go by the atlas while still drawn, so far, each drawn again.</summary>
    public int PicturesForgotten => _renderer?.PicturesForgotten ?? 0;

    /// <summary>Input that takes the place of the player's.</summary>
    public InputFrame? Steering { get; set; }

    /// <summary>What the last frame that was drawn cost.</summary>
    public FrameCost LastFrame { get; private set; }

    /// <summary>Asks the window to close; safe on any thread.</summary>
    public void AskToClose() => _closeAsked = true;

    /// <summary>Has the stage split each frame's processor time, without the driver's, by what spent it; see <see cref="Stage.Watch"/>.</summary>
    public FrameWatch WatchFrames() => _stage.Watch = new FrameWatch(static () => FrameClock.ThreadCpu - FrameClock.DriverCpu);

    protected override void Initialize()
    {
        _start?.WindowIs(GraphicsDevice.Viewport.Width, GraphicsDevice.Viewport.Height);
        _renderer = new Renderer(GraphicsDevice, _art, _workers, _start);
        _icon = Task.Run(() => _art.Draw(Picture.Find("app_icon")!, IconSize, IconSize));
        Sdl.SDL_SetWindowMinimumSize(Window.Handle, 270, 480);

        // Where the loading screen's pictures are being drawn already, the driver's first drawing is done while the game may still be
        // in the making on another thread; otherwise while the first frame waits for them.
        if (_start is { IsDrawingAhead: true })
        {
            WarmUp(new Vector2(GraphicsDevice.Viewport.Width, GraphicsDevice.Viewport.Height));
        }

        _stage = _opened();
        base.Initialize();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        // A stage that has failed is closed as if asked to, and its host tells of the failure.
        if (_closeAsked || _stage.QuitRequested || _stage.Failure is not null)
        {
            Exit();
            return;
        }

        _frameStart = FrameClock.Start();
        _stage.Watch?.Begin();
        _events.WindowSize = new Vector2(GraphicsDevice.Viewport.Width, GraphicsDevice.Viewport.Height);
        _stage.Resize(_events.WindowSize);
        _stage.SetFocus(_events.HasFocus && !_events.IsMinimised);
        var hands = Steering ?? _events.Input.Next();
        _isTouching = hands.IsDown;
        _stage.Step(_stage.AwaitsPictures && !_events.IsMinimised ? 0 : _delta, hands);
        _audio?.Play(_stage.Audio, muted: _events.IsMinimised);
        if (_icon is { IsCompletedSuccessfully: true })
        {
            using var icon = _icon.Result;
            Sdl.SetIcon(Window.Handle, icon);
            _icon = null;
        }

        _stage.Watch?.Mark("sound");
    }

    protected override bool BeginDraw()
    {
        if (!_events.IsMinimised && PrepareFrame())
        {
            return true;
        }

        Pace();
        return false;
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        _renderer!.Draw(_drawList);
        _stage.Watch?.Mark("vertices");
        if (_isTidied)
        {
            // The first frame of a new screen: by now the finalizers have had what the tidy behind the curtain found of the screen
            // before, and the workers have let go of its pictures' pixels.
            _workers.WhenIdle(ReturnFreedMemory);
            _drawnMemory.NewScreen(Stopwatch.GetTimestamp());
        }

        if (_stage.Scenes.Shown != _stage.Scenes.Active)
        {
            // From the frame after the one that first shows the scene: the frames before it that were not drawn, while the scene
            // before stood, count as this one for the atlas.
            _leftovers.SceneCame(_renderer.Frame, Stopwatch.GetTimestamp());
        }

        Preload();

        (_stage.Scenes.Shown, _lastDrawn, _stage.AwaitsPictures, _isTidied) = (_stage.Scenes.Active, Stopwatch.GetTimestamp(), false, false);
        _stage.Watch?.Mark("after drawing");
    }

    protected override void EndDraw()
    {
        var handedOver = FrameClock.Now;
        base.EndDraw();
        long shown = Stopwatch.GetTimestamp();
        LastFrame = FrameClock.Split(_frameStart, handedOver, shown);
        if (_firstFrames?.Shown(shown) == true)
        {
            // The frames right after the first playable one still ask for what lies near the screen, which the next start then
            // draws ahead as well: kept at the first playable frame, the list missed it as often as not, and those pictures were
            // drawn in the first frames of play, or drawn ahead, let go unasked and drawn again there.
            _start?.Keep();
            FirstFramesShown?.Invoke(_firstFrames.Report!);
        }

        if (!_isReady && _isComplete && _isPlayable())
        {
            (_isReady, _firstFrames) = (true, new FirstFrames(shown));
            _start?.Playable();
            Ready?.Invoke();
            _audio = new AudioOutput(_stage.Log);
        }

        if (_leftovers.Due(Stopwatch.GetTimestamp()) is { } since)
        {
            _renderer!.LetGoOfUnusedSince(since);
        }

        ReturnWhatDrawingLeft();
        ReturnWhatCollectionLeft();
        if (_startCompaction.Due(_isReady, _stage.Preloads.Count > 0, _isTouching))
        {
            // Right after a frame went on screen, so that the pause falls in the time the frame would wait for its turn anyway.
            Tidy();
        }

        Pace();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _events.Dispose();
            _audio?.Dispose();
            _renderer?.Dispose();
        }

        base.Dispose(disposing);
    }

    // A new scene or view is not shown in pieces: the last frame stays up until all its pictures are there.
    private bool PrepareFrame()
    {
        _drawList.Collect(_stage);
        _stage.Watch?.Mark("draw list");
        _isComplete = _renderer!.Prepare(_drawList, PicturePatience) && _drawList.Count > 0;
        _stage.Watch?.Mark("pictures and glyphs");
        if (!_isComplete && !_isReady && !_isPlayableAwaited && _isPlayable())
        {
            _isPlayableAwaited = true;
            PlayableAwaitsPictures?.Invoke();
        }

        bool isNew = _stage.AwaitsPictures || !_stage.Scenes.IsActiveShown;
        if (!_isWarm)
        {
            WarmUp(_events.WindowSize);
        }

        if (isNew && !_isTidied && _isReady)
        {
            // Once for each new scene or view after the start (the sound comes with the first playable frame), in a frame that is not
            // drawn: the pause goes unseen behind the frame that stays up. At the start it would hold up the pictures being drawn;
            // the parsing ahead that follows the start is followed by a tidy of its own.
            _isTidied = true;
            _startCompaction.Compacted();
            Tidy();
            return false;
        }

        return _isComplete || !isNew || Stopwatch.GetElapsedTime(_lastDrawn) > ScenePatience;
    }

    // The driver's first drawing costs as much as many frames, so it is done while something else is awaited. The black screen that it
    // shows has the driver take the window's size, which it otherwise learns only at the first frame shown, after drawing that at the
    // size that the window had when it opened.
    private void WarmUp(Vector2 windowSize)
    {
        _isWarm = true;
        _renderer!.WarmUp(windowSize);
        GraphicsDevice.Present();
    }

    // What the screen that went away leaves behind: compacted, the managed heap goes down to what is alive and gives the rest back.
    private static void Tidy()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        ReturnFreePages();
    }

    // Until the start's leftovers have been compacted (see StartCompaction), parsing ahead waits for that; after it a background
    // collection is enough, which pauses the frames for a moment only.
    private void TidyAfterParsing()
    {
        bool isSettled = _startCompaction.IsSettled;
        _startCompaction.Parsed();
        if (isSettled)
        {
            CollectInBackground();
        }
    }

    // The free pages follow once it is over, in ReturnWhatCollectionLeft.
    private void CollectInBackground()
    {
        _awaitedCollection = new AwaitedCollection();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    // Looked at after each frame while a background collection is under way, which is over within a second: the worker that asked
    // for it is not held up meanwhile.
    private void ReturnWhatCollectionLeft()
    {
        if (_awaitedCollection is { } awaited
            && awaited.IsOver(Stopwatch.GetTimestamp())
            && Interlocked.CompareExchange(ref _awaitedCollection, null, awaited) == awaited)
        {
            _workers.WhenIdle(ReturnFreedMemory);
        }
    }

    // On a worker. The C heaps' free pages are given back once the finalizers have let go of the native memory of what the last
    // collection found unused: given back before, that memory stayed with the process until the next new screen.
    private static void ReturnFreedMemory()
    {
        GC.WaitForPendingFinalizers();
        ReturnFreePages();
    }

    // The C heaps' free pages, and the blocks that small pictures' pixels kept for the next ones.
    private static void ReturnFreePages()
    {
        PixelStore.Shared.GiveBackSpares();
        LinuxLibraries.ReturnFreePages();
    }

    // The free pages on a picture thread, after what is drawn now, as a new screen's are given back behind the curtain; it does not
    // wait there for the finalizers, which would hold up the pictures that a zoom still draws.
    private void ReturnWhatDrawingLeft()
    {
        if (!_isReady || _renderer is not { IsIdle: var isIdle, DrawnBytes: var drawn })
        {
            return;
        }

        var due = _drawnMemory.Due(drawn, isIdle, Stopwatch.GetTimestamp());
        if (due == DrawnMemory.Return.FreePages)
        {
            _workers.Soon(ReturnFreePages);
        }
        else if (due == DrawnMemory.Return.Collection && _awaitedCollection is null)
        {
            CollectInBackground();
        }
    }

    // After the frame and before the events are read, so that the next frame has the newest pointer.
    private void Pace() => _delta = _pacer.Await(_events.IsMinimised ? MinimisedFrameRate : _stage.TargetFrameRate, _isReady ? _takeDrawn : _settle);

    // Once the game is playable, what is left of the time until the next frame takes in pictures drawn meanwhile: left to the frames'
    // own share, a zoom's new sizes would keep tens of megabytes of drawn pixels waiting for their turn.
    private void TakeDrawn(TimeSpan time) => _renderer?.TakeDrawn(time - UploadMargin);

    // Until the game is playable, an answer that comes while the window waits for the next frame, or soon after a late one, is taken up
    // at once: a chain of calls then goes on as fast as they are answered, not a frame a call.
    private void Settle(TimeSpan time)
    {
        long until = Stopwatch.GetTimestamp() + (long)(Math.Max(time.TotalSeconds, LeastSettling.TotalSeconds) * Stopwatch.Frequency);
        TimeSpan left;
        do
        {
            _stage.Settle();
            left = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), until);
        }
        while (left > TimeSpan.Zero && _stage.AwaitArrival(left));
    }

    // Only once the frame on screen has what it needs, so that guessing ahead does not hold up a new scene.
    private void Preload()
    {
        while (_stage.Preloads.TryDequeue(out var pictures))
        {
            _startCompaction.Queued();
            _workers.WhenIdle(() =>
            {
                foreach (var picture in pictures)
                {
                    _workers.WhenIdle(() => _art.Parse(picture));
                }

                _workers.WhenIdle(TidyAfterParsing);
            });
        }
    }
}
