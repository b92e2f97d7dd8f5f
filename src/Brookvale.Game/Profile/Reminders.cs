using Brookvale.Game.Board;
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Services;

namespace Brookvale.Game.Profile;

/// <summary>Works out, at every save, when to call the player back: for full energy, a recharged generator and an opened chest.</summary>
internal static class Reminders
{
    public static void Schedule(ProfileAssistant profile)
    {
        ScheduleEnergy(profile);
        if (SessionAssistant.main.gameMode == GameModeKey.MAIN && Slot.Snapshot() is { Count: > 0 } board)
        {
            ScheduleBoard(board);
        }
    }

    private static void ScheduleEnergy(ProfileAssistant profile)
    {
        var notifications = NotificationAssistant.main;
        notifications.CancelNotification((int)NotiType.NOTIFICATION_ENERGY_FULL);
        if (profile.MissingEnergy > 0)
        {
            var delay = (profile.EnergyInterval * (profile.MissingEnergy - 1L)) + SecondsLeft(profile.GetTimeData(TimeKey.EnergyIncrease));
            notifications.SendNotification(NotiType.NOTIFICATION_ENERGY_FULL, int.CreateSaturating(delay), null);
        }
    }

    private static void ScheduleBoard(List<SlotSettings> board)
    {
        var notifications = NotificationAssistant.main;
        notifications.CancelNotification((int)NotiType.NOTIFICATION_PRODUCT_CAN_TAP);
        notifications.CancelNotification((int)NotiType.NOTIFICATION_CHEST_CAN_TAP);

        var waiting = board.Where(slot => slot.HasChip && TimeText.IsAhead(slot.gen_time)).OrderBy(slot => SecondsLeft(slot.gen_time)).ToList();
        if (waiting.Find(slot => !TakesTimeToOpen(slot) && slot.gen_count <= 0) is { } generator && SecondsLeft(generator.gen_time) is > 0 and var recharge)
        {
            notifications.SendNotification(NotiType.NOTIFICATION_PRODUCT_CAN_TAP, recharge, LocalizationAssistant.NameOf(generator.Item));
        }

        if (waiting.Find(TakesTimeToOpen) is { } chest && SecondsLeft(chest.gen_time) is > 0 and var opening)
        {
            notifications.SendNotification(NotiType.NOTIFICATION_CHEST_CAN_TAP, opening, null);
        }
    }

    private static bool TakesTimeToOpen(SlotSettings slot) =>
        DataAssistantS.Instance.itemData.GetItemDataInfo(slot.Item) is { } item
        && DataAssistantS.Instance.producerData.GetChestProduct(item.Chest) is { OpenTime: not 0 };

    private static int SecondsLeft(string time) => int.CreateSaturating(TimeText.Left(time).TotalSeconds);
}
