/*
 * Brings a game to a random starting point for random play. One roll in ten leaves a new game on
 * its loading screen, two play the tutorial up to a random step, and seven launch from a made-up
 * save. Seasoned builds that save from the game's own tables, and Fill lays out its boards.
 */
using Brookvale.Driver.Bot;
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using static Brookvale.Game.Quests.TutorialTask;

namespace Brookvale.Driver.Soak;

/// <summary>The stages of a player's life from which random play sets out.</summary>
internal static class Beginnings
{
    /// <summary>
    /// Areas take ten quests, so 9, 19, 29, 99 and 179 stop one short of completing another.
    /// </summary>
    private static readonly int[] QuestCounts = [7, 9, 9, 14, 19, 20, 29, 45, 99, 179, 180];

    public static void Begin(HeadlessGame game, Random dice)
    {
        switch (dice.Next(10))
        {
            case 0:
                game.Launch();
                break;
            case < 3:
                game.Launch().AnswerStartup();
                game.AwaitFirstScreen();
                new TutorialFollower(game).PlayUntil(dice.Pick(Enum.GetValues<TUTORIALTYPE>()));
                break;
            default:
                game.Launch(Seasoned(game.Now, dice));
                break;
        }
    }

    /// <summary>Somewhere in the campaign, poor or rich, with the next quests in reach and the events running, about to end or yet to come.</summary>
    private static SaveFile Seasoned(DateTime now, Random dice)
    {
        // The tables are read through a running game, so this one is launched first and disposed
        // of when the save is returned.
        using var scout = new HeadlessGame().Launch();
        var data = DataAssistantS.Instance;
        data.LoadTables();

        int quests = dice.Pick(QuestCounts);
        // Draws afresh at each call; the largest amount is five below the limit of int, where a
        // small gain would overflow.
        int Amount() => dice.Pick([0, 3, 300, 50_000, 50_000, int.MaxValue - 5]);
        var save = new SaveFile().Tutorial("END").QuestsDone(quests).Level(3 + quests / 6, exp: Amount()).Wallet(Amount(), Amount(), Amount());
        // Past the last quest this yields nothing, and the pairs in Fill make up the board.
        var needed = data.questData.GetQuestInfoList().Where(static quest => !quest.IsAppleEvent).Skip(quests).Take(3)
            .SelectMany(static quest => quest.Needs).SelectMany(static need => Enumerable.Repeat(need.Item, need.Count));
        var items = Enum.GetNames<ProducerName>()
            .SelectMany(line => Enumerable.Range(1, data.itemData.GetItemCount(line)).Select(level => new ItemKey(line, level)))
            .ToList();
        Fill(GameModeKey.MAIN, needed);
        if (quests >= 20 && dice.Next(4) > 0)
        {
            // One minute lets the event run out early in play; 4000 minutes are almost three days.
            save.Deadline(TimeKey.EventApple, now.AddMinutes(dice.Pick([1, 4000, 4000]))).Set(ProfileAssistant.keyUserEventAppleCoin, Amount());
            Fill(GameModeKey.EVENT_APPLE, items.Where(static item => item.Line is "Bread" or "Dessert" or "BakingStation"));
        }

        if (quests >= 10 && dice.Next(2) == 0)
        {
            save.Deadline(TimeKey.EventWolf, now.AddMinutes(dice.Pick([1, 4000])))
                .Set(ProfileAssistant.keyEventData, new { EventWolfIndex = 0, EventWolfCoin = Amount() });
        }

        return save;

        void Fill(GameModeKey mode, IEnumerable<ItemKey> first)
        {
            // Each draw is laid down twice, so there are equal items to merge; 28 pairs fill 56
            // cells even if nothing comes first.
            var pairs = Enumerable.Range(0, 28).SelectMany(_ => Enumerable.Repeat(dice.Pick(items), 2));
            foreach (var (index, item) in first.Concat(pairs).Take(dice.Pick([35, 48, 56])).Index())
            {
                // Fills seven cells for each y from 1 up, so index 9 lands on x 2, y 2. Even 56
                // items end at y 8, and y 0 stays empty.
                save.Chip(index % 7, 1 + index / 7, item.ToString(), mode);
            }
        }
    }
}
