namespace Brookvale.Platform;

public interface IFacebookLogin
{
    bool IsInitialized { get; }

    /// <summary>The signed-in user's token, or null when nobody is signed in.</summary>
    string? AccessToken { get; }

    /// <summary>Restores the last session.</summary>
    /// <param name="onOverlay">Told false when the login prompt covers the game, and true when the game shows again.</param>
    void Initialize(Action initialized, Action<bool> onOverlay);

    /// <summary>Reports that the game has been started.</summary>
    void ActivateApp();

    /// <summary>Asks the player to sign in, granting their public profile only. <see cref="AccessToken"/> then tells how it went.</summary>
    void LogIn(Action done);

    void LogOut();
}

/// <summary>The game's own stand-in: an account on its back end. Nothing reaches Facebook.</summary>
internal sealed class FacebookStandIn(StandInAccount account, EventLogs logs) : IFacebookLogin
{
    private Action<bool>? _onOverlay;

    public bool IsInitialized { get; private set; }

    public string? AccessToken => account.Grant?.Token;

    public void Initialize(Action initialized, Action<bool> onOverlay)
    {
        _onOverlay = onOverlay;
        account.Restore(() =>
        {
            IsInitialized = true;
            initialized();
        });
    }

    public void ActivateApp() => logs.Write("sign-in", "activation", ("name", Device.ProductName));

    public void LogIn(Action done)
    {
        _onOverlay?.Invoke(false);
        account.Prompt(_ =>
        {
            _onOverlay?.Invoke(true);
            done();
        });
    }

    public void LogOut() => account.Forget();
}
