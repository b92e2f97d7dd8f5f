using System.Runtime;
using Brookvale.Desktop;
using Brookvale.Game.Profile;
using Microsoft.Extensions.Time.Testing;

namespace Brookvale.Tools.Bench;

/// <summary>The game in its real window with its real services, played by the driver, and the cost of each frame.</summary>
public sealed class WindowSession : IDisposable
{
    private const int AllQuests = 180;
    private static readonly string[] Lines = ["GardenTool", "Tools", "CleaningTool", "Wood", "Dairy", "Fruit", "Herb"];

    private readonly Workers _workers;
    private readonly DesktopWindow _window;
    private List<FrameRecord>? _recording;
    private FrameWatch? _watch;
    private bool _wasDown;

    public WindowSession()
    {
        LinuxLibraries.Prepare();
        Game = new HeadlessGame { RehearsesBoard = true, Clock = new FakeTimeProvider(DateTimeOffset.Now), Platform = static options => options with { Inline = false } };
        Game.Launch(FinishedVillage());
        _workers = new Workers(Game.Log);
        _window = Launcher.OpenWindow(() => Game.Stage, (540, 960), new VectorArt(), _workers);
        Game.Host = RunFrame;
        Game.AwaitFirstScreen();
        Game.Wait(3);
    }

    public HeadlessGame Game { get; }

    /// <summary>The bytes of the textures that the window draws pictures and glyphs from.</summary>
    public long AtlasBytes => _window.AtlasBytes;

    /// <summary>Each of the atlas's pages as it is now.</summary>
    public IEnumerable<AtlasPageFigures> AtlasPages => _window.AtlasPages;

    /// <summary>The atlas's pages drained so far.</summary>
    public int AtlasPagesDrained => _window.AtlasPagesDrained;

    /// <summary>The sizes and tiles of pictures let go by the atlas while still drawn, so far, each drawn again.</summary>
    public int PicturesForgotten => _window.PicturesForgotten;

    /// <summary>Every quest done, and a board with only its top row free: generators below it, then pairs that can be merged.</summary>
    public static SaveFile FinishedVillage()
    {
        var save = SaveFile.AfterTutorial(AllQuests).Level(30).Wallet(5000, 500, energy: 5000);
        for (int x = 0; x < 7; x++)
        {
            save.Chip(x, 7, x % 2 == 0 ? "GardenToolbox_07" : "ToolBox_07", GameModeKey.MAIN);
            for (int y = 1; y < 7; y++)
            {
                save.Chip(x, y, $"{Lines[x]}_0{1 + (y + 1) / 2}");
            }
        }

        return save;
    }

    public List<FrameRecord> Record(Action play)
    {
        var frames = _recording = new List<FrameRecord>(capacity: 1 << 14);
        play();
        _recording = null;
        return frames;
    }

    /// <summary>From now on each frame recorded carries where its time went.</summary>
    public void WatchFrames() => _watch = _window.WatchFrames();

    public void Dispose()
    {
        _window.Dispose();
        _workers.Dispose();
        Game.Dispose();
    }

    private void RunFrame(InputFrame hands)
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        var (compiled, compiling) = (JitInfo.GetCompiledMethodCount(currentThread: true), JitInfo.GetCompilationTime(currentThread: true));
        _window.Steering = hands;
        _window.RunOneFrame();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        var jit = new Compiled(
            (int)(JitInfo.GetCompiledMethodCount(currentThread: true) - compiled), JitInfo.GetCompilationTime(currentThread: true) - compiling);
        var held = (hands.IsDown, _wasDown) switch { (true, false) => Hands.Press, (true, true) => Hands.Drag, (false, true) => Hands.Release, _ => Hands.Still };
        _wasDown = hands.IsDown;
        _recording?.Add(new FrameRecord(_window.LastFrame, bytes, held, _watch is null ? null : FrameParts.Of(_watch, jit)));
    }
}

public readonly record struct FrameRecord(FrameCost Cost, long Bytes, Hands Hands, FrameParts? Parts = null);

/// <summary>What the pointer did in a frame.</summary>
public enum Hands
{
    Still,
    Press,
    Drag,
    Release,
}
