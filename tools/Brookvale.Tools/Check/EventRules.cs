/*
 * Checks the timed events' reward stages and then the apple event's orders. The orders are tested
 * by playing them: CheckOrders completes open orders in the game's own mission table until none is
 * left, then looks at which records reached COMPLETE. It also asks Supply whether the event's
 * generators can make each needed item.
 */
using Brookvale.Game.Data;

namespace Brookvale.Tools.Check;

/// <summary>The stages of the timed events and the orders of the apple event.</summary>
internal static class EventRules
{
    public static void Check(ContentSet content)
    {
        var rewards = content.Load(Tables.EventReward);
        foreach (var (subject, timed) in content.Each(Tables.Event))
        {
            subject.RequirePaired(timed.RewardList, timed.NeedsXP, "RewardList and NeedsXP");
            subject.RequireIn(rewards, "event reward", timed.RewardList);
        }

        foreach (var (subject, reward) in content.Each(Tables.EventReward))
        {
            subject.RequireItems(reward.RewardDetail);
        }

        CheckOrders(content);
    }

    private static void CheckOrders(ContentSet content)
    {
        var orders = content.Load(Tables.Mission);
        var table = new MissionEventAppleData();
        table.UpdateMissionInfo(orders);
        table.ResetMission();
        // Only an order that the lookup by Id gives back is completed, so a record that shares its
        // Id with another cannot be picked when the lookup returns the other.
        while (table.GetShowingMissionInfoList().Find(order => table.GetMissionInfo(order.Id) == order) is { } open)
        {
            table.SetMissionComplete(open.Id, addToList: true);
        }

        var pictures = Directory.EnumerateFiles(Path.Combine(content.Folder, "art"), "*.svg", SearchOption.AllDirectories)
            .Select(Path.GetFileNameWithoutExtension)
            .ToHashSet();
        var supply = new Supply(content);
        // Starts from all the event's generators, whether or not the player has them yet;
        // ReachRules makes the stricter test from the event board's own gifts.
        var makeable = supply.From(
            content.Items.Values.Where(item => item.EventKey == nameof(ItemData.EventKeyType.EVENT_APPLE) && Supply.IsGenerator(item)).Select(item => item.Name));
        foreach (var (key, order) in orders)
        {
            var subject = content.About(Tables.Mission.FileName, key);
            subject.RequireKey(KeyOf(order.Id));
            subject.RequireIn(orders, "order", order.CompleteOpenQuest.Select(KeyOf));
            // Reads the status that the play-through left on the records of orders, so this must
            // come after the loop.
            subject.Require(order.status == MissionEventAppleData.MissionStatus.COMPLETE, "it never opens");
            subject.Require(makeable.Contains(order.NeedItem), $"{order.NeedItem} cannot be made on the event's board");
            // The customer's name is matched against file names without extension, from any folder
            // below art.
            subject.Require(pictures.Contains(order.Npc), $"there is no picture of the customer \"{order.Npc}\"");
        }
    }

    private static string KeyOf(int id) => $"{MissionEventAppleData.keyPrefix}{id}";
}
