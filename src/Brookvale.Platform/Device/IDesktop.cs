namespace Brookvale.Platform;

/// <summary>The programs of the desktop that the game hands things to.</summary>
public interface IDesktop
{
    bool AllowsNotifications { get; }

    void Open(string url);

    void Notify(string title, string body);
}
