using Brookvale.Game.Board;
using Brookvale.Game.Core;
using Brookvale.Game.Profile;
using Brookvale.Game.Quests;
using Brookvale.Game.Shell;
using Brookvale.Platform;

namespace Brookvale.Game.Scenes;

/// <summary>
/// The first merge and the first product of a process cost many times what later ones do, as the runtime loads and compiles
/// what they use. At the first entry to the board this plays one of each, with the pointer, on a copy of the game that runs on
/// another thread while the curtain is up: a stage of its own in a scratch folder, offline, with the last saved profile. Nothing
/// of it reaches the game in play: not its save, its analytics, its sound, its chance or its quests.
/// </summary>
public sealed class BoardRehearsal : IDisposable
{
    private const float FrameSeconds = 1 / 60f;
    private const int MostFrames = 60 * 20;
    private const int MostWelcomes = 8;

    private readonly Lock _gate = new();
    private Thread? _thread;
    private volatile bool _stopping;

    /// <summary>A stage without one, such as the copy itself, rehearses nothing.</summary>
    public BoardRehearsal(bool enabled = false) => Enabled = enabled;

    public bool Enabled { get; }

    /// <summary>What the copy played; empty until it has finished, and if it could not play.</summary>
    public RehearsalPlay Played { get; private set; }

    /// <summary>From the start of the rehearsal to the copy's end, on the wall clock.</summary>
    public TimeSpan Took { get; private set; }

    /// <summary>Starts the rehearsal once, from the stage that is current, if the player is past the tutorial.</summary>
    public void BeginOnce()
    {
        lock (_gate)
        {
            if (!Enabled || _thread is not null || !TutorialAssistant.main.IsTutorialComplete())
            {
                return;
            }

            var stage = Stage.Current;
            var services = stage.Get<PlatformServices>();
            var copy = new RehearsalCopy(stage.Options, services.Options, stage.ScreenSize);
            _thread = new Thread(() => Run(copy)) { IsBackground = true, Name = "Board rehearsal" };
            _thread.Start();
        }
    }

    /// <summary>Waits for the rehearsal, if one was begun; false if it is still under way after that long.</summary>
    public bool Wait(TimeSpan most) => _thread?.Join(most) ?? true;

    public void Dispose()
    {
        _stopping = true;
        _thread?.Join();
    }

    private void Run(RehearsalCopy copy)
    {
        long started = System.Diagnostics.Stopwatch.GetTimestamp();
        try
        {
            Played = copy.Play(() => _stopping);
        }
        catch (Exception exception)
        {
            copy.Log.Error("The board's rehearsal failed.", exception);
        }
        finally
        {
            copy.Dispose();
            Took = System.Diagnostics.Stopwatch.GetElapsedTime(started);
        }
    }

    /// <summary>One game made from the last save in a scratch folder, and the moves played in it.</summary>
    private sealed class RehearsalCopy(StageOptions stage, PlatformOptions platform, Vector2 screenSize) : IDisposable
    {
        private readonly string _folder = Path.Combine(Path.GetTempPath(), $"brookvale-rehearsal-{Guid.NewGuid():N}");
        private InputFrame _hands;
        private GameApp? _app;

        public ILog Log => stage.Log;

        public RehearsalPlay Play(Func<bool> stopping)
        {
            Directory.CreateDirectory(_folder);
            string save = Path.Combine(stage.DataFolder, Preferences.FileName);
            if (File.Exists(save))
            {
                File.Copy(save, Path.Combine(_folder, Preferences.FileName));
            }

            var quiet = new QuietLog();
            _app = new GameApp(
                stage with { DataFolder = _folder, Log = quiet, Seed = stage.Seed + 1, ScreenSize = screenSize },
                new PlatformOptions(_folder) { Offline = true, Inline = true, Platform = platform.Platform, Store = platform.Store, Locale = platform.Locale });
            var played = new RehearsalPlay();
            if (StepUntil(() => GameApp.IsPlayable && UIAssistant.Exists && UIAssistant.main.GetBaseNodeName() == UIAssistant.NODE_NAME_DECORATION, stopping))
            {
                CloseWelcomes(stopping);
                UIAssistant.main.SwitchViewToGame(GameModeKey.MAIN);
                if (StepUntil(() => SessionAssistant.main.isPlaying && !UIAssistant.main.IsInputBlocked, stopping))
                {
                    played = new RehearsalPlay(Merged: Merge(stopping), Produced: Produce(stopping));
                }
            }

            if (quiet.Faults > 0)
            {
                Log.Error($"The board's rehearsal met {quiet.Faults.ToText()} faults, the first: {quiet.FirstFault}");
            }

            return played;
        }

