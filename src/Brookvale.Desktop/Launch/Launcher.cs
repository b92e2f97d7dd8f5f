using System.Globalization;
using System.Runtime.InteropServices;
using Brookvale.Game.Scenes;
using Brookvale.Platform;
using Microsoft.Xna.Framework.Graphics;

namespace Brookvale.Desktop;

/// <summary>Puts the game and its window together, and sees that it is saved however the window closes.</summary>
public static class Launcher
{
    /// <summary>The log line that marks the first frame a player can act on.</summary>
    public const string ReadyLine = "Ready to play.";

    private static readonly string[] PreloadedFolders = ["ui", "icons", "fx", "board", "scenes", "items"];

    /// <exception cref="LaunchException">The game cannot start.</exception>
    public static int Play(LaunchOptions options)
    {
        StartHeap.Begin();
        try
        {
            return PlayWithin(options);
        }
        finally
        {
            // A start refused or closed before its first playable frame leaves the heap as it found it.
            StartHeap.End();
        }
    }

    private static int PlayWithin(LaunchOptions options)
    {
        var platform = PlatformFor(options);
        using var folderLock = DataFolderLock.Take(options.DataFolder);
        StartCode.Begin(options.DataFolder);
        using var log = new FileLog(options.DataFolder);
        log.OpenAhead();
        using var workers = new Workers(log);
        var art = new VectorArt();
        workers.Now(() => art.Parse(Picture.Find("scenes/loading")!));
        SoundLibrary.ReadAhead();
        var start = StartPictures.Begin(options.DataFolder, GameApp.FindPicture, art, workers);

        LinuxLibraries.Prepare();
        using var game = new GameAhead(() => Open(options, platform, log));
        PosixSignalRegistration[] signals = [];
        try
        {
            var window = OpenWindow(() => game.App.Stage, options.WindowSize, art, workers, start);
            // Not at the first playable frame: the frames right after it still meet much code for the first time, and each such
            // meeting waits for the writing. Two seconds later the main thread meets next to none.
            window.FirstFramesShown += static _ => ThreadPool.QueueUserWorkItem(static _ => StartCode.Keep());
            signals = Array.ConvertAll([PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP], signal => PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                window.AskToClose();
            }));
            window.Run();
            game.App.Stage.Suspend();

            // A window closed, or kept minimised, before those seconds were over keeps this start's code and pictures all the same,
            // once the game is saved.
            StartCode.Keep();
            start.Keep().Wait();
            Close(window);

            // Saved and closed, the game ends as any start that failed does.
            game.App.Stage.ThrowIfFailed();
            return 0;
        }
        catch (Exception exception) when (exception is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new LaunchException($"OpenGL is not available: {exception.GetBaseException().Message.ReplaceLineEndings(" ")}");
        }
        catch (Exception exception) when (exception is not (LaunchException or StageFailure))
        {
            log.Error("The window failed.", exception);
            game.App.Stage.Suspend();
            throw new LaunchException($"the window failed: {LaunchRefusal.Reason(exception)}");
        }
        finally
        {
            // Held back while the game is saved and closed; after that, a signal must end the process as it always does, such as
            // while a failure is told.
            Array.ForEach(signals, static signal => signal.Dispose());
        }
    }

    /// <summary>
    /// Lets the window library go once the game is saved. On Windows the process's end gives everything back anyway, and there,
    /// under Wine at least, shutting the library down crashes now and then in its own threads and turns a clean exit into a failure.
    /// </summary>
    private static void Close(DesktopWindow window)
    {
        if (!OperatingSystem.IsWindows())
        {
            window.Dispose();
        }
    }

    /// <param name="stage">Asked for once the window is open; it may wait for the game to be made.</param>
    public static DesktopWindow OpenWindow(Func<Stage> stage, (int Width, int Height)? size, VectorArt art, Workers workers, StartPictures? start = null)
    {
        Sdl.LeaveOutGamepads();
        var window = new DesktopWindow(stage, size, art, workers, static () => GameApp.IsPlayable, start);
        // Not behind the pictures still being drawn, nor behind the start's one collection, either of which would stamp the line late.
        window.Ready += () => ThreadPool.QueueUserWorkItem(_ =>
        {
            window.Stage.Log.Info(ReadyLine);
            StartHeap.End();
        });
        window.PlayableAwaitsPictures += static () => ThreadPool.QueueUserWorkItem(static _ => StartHeap.End(isBeforePlay: true));
        window.FirstFramesShown += figures => ThreadPool.QueueUserWorkItem(_ => window.Stage.Log.Info(figures.Line));
        window.Ready += () => window.Stage.Preloads.Enqueue(PreloadedFolders.SelectMany(Picture.InFolder));
        return window;
    }

    private static PlatformOptions PlatformFor(LaunchOptions options)
    {
        try
        {
            return new PlatformOptions(options.DataFolder) { ServerUrl = options.Server, Offline = options.Offline }.WithEnvironment();
        }
        catch (ArgumentException exception)
        {
            throw new LaunchException(exception.Message);
        }
    }

    private static GameApp Open(LaunchOptions options, PlatformOptions platform, ILog log)
    {
        try
        {
            return new GameApp(new StageOptions(options.DataFolder, log) { Language = CultureInfo.CurrentUICulture.EnglishName }, platform, rehearseBoard: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw DataFolderLock.Unusable(options.DataFolder, exception);
        }
    }
}
