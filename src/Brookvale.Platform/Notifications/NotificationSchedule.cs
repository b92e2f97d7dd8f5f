using System.Collections.Immutable;
using System.Text.Json;

namespace Brookvale.Platform;

/// <summary>
/// Keeps the schedule in a file and hands what falls due to the desktop's notifier. A game in the background may draw
/// no frames, so a timer wakes it. Every change runs on the write queue, which is what makes that safe.
/// </summary>
internal sealed class NotificationSchedule : INotifications, IDisposable
{
    private static readonly TimeSpan LongestSleep = TimeSpan.FromHours(1);

    private readonly HashSet<string> _channels = [];
    private readonly string _path;
    private readonly IDesktop _desktop;
    private readonly Dispatcher _dispatcher;
    private readonly WriteQueue _writes;
    private readonly TimeProvider _time;
    private volatile ImmutableList<Notification> _scheduled = [];
    private ImmutableList<Notification> _stored = [];
    private ITimer? _alarm;
    private bool _inBackground;

    public NotificationSchedule(string path, IDesktop desktop, Dispatcher dispatcher, WriteQueue writes, TimeProvider time)
    {
        (_path, _desktop, _dispatcher, _writes, _time) = (path, desktop, dispatcher, writes, time);
        writes.Add(Load);
    }

    // A desktop's notifier cannot start the game.
    public Notification? OpenedFrom => null;

    public IReadOnlyList<Notification> Scheduled => _scheduled;

    public void SetInBackground(bool inBackground) => Change(() =>
    {
        Settle();
        _inBackground = inBackground;
    });

    public void RequestPermission(Action<bool> answer) => _dispatcher.Post(() => answer(_desktop.AllowsNotifications));

    public void RegisterChannel(NotificationChannel channel) => _writes.Add(() => _channels.Add(channel.Id));

    public void Schedule(Notification notification) => Change(() => _scheduled = _scheduled.RemoveAll(other => other.Id == notification.Id).Add(notification));

    public void Cancel(int id) => Change(() => _scheduled = _scheduled.RemoveAll(other => other.Id == id));

    public void CancelScheduled() => Change(() => _scheduled = []);

    // What the notifier has shown fades by itself.
    public void CancelAll() => CancelScheduled();

    public void Dispose() => _writes.Add(() =>
    {
        _inBackground = false;
        _alarm?.Dispose();
        Store();
    });

    private void Change(Action change) => _writes.Add(() =>
    {
        change();
        _alarm?.Dispose();
        if (!_inBackground)
        {
            return;
        }

        Settle();
        SetAlarm();
        Store();
    });

    /// <summary>Takes out what is due, and shows it unless the player is looking at the game.</summary>
    private void Settle()
    {
        var now = _time.GetUtcNow();
        foreach (var due in _scheduled.Where(notification => notification.FireTime <= now))
        {
            _scheduled = _scheduled.Remove(due);
            if (_inBackground && _desktop.AllowsNotifications && _channels.Contains(due.ChannelId))
            {
                _desktop.Notify(due.Title, due.Body);
            }
        }
    }

    private void SetAlarm()
    {
        if (_scheduled.IsEmpty)
        {
            return;
        }

        var wait = _scheduled.Min(notification => notification.FireTime) - _time.GetUtcNow();
        _alarm = _time.CreateTimer(_ => Change(() => { }), null, TimeSpan.FromTicks(Math.Clamp(wait.Ticks, 1, LongestSleep.Ticks)), Timeout.InfiniteTimeSpan);
    }

    private void Load()
    {
        if (File.Exists(_path))
        {
            _stored = _scheduled = [.. JsonSerializer.Deserialize(File.ReadAllBytes(_path), PlatformJson.Default.ListNotification)?.OfType<Notification>() ?? []];
        }
    }

    private void Store()
    {
        if (_scheduled.SequenceEqual(_stored))
        {
            return;
        }

        AtomicFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes([.. _scheduled], PlatformJson.Default.ListNotification));
        _stored = _scheduled;
    }
}