        public void Dispose()
        {
            _app?.Dispose();
            try
            {
                Directory.Delete(_folder, recursive: true);
            }
            catch (IOException)
            {
                // Left to the system's cleaning of its temporary folder.
            }
        }

        // What the start shows over the village, such as an offer, is closed with the back key.
        private void CloseWelcomes(Func<bool> stopping)
        {
            for (int popup = 0; popup < MostWelcomes && !UIAssistant.main.canExit; popup++)
            {
                Send(_hands with { Back = true });
                if (!StepFor(0.5, stopping))
                {
                    return;
                }
            }
        }

        private bool Merge(Func<bool> stopping)
        {
            if (SessionAssistant.main.FindHints() is not var (first, second))
            {
                return false;
            }

            var (from, to) = (first.Node.ScreenPosition, second.Node.ScreenPosition);
            Send(_hands with { Pointer = from, IsDown = true });
            for (int step = 1; step <= 10; step++)
            {
                Send(_hands with { Pointer = Vector2.Lerp(from, to, step / 10f) });
            }

            Send(_hands with { IsDown = false });
            return StepFor(1, stopping) && second.chip is { } merged && merged.Item != first.chip?.Item;
        }

        // A tap selects the producer and the next one produces.
        private bool Produce(Func<bool> stopping)
        {
            if (Slot.all.Values.FirstOrDefault(static slot => slot is { IsLocked: false, chip: { web: false, bubble: false, logic: Producer, dataType: not Chip.Type.Chest } }) is not { } producer)
            {
                return false;
            }

            int before = Slot.all.Values.Count(static slot => slot.chip is not null);
            for (int tap = 0; tap < 2; tap++)
            {
                Send(_hands with { Pointer = producer.Node.ScreenPosition, IsDown = true });
                Send(_hands with { IsDown = false });
                StepFor(0.3, stopping);
            }

            return StepFor(1, stopping) && Slot.all.Values.Count(static slot => slot.chip is not null) > before;
        }

        private void Send(InputFrame hands)
        {
            _hands = hands;
            Step();
        }

        private void Step()
        {
            var stage = _app!.Stage;
            stage.Step(FrameSeconds, _hands);
            if (!GameApp.IsPlayable)
            {
                stage.Settle();
            }

            // Nothing draws the copy.
            stage.Preloads.Clear();
            stage.AwaitsPictures = false;
            _hands = _hands with { Back = false, Typed = null, Wheel = 0 };
        }

        private bool StepUntil(Func<bool> done, Func<bool> stopping)
        {
            for (int frame = 0; frame < MostFrames && !stopping(); frame++)
            {
                Step();
                if (done())
                {
                    return true;
                }
            }

            return false;
        }

        private bool StepFor(double seconds, Func<bool> stopping)
        {
            for (int frame = 0; frame < seconds / FrameSeconds; frame++)
            {
                if (stopping())
                {
                    return false;
                }

                Step();
            }

            return true;
        }
    }

    /// <summary>Keeps the copy's messages out of the game's log; its faults are counted and the first is told.</summary>
    private sealed class QuietLog : ILog
    {
        public int Faults { get; private set; }

        public string FirstFault { get; private set; } = "";

        public void Info(string message)
        {
        }

        public void Warn(string message)
        {
        }

        public void Error(string message, Exception? exception = null)
        {
            if (Faults++ == 0)
            {
                FirstFault = exception is null ? message : $"{message} {exception}";
            }
        }
    }
}

/// <summary>What the board's rehearsal played on its copy of the game.</summary>
public readonly record struct RehearsalPlay(bool Merged = false, bool Produced = false);
