using Brookvale.Game.Profile;
using Brookvale.Game.Scenes;
using Brookvale.Game.Shell;
using Brookvale.Platform;

namespace Brookvale.Driver;

/// <summary>The real game without a window. Tests, the playing bot and the screenshot tool all work through it.</summary>
public sealed class HeadlessGame : StageDriver, IDisposable
{
    private const string AgreeButton = "Terms/Confirm";

    private readonly ScratchFolder? _scratch;
    private GameApp? _app;
    private int _runs;

    /// <param name="dataFolder">None for a scratch folder that goes with this object.</param>
    public HeadlessGame(string? dataFolder = null)
    {
        _scratch = dataFolder is null ? new ScratchFolder() : null;
        DataFolder = dataFolder ?? _scratch!.Path;
    }

    public string DataFolder { get; }
    public int Seed { get; init; } = 1;
    public Vector2 ScreenSize { get; init; } = new(540, 960);

    /// <summary>Where the game writes its save, from the next launch on.</summary>
    public SaveDisk Disk { get; set; } = SaveDisk.Files;

    /// <summary>Whether the game plays a merge and a product on a copy of itself at the first entry to the board, as a window's does.</summary>
    public bool RehearsesBoard { get; init; }

    /// <summary>Changes how the outside services are set up, from the next launch on.</summary>
    public Func<PlatformOptions, PlatformOptions> Platform { get; set; } = static options => options;

    public override Stage Stage => App.Stage;
    public PlatformServices Services => App.Services;
    public BoardRehearsal Rehearsal => App.Rehearsal;

    /// <summary>The name of the active screen; "" until the game scene runs.</summary>
    public string Screen => InGameScene ? UIAssistant.main.GetCurrentNodeName() : "";

    public UserProfile Profile => InGameScene ? ProfileAssistant.main.local_profile : throw new GameFault("The game scene is not running.");

    protected override bool SettlesBetweenFrames => !GameApp.IsPlayable;

    private GameApp App => _app ?? throw new GameFault("The game is not running.");

    private bool InGameScene
    {
        get
        {
            Stage.MakeCurrent();
            return UIAssistant.Exists;
        }
    }

    /// <summary>Starts the process anew, on the loading screen, after writing a save into the data folder if one is given.</summary>
    public HeadlessGame Launch(SaveFile? save = null)
    {
        Kill();
        save?.WriteTo(DataFolder);
        var options = new StageOptions(DataFolder, Log) { Time = Clock, Seed = Seed * 7919 + _runs++, ScreenSize = ScreenSize, Disk = Disk };
        _app = new GameApp(options, Platform(new PlatformOptions(DataFolder) { Inline = true }), RehearsesBoard);
        Step();
        return this;
    }

    /// <summary>Launches and goes on to the first screen to play on: the village or, past the intro of a first run, the board.</summary>
    public HeadlessGame Start(SaveFile? save = null)
    {
        Launch(save).AwaitFirstScreen();
        return this;
    }

    /// <summary>Waits for the game scene, agreeing to the terms on a first run.</summary>
    public HeadlessGame PassLoadingScreen()
    {
        WaitUntil(() => InGameScene || Sees(AgreeButton));
        if (!InGameScene)
        {
            Wait(0.3);
            Tap(AgreeButton);
        }

        WaitUntil(() => Screen is not ("" or UIAssistant.UNKNOWN));
        return this;
    }

    /// <summary>Sees a start-up through, skipping the intro.</summary>
    public void AwaitFirstScreen()
    {
        PassLoadingScreen();
        if (Sees("Intro"))
        {
            Tap("Intro");
        }

        WaitUntil(() => Screen != StartPoint.NodeName);
        Settle();
    }

    /// <summary>Waits until no curtain, spinner or blocker is up and every view has finished coming or going.</summary>
    public void Settle(double seconds = 30)
    {
        Step(3);
        WaitUntil(() => !(InGameScene && (UIAssistant.main.IsInputBlocked || UIAssistant.main.Flow.Nodes.Any(IsInTransition))), seconds);
    }

    /// <summary>Taps something and waits for what that sets off to <see cref="Settle"/>.</summary>
    public void Open(string path)
    {
        Tap(path);
        Settle();
    }

    /// <summary>Closes the window in good order, which saves.</summary>
    public void Close()
    {
        _app?.Stage.Suspend();
        Kill();
        Log.ThrowIfFaulted();
    }

    /// <summary>
    /// Ends the process without warning: only what was saved before is kept. Unless <see cref="StageDriver.AwaitsDisk"/>, a write
    /// under way is left to go on, as this process goes on; a disk that stands for the process's end cuts it off.
    /// </summary>
    public void Kill()
    {
        _app?.Dispose();
        if (AwaitsDisk)
        {
            _app?.Stage.Preferences.AwaitWrites();
        }

        _app = null;
        DropHands();
    }

    /// <summary>Closes, lets time pass and starts again on the same data folder.</summary>
    public void Restart(TimeSpan away = default)
    {
        Close();
        Clock.Advance(away);
        Start();
    }

    public void Dispose()
    {
        Kill();
        _scratch?.Dispose();
    }

    private static bool IsInTransition(FlowNode node) => node.Views.Any(static view => view.State is ViewState.Showing or ViewState.Hiding);
}
