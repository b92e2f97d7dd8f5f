/*
 * Schedules at most one reminder of each kind and keeps the setting that allows them. OnCreate
 * reads the setting and OnStart begins asking for permission, which waits until TrackingAssistantS
 * has finished starting; a refusal turns the setting off. SendNotification cancels the earlier
 * reminder of its kind, which also sees to the channel, and then schedules the new one.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Platform;

namespace Brookvale.Game.Services;

/// <summary>The kinds of notification. A kind's number is its id, so there is at most one of each.</summary>
public enum NotiType
{
    /// <summary>
    /// The ids are the members' positions, 0 to 2. Reordering them would make a cancel miss
    /// reminders that an installed game has already scheduled under the old number.
    /// </summary>
    NOTIFICATION_ENERGY_FULL,
    NOTIFICATION_PRODUCT_CAN_TAP,
    NOTIFICATION_CHEST_CAN_TAP,
}

/// <summary>Schedules the reminders that call the player back, and holds the setting that allows them.</summary>
public sealed class NotificationAssistant : SceneSingleton<NotificationAssistant>
{
    public const string ChannelId = "Brookvale_channel0";
    public const string SmallIcon = "icon_small";
    public const string LargeIcon = "icon_large";
    public const string keySettingNoti = "set_Notification";
    public const string TITLE = "_TITLE";
    public const string DESC = "_DESC";

    private static readonly NotificationChannel Channel = new(ChannelId, "Default Game Channel", "Generic notifications", Importance: 4);

    public bool IsNotification { get; private set; } = true;

    private static INotifications Notifications => Outside.Services.Notifications;

    public void SetNotificationOn(bool on)
    {
        // Without a change nothing is stored or cancelled.
        if (on == IsNotification)
        {
            return;
        }

        IsNotification = on;
        VantryPrefs.SetBool(keySettingNoti, on);
        if (!on)
        {
            // Turning the setting off removes what exists; turning it on again schedules nothing
            // by itself, so reminders return only with the next SendNotification.
            CancelAllNotification();
        }
    }

    /// <param name="delay">In seconds.</param>
    /// <param name="item">The name of the generator, for <see cref="NotiType.NOTIFICATION_PRODUCT_CAN_TAP"/>.</param>
    public void SendNotification(NotiType type, int delay, string? item)
    {
        if (!IsNotification)
        {
            return;
        }

        // Comes before Schedule for two reasons: it removes the earlier reminder with this id, and
        // it runs CheckInitialize, which registers the channel that the new one names.
        CancelNotification((int)type);
        // The member's name is also the text key: NOTIFICATION_ENERGY_FULL looks up
        // "NOTIFICATION_ENERGY_FULL_DESC" here and the same name with "_TITLE" below. A new kind
        // needs both texts and an arm here, or its body stays empty.
        string body = type switch
        {
            NotiType.NOTIFICATION_ENERGY_FULL or NotiType.NOTIFICATION_CHEST_CAN_TAP => LocalizationAssistant.Text(type + DESC),
            NotiType.NOTIFICATION_PRODUCT_CAN_TAP => LocalizationAssistant.Format(type + DESC, item),
            _ => "",
        };
        Notifications.Schedule(
            new Notification((int)type, ChannelId, LocalizationAssistant.Text(type + TITLE), body, Clock.UtcNow.AddSeconds(delay), SmallIcon, LargeIcon));
    }

    public void CancelNotification(int id)
    {
        CheckInitialize();
        Notifications.Cancel(id);
    }

    public void CancelAllNotification()
    {
        CheckInitialize();
        Notifications.CancelAll();
    }

    /// <summary>Cancels what is scheduled and leaves what is shown.</summary>
    public void DismissAllNotifications()
    {
        CheckInitialize();
        Notifications.CancelScheduled();
    }

    public void CheckInitialize()
    {
        // Not remembered between calls: while OpenedFrom is null, each call registers the same
        // channel again.
        if (Notifications.OpenedFrom is null)
        {
            Notifications.RegisterChannel(Channel);
        }
    }

    protected override void OnCreate()
    {
        // The default of true leaves reminders on for a player who has never changed the setting.
        IsNotification = VantryPrefs.GetBool(keySettingNoti, true);
        // Gives the service its starting state; after this OnFocusChanged keeps it up to date.
        Notifications.SetInBackground(!Stage.Current.HasFocus);
    }

    protected override void OnStart() => Run(AskPermission());

    protected override void OnFocusChanged(bool focused) => Notifications.SetInBackground(!focused);

    private IEnumerator<Wait> AskPermission()
    {
        var tracking = TrackingAssistantS.Instance;
        // AvailableAnalytics is settled only when start-up has ended; read earlier, it would be
        // false and the question would be skipped.
        yield return Wait.Until(() => tracking.IsInitialized);
        if (!tracking.AvailableAnalytics)
        {
            yield break;
        }

        bool? allowed = null;
        Notifications.RequestPermission(answer => allowed = answer);
        yield return Wait.Until(() => allowed is not null);
        // Only a refusal touches the setting. A yes leaves it alone, so reminders the player has
        // switched off stay off.
        if (allowed == false)
        {
            SetNotificationOn(false);
        }
    }
}
