/*
 * Compares the drawings of the village's areas with the quest and decoration tables. Check goes
 * through the quests area by area and collects the group names of each drawing. CheckDecorations
 * runs after that loop, because a decoration may stand in any area and needs the names from all of
 * them. The drawings are searched as text with three patterns, so an attribute is found only if it
 * is written with double quotes.
 */
using System.Text.RegularExpressions;
using Brookvale.Game.Data;
using Brookvale.Game.Village;

namespace Brookvale.Tools.Check;

/// <summary>What the tables expect of the village's files: a spot for each quest, each decoration and each variant, and their pictures.</summary>
internal static partial class VillageRules
{
    public static void Check(ContentSet content)
    {
        var quests = content.Load(Tables.Quest);
        var groups = new HashSet<string>();
        foreach (var area in quests.Values.GroupBy(quest => quest.CompleteAreaKey))
        {
            var subject = content.About(Tables.Quest.FileName, area.Key);
            // The apple event's area needs no name and no pictures of its two states, but its
            // drawing is checked below like the others.
            if (area.Key != QuestData.Area_Event_Apple)
            {
                subject.RequireText("AREA_NAME_" + area.Key);
                subject.RequireFile(PictureOf(area.Key + "_Neglected"));
                subject.RequireFile(PictureOf(area.Key + "_Repaired"));
            }

            // If the drawing can't be read, its quests and sounds are skipped. Its names are then
            // missing from groups too, so decorations that stand only there are reported further
            // down.
            if (content.Read($"village/{area.Key}.svg", Tables.Quest.FileName) is { } svg)
            {
                var names = Values(GroupName(), svg);
                groups.UnionWith(names);
                // A quest's spot is a group named with the key prefix and the quest's number, the
                // same form that CheckDecorations uses to look quests up.
                area.ToList().ForEach(quest => subject.Require(names.Contains($"{QuestData.keyPrefix}{quest.Id}"), $"quest {quest.Id} has no spot in its area"));
                content.About("village", area.Key).RequireIn(content.Load(Tables.Deco), "decoration record", Values(DecoKey(), svg));
                foreach (var sound in Values(Sound(), svg))
                {
                    content.About("village", area.Key).Require(SoundLibrary.Effect(sound).Count > 0, $"there is no sound {sound}");
                }
            }
        }

        CheckDecorations(content, quests, groups);
    }

    private static void CheckDecorations(ContentSet content, Dictionary<string, QuestInfo> quests, HashSet<string> groups)
    {
        var spots = content.Load(Tables.Deco);
        var variants = content.Load(Tables.DecoDetail);
        foreach (var (subject, spot) in content.Each(Tables.Deco))
        {
            subject.RequireIn(quests, "quest", spot.NeedCompleteQuest.Select(id => $"{QuestData.keyPrefix}{id}"));
            subject.RequireIn(variants, "variant", spot.TargetObjects);
            // The spot's own key needs a group as well as each of its variants, hence the Prepend.
            foreach (var name in spot.TargetObjects.Prepend(spot.Key))
            {
                subject.Require(groups.Contains(name), $"no area has a group named {name}");
            }
        }

        // Variants that no spot lists are not checked, so a leftover record in the table raises no
        // fault.
        var listed = spots.Values.SelectMany(spot => spot.TargetObjects).ToHashSet();
        foreach (var (subject, variant) in content.Each(Tables.DecoDetail).Where(entry => listed.Contains(entry.Record.Key)))
        {
            // A variant that the wardrobe knows is an outfit, with its picture among the
            // characters' art; the others have theirs with the village's pictures.
            subject.RequireFile(Wardrobe.ByVariant.ContainsKey(variant.Key) ? $"art/npc/outfits/{variant.ThumbKey}.svg" : PictureOf(variant.ThumbKey));
            subject.RequireIn(spots, "decoration spot", variant.NeedCompleteDecoKey);
            // A free variant passes whatever its price, while one for event coins must cost more
            // than 0. The main character's record passes with any coin and price.
            subject.Require(
                variant is { CoinName: InfoDecoDetail.FreeCoin } or { CoinName: InfoDecoDetail.EventAppleCoin, Price: > 0 } or { Key: InfoDecoData.MainCharacterKey },
                "it is neither free nor priced in event coins");
        }
    }

    private static string PictureOf(string name) => $"village/pictures/{name}.svg";

    /// <summary>
    /// Takes what stands between the quotes, the first group of each pattern. As a set it names a
    /// repeated value once, so a sound used in ten places gives one fault at most.
    /// </summary>
    private static HashSet<string> Values(Regex attribute, string svg) => [.. attribute.Matches(svg).Select(match => match.Groups[1].Value)];

    [GeneratedRegex("data-name=\"([^\"]+)\"")]
    private static partial Regex GroupName();

    [GeneratedRegex("data-deco-key=\"([^\"]+)\"")]
    private static partial Regex DecoKey();

    [GeneratedRegex("data-sound=\"([^\"]+)\"")]
    private static partial Regex Sound();
}
