using Brookvale.Game.Quests;
using Brookvale.Platform;

namespace Brookvale.Game.Scenes;

/// <summary>
/// The first merge, the first product and the first save in play of a process cost many times what later ones do, as the runtime
/// loads and compiles what they use. At the first entry to the board this plays one of each, on a copy of the game that runs on
/// another thread while the curtain is up: a stage of its own in a scratch folder, offline, with the last saved profile. Nothing
/// of it reaches the game in play: not its save, its analytics, its sound, its chance or its quests.
/// </summary>
public sealed class BoardRehearsal : IDisposable
{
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
}

/// <summary>What the board's rehearsal played on its copy of the game.</summary>
public readonly record struct RehearsalPlay(bool Merged = false, bool Produced = false, bool Saved = false);
