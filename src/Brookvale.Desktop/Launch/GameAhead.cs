using Brookvale.Game.Scenes;

namespace Brookvale.Desktop;

/// <summary>The game, made on another thread while the window opens, which it does not need.</summary>
internal sealed class GameAhead(Func<GameApp> make) : IDisposable
{
    private readonly Task<GameApp> _making = Task.Run(make);

    /// <summary>Waits for the game to be made; a fault in making it is thrown here as it was thrown.</summary>
    public GameApp App => _making.GetAwaiter().GetResult();

    public void Dispose()
    {
        try
        {
            _making.Wait();
        }
        catch (AggregateException)
        {
            // Nothing was made, and the fault has been thrown by App or matters less than the one that ended the window.
            return;
        }

        // The data folder is let go next, and the next start must not meet a write of this one still under way.
        _making.Result.Dispose();
        _making.Result.Stage.Preferences.AwaitWrites();
    }
}
