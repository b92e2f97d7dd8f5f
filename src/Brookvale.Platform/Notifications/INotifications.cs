namespace Brookvale.Platform;

public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

public sealed record Notification(int Id, string ChannelId, string Title, string Body, DateTimeOffset FireTime, string SmallIcon, string LargeIcon);

/// <summary>Local notifications. None is shown while the game is in the foreground.</summary>
public interface INotifications
{
    /// <summary>The notification that the player opened the game from, if they did.</summary>
    Notification? OpenedFrom { get; }

    IReadOnlyList<Notification> Scheduled { get; }

    void SetInBackground(bool inBackground);

    void RequestPermission(Action<bool> answer);

    /// <summary>A notification is only shown on a channel that has been registered.</summary>
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Replaces the scheduled notification of the same id.</summary>
    void Schedule(Notification notification);

    void Cancel(int id);

    void CancelScheduled();

    /// <summary>Cancels what is scheduled and, where the system allows it, takes back what is shown.</summary>
    void CancelAll();
}
