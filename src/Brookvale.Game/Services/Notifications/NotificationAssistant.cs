// PENDING
namespace Brookvale.Game.Services;

public enum NotiType
{
    NOTIFICATION_ENERGY_FULL,
    NOTIFICATION_PRODUCT_CAN_TAP,
    NOTIFICATION_CHEST_CAN_TAP,
}

public sealed class NotificationAssistant : SceneSingleton<NotificationAssistant>
{
    public void SendNotification(NotiType type, int delay, string? item)
    {
    }

    public void CancelNotification(int id)
    {
    }

    public void CancelAllNotification()
    {
    }

    public void DismissAllNotifications()
    {
    }
}
