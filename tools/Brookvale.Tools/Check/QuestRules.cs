/*
 * Checks each quest record for its key, texts, needs and rewards, and then its links to other
 * quests. Links are tested only between direct neighbours here; whether the whole chain can be
 * played through is left to ReachRules.
 */
using Brookvale.Game.Data;

namespace Brookvale.Tools.Check;

/// <summary>Each quest by itself, and its links to its neighbours in the chain.</summary>
internal static class QuestRules
{
    private const int NeedRows = 3;
    private const int RewardSlots = 2;

    public static void Check(ContentSet content)
    {
        var quests = content.Load(Tables.Quest);
        // The game's code refers to these three quests by constant ids, so the table must keep
        // them even if no other quest links to them.
        content.About(Tables.Quest.FileName, "the chain").RequireIn(
            quests, "quest", KeyOf(QuestData.StartId_A), KeyOf(QuestData.QuestId_LongClick), KeyOf(QuestData.QuestId_MailBox));
        foreach (var (subject, quest) in content.Each(Tables.Quest))
        {
            subject.RequireKey(KeyOf(quest.Id));
            subject.RequireText(quest.Title);
            subject.RequireText(quest.Desc);
            // Apple event quests are exempt from naming a village area.
            if (!quest.IsAppleEvent)
            {
                subject.RequireName<QuestData.QuestArea>(quest.CompleteAreaKey);
            }

            subject.RequirePaired(quest.NeedItem, quest.NeedItemCount, "NeedItem and NeedItemCount");
            // The lower bound on Count matters because All is true for a quest with no needs.
            subject.Require(
                quest.Needs.Count is > 0 and <= NeedRows && quest.Needs.All(need => need.Count > 0),
                $"it must have 1 to {NeedRows} needs, each of at least one");
            subject.Require(quest.NeedItem.Distinct().Count() == quest.NeedItem.Count, "it names one need twice");
            subject.Require(quest.Reward.Count <= RewardSlots, $"it has more than {RewardSlots} rewards");
            // Event coins are left out, as they are not looked up as items.
            subject.RequireItems(quest.Needs.Where(need => !need.IsEventCoin).Select(need => need.Item).Concat(quest.Reward));
            subject.RequireIn(quests, "quest", quest.NeedQuest.Concat(quest.CompleteOpenQuest).Select(KeyOf));

            // A quest is only looked at when one that names it completes, and any of those it needs may be the last.
            foreach (var needed in quest.NeedQuest.Select(id => quests.GetValueOrDefault(KeyOf(id))).OfType<QuestInfo>())
            {
                // Suppose quest 12 needs 10 and 11 but only 10 names it: if 11 is completed last,
                // nothing looks at 12 again and it stays shut. Needed ids without a record were
                // dropped by OfType and are reported by the link check above.
                subject.Require(needed.CompleteOpenQuest.Contains(quest.Id), $"it needs {needed.Id}, whose CompleteOpenQuest does not name it");
            }
        }
    }

    private static string KeyOf(int id) => $"{QuestData.keyPrefix}{id}";
}
