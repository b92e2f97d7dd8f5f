/*
 * Proves by simulation that the player cannot get stuck. DoneBefore walks the quest chain from the
 * start and finds what is certain to be done before each quest opens; Supply then expands those
 * quests' rewards and the first board's gifts into all that can be made, which must cover the
 * quest's needs. The event's orders are tested against their own board, and main-board generators
 * against what gold can buy back.
 */
using Brookvale.Game.Data;
using Brookvale.Game.Profile;

namespace Brookvale.Tools.Check;

/// <summary>Proves that the campaign can be finished: each quest opens, its needs can be made by then, and no sale is a dead end.</summary>
internal static class ReachRules
{
    public static void Check(ContentSet content)
    {
        var supply = new Supply(content);
        // Duplicate ids are reduced to the first record, since ToDictionary would throw on them
        // and end the whole check.
        var quests = content.Load(Tables.Quest).Values.DistinctBy(quest => quest.Id).ToDictionary(quest => quest.Id);
        var firstBoard = BoardRules.Gifts(content, GameModeKey.MAIN);
        var before = DoneBefore(quests);
        foreach (var quest in quests.Values)
        {
            var subject = content.About(Tables.Quest.FileName, $"{QuestData.keyPrefix}{quest.Id}");
            subject.Require(before.TryGetValue(quest.Id, out var done), "it never opens");
            // A quest that never opens has no set of earlier quests, so its needs are not judged
            // as well.
            if (done is not null)
            {
                // Only rewards of quests sure to be done count, so a need met on just some routes
                // is still a fault.
                var makeable = supply.From(done.SelectMany(id => quests[id].Reward).Concat(firstBoard));
                foreach (var need in quest.Needs.Where(need => !need.IsEventCoin))
                {
                    subject.Require(makeable.Contains(need.Item), $"{need.Item} cannot be made from what the player is sure to have by then");
                }
            }
        }

        var bakeable = supply.From(BoardRules.Gifts(content, GameModeKey.EVENT_APPLE));
        foreach (var (subject, order) in content.Each(Tables.Mission))
        {
            subject.Require(bakeable.Contains(order.NeedItem), $"{order.NeedItem} cannot be made from what the event's board starts with");
        }

        var generators = content.Items.Values.Where(item => Supply.IsGenerator(item) && item.EventKey == nameof(ItemData.EventKeyType.MAIN));
        // One item stands for each generator line, the first of that TypeName that is a generator.
        foreach (var generator in generators.DistinctBy(item => item.TypeName))
        {
            content.About(Tables.Item.FileName, generator.Name.ToString()).Require(supply.ForGold.Contains(generator.Name), "once sold, it cannot be had again for gold");
        }
    }

    /// <summary>For each quest that can open, the quests that are done by then in whatever order the player goes.</summary>
    private static Dictionary<int, HashSet<int>> DoneBefore(Dictionary<int, QuestInfo> quests)
    {
        var before = new Dictionary<int, HashSet<int>>();
        var opened = new Queue<QuestInfo>();
        if (quests.TryGetValue(QuestData.StartId_A, out var first))
        {
            before[first.Id] = [];
            opened.Enqueue(first);
        }

        while (opened.TryDequeue(out var quest))
        {
            foreach (var next in quest.CompleteOpenQuest.Select(quests.GetValueOrDefault).OfType<QuestInfo>())
            {
                // A quest whose needs have not all opened is passed over, and looked at again when
                // another quest that names it leaves the queue. Each quest enters the queue once,
                // so loops in the links still end.
                if (!before.ContainsKey(next.Id) && next.NeedQuest.All(before.ContainsKey))
                {
                    // Of several quests that can open it, none is sure to be the one.
                    var hasOneOpener = quests.Values.Count(other => other != next && other.CompleteOpenQuest.Contains(next.Id)) == 1;
                    // If quests 1 and 2 can both open 3 and 3 needs only 1, then only 1 is sure.
                    // If 2 is its sole opener, 2 counts too.
                    var sure = hasOneOpener ? next.NeedQuest.Append(quest.Id) : next.NeedQuest;
                    // Takes each sure quest and all that came before it. With nothing before 1 and
                    // {1} before 2, a quest opened by 2 alone gets {1, 2}. The lookups cannot
                    // fail, as the needs were just tested and the opener came from the queue.
                    before[next.Id] = [.. sure.SelectMany(id => before[id].Append(id))];
                    opened.Enqueue(next);
                }
            }
        }

        return before;
    }
}
