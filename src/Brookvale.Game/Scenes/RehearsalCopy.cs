/*
 * Drives a second game without a window, feeding it made-up input frame by frame, to play a merge,
 * a product and a save. Play copies the save into a scratch folder, builds the game on it, steps
 * to the village and then the board, and reports which moves worked. All input goes through Send,
 * which keeps the hands' state in a field between frames. Long waits end early when the caller's
 * stopping function turns true. Dispose must follow Play, even a failed one, to shut the game down
 * and remove the folder.
 */
using Brookvale.Game.Board;
using Brookvale.Game.Core;
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;
using Brookvale.Platform;

namespace Brookvale.Game.Scenes;

/// <summary>One game made from the last save in a scratch folder, and the moves played in it.</summary>
internal sealed class RehearsalCopy(StageOptions stage, PlatformOptions platform, Vector2 screenSize) : IDisposable
{
    private const float FrameSeconds = 1 / 60f;
    /// <summary>
    /// Limits one StepUntil call to 1200 frames, which is 20 seconds of game time and not of the
    /// wall clock.
    /// </summary>
    private const int MostFrames = 60 * 20;
    private const int MostWelcomes = 8;

    private readonly string _folder = Path.Combine(Path.GetTempPath(), $"brookvale-rehearsal-{Guid.NewGuid():N}");
    /// <summary>
    /// The input as last sent; each new frame is a changed copy of it, so a pressed pointer stays
    /// down until a frame lifts it.
    /// </summary>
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
        // Kept in the field before any frame is stepped, so that Dispose can reach the game if a
        // later step throws.
        _app = new GameApp(
            stage with { DataFolder = _folder, Log = quiet, Seed = stage.Seed + 1, ScreenSize = screenSize },
            new PlatformOptions(_folder) { Offline = true, Inline = true, Platform = platform.Platform, Store = platform.Store, Locale = platform.Locale });
        // Stays all false when the village or the board isn't reached in time, or when the
        // rehearsal is stopped on the way.
        var played = new RehearsalPlay();
        if (StepUntil(() => GameApp.IsPlayable && UIAssistant.Exists && UIAssistant.main.GetBaseNodeName() == UIAssistant.NODE_NAME_DECORATION, stopping))
        {
            CloseWelcomes(stopping);
            UIAssistant.main.SwitchViewToGame(GameModeKey.MAIN);
            if (StepUntil(() => SessionAssistant.main.isPlaying && !UIAssistant.main.IsInputBlocked, stopping))
            {
                // Arguments are evaluated from left to right, so the merge, the product and the
                // save follow one another on the same board.
                played = new RehearsalPlay(Merged: Merge(stopping), Produced: Produce(stopping), Saved: Save(stopping));
            }
        }

        // The quiet log swallows errors, so their number and the first one are passed on to the
        // real log here.
        if (quiet.Faults > 0)
        {
            Log.Error($"The board's rehearsal met {quiet.Faults.ToText()} faults, the first: {quiet.FirstFault}");
        }

        return played;
    }

    public void Dispose()
    {
        // The copy's last save may still be on its way into the folder that goes next.
        _app?.Dispose();
        _app?.Stage.Preferences.AwaitWrites();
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
        // Eight tries of half a second each take 4 seconds of game time at most; canExit ends the
        // loop sooner.
        for (int popup = 0; popup < MostWelcomes && !UIAssistant.main.canExit; popup++)
        {
            Send(_hands with { Back = true });
            if (!StepFor(0.5, stopping))
            {
                return;
            }
        }
    }

    /// <summary>
    /// Drags one hinted chip onto the other. It counts as merged when the second slot then holds a
    /// chip whose item differs from the first slot's, where an emptied first slot compares as null.
    /// </summary>
    private bool Merge(Func<bool> stopping)
    {
        if (SessionAssistant.main.FindHints() is not var (first, second))
        {
            return false;
        }

        var (from, to) = (first.Node.ScreenPosition, second.Node.ScreenPosition);
        Send(_hands with { Pointer = from, IsDown = true });
        // Ten steps, each a tenth of the way, make a drag of the move; the last one lands exactly
        // on the target before the release.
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

        // Counted before the taps, since success means more filled slots afterwards.
        int before = Slot.all.Values.Count(static slot => slot.chip is not null);
        for (int tap = 0; tap < 2; tap++)
        {
            Send(_hands with { Pointer = producer.Node.ScreenPosition, IsDown = true });
            Send(_hands with { IsDown = false });
            // The result can be ignored: if stopping is true here, the StepFor after the loop
            // returns false as well.
            StepFor(0.3, stopping);
        }

        return StepFor(1, stopping) && Slot.all.Values.Count(static slot => slot.chip is not null) > before;
    }

    // A save in play, as a move's progress asks for it: it gathers the state, compares it with the device's copy and writes it.
    private bool Save(Func<bool> stopping)
    {
        // Read before the save is asked for; a rise within the next 0.1 seconds of game time is
        // the sign that it ran.
        int looks = ProfileAssistant.main.Looks;
        ProfileAssistant.main.SaveSoon();
        return StepFor(0.1, stopping) && ProfileAssistant.main.Looks > looks;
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
        // Back, typed text and wheel last for one frame only, or a single press would repeat on
        // each later step. Pointer and IsDown are kept, which is what holds a drag together.
        _hands = _hands with { Back = false, Typed = null, Wheel = 0 };
    }

    /// <summary>
    /// Tests the condition after each frame, so at least one frame is stepped before it can return
    /// true.
    /// </summary>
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
        // A started frame counts as a whole one: 0.5 seconds gives 30 frames and 0.1 gives 6.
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
