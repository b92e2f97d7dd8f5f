namespace Brookvale.Platform;

/// <summary>The desktop of a game without a window: it keeps what it is handed.</summary>
public sealed class RecordingDesktop : IDesktop
{
    public List<string> Opened { get; } = [];

    public List<(string Title, string Body)> Notified { get; } = [];

    public bool AllowsNotifications { get; set; } = true;

    public void Open(string url) => Opened.Add(url);

    public void Notify(string title, string body) => Notified.Add((title, body));
}
