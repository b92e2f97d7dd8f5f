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

        // A save gathers the live state first, which has just copied the live board into the profile.
        if (SessionAssistant.main.gameMode == GameModeKey.MAIN && Slot.all.Count > 0)
        {
            ScheduleBoard(profile.local_profile.ReadFieldData(GameModeKey.MAIN));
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

    // Of the items that are waiting, the one due first, and of those due in the same second the first in the board's order, decides.
    private static void ScheduleBoard(IReadOnlyList<SlotSettings> board)
    {
        var notifications = NotificationAssistant.main;
        notifications.CancelNotification((int)NotiType.NOTIFICATION_PRODUCT_CAN_TAP);
        notifications.CancelNotification((int)NotiType.NOTIFICATION_CHEST_CAN_TAP);

        (SlotSettings? generator, int recharge, SlotSettings? chest, int opening) = (null, 0, null, 0);
        foreach (var slot in board)
        {
            if (!slot.HasChip || !TimeText.IsAhead(slot.gen_time))
            {
                continue;
            }

            int left = SecondsLeft(slot.gen_time);
            if (TakesTimeToOpen(slot))
            {
                if (chest is null || left < opening)
                {
                    (chest, opening) = (slot, left);
                }
            }
            else if (slot.gen_count <= 0 && (generator is null || left < recharge))
            {
                (generator, recharge) = (slot, left);
            }
        }

        if (generator is not null && recharge > 0)
        {
            notifications.SendNotification(NotiType.NOTIFICATION_PRODUCT_CAN_TAP, recharge, LocalizationAssistant.NameOf(generator.Item));
        }

        if (chest is not null && opening > 0)
        {
            notifications.SendNotification(NotiType.NOTIFICATION_CHEST_CAN_TAP, opening, null);
        }
    }

    private static bool TakesTimeToOpen(SlotSettings slot) =>
        DataAssistantS.Instance.itemData.GetItemDataInfo(slot.Item) is { } item
        && DataAssistantS.Instance.producerData.GetChestProduct(item.Chest) is { OpenTime: not 0 };

    private static int SecondsLeft(string time) => int.CreateSaturating(TimeText.Left(time).TotalSeconds);
}
