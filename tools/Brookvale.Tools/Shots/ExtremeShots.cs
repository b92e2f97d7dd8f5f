/*
 * Builds games from saves with very large numbers and photographs the screens where text and
 * figures have the least room. One village game with 180 quests done goes through the menus and
 * popups, and two board games then show the quest with the most needs and the one in the area with
 * the longest name. The local helpers settle the game, shoot and go back, so each stop begins on
 * the screen that the one before it began on.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Quests;
using Brookvale.Game.Shell;

namespace Brookvale.Tools.Shots;

/// <summary>The screens under strain: the longest names and texts that the content has, the largest numbers, and every button at once.</summary>
public sealed class ExtremeShots : IShotScript
{
    /// <summary>
    /// Quest ids go up in fives from 1000, so (id - FirstQuest) / QuestStep is the number of quests
    /// that come before one: 1045 gives 9.
    /// </summary>
    private const int FirstQuest = 1000;
    private const int QuestStep = 5;

    public void Take(Studio studio)
    {
        List<QuestInfo> quests;
        using (var game = Rich(studio, questsDone: 180, static save => save))
        {
            // The list is kept beyond this game, because the two board games further down are
            // chosen from it.
            quests = DataAssistantS.Instance.questData.GetQuestInfoList().FindAll(static quest => !quest.IsAppleEvent);
            studio.Shoot(game, "extreme-village");
            Visit(game, "BottomRow/Quests", "extreme-all-done");
            Visit(game, "Hud/Level", "extreme-level");
            Visit(game, "Decorations", "extreme-decorations");

            TaskPopup.main.Open(quests.MaxBy(static quest => Length(quest.Title))!);
            ShootAndClose(game, "extreme-quest-title");
            UIAssistant.ShowTechTree(new ItemKey("ConstructionMaterial", 5));
            ShootAndClose(game, "extreme-tech-tree");
        }

        // Tuples compare their first part first, so the number of needs decides and the length of
        // the text only breaks ties: three needs with a short text beat two with a long one.
        var wordiest = quests.MaxBy(static quest => (quest.Needs.Count, Length(quest.Desc)))!;
        var inLongestArea = quests.MaxBy(static quest => Length($"AREA_NAME_{quest.Area}"))!;
        foreach (var (name, quest) in new[] { ("words", wordiest), ("area", inLongestArea) })
        {
            // With exactly the earlier quests done, the chosen quest is the next one due. The chip
            // goes to cell (3, 4), the same cell that is tapped below, so the two have to change
            // together.
            using var game = Rich(studio, (quest.Id - FirstQuest) / QuestStep, static save => save.Chip(3, 4, "GardeningPack_02", fields: ("hasWeb", "1")));
            game.EnterBoard();
            game.TapCell(3, 4);
            game.Wait(0.6);
            studio.Shoot(game, $"extreme-{name}-board");
            Visit(game, "Rail/Quests", $"extreme-{name}-list");
        }

        void Visit(HeadlessGame game, string button, string shot)
        {
            game.Open(button);
            ShootAndClose(game, shot);
        }

        void ShootAndClose(HeadlessGame game, string shot)
        {
            game.Settle();
            studio.Shoot(game, shot);
            game.Back();
            game.Settle();
        }
    }

    /// <summary>
    /// Measures the localized text and not the key, so the picks follow the language in use.
    /// </summary>
    private static int Length(string key) => LocalizationAssistant.Text(key).Length;

    /// <summary>
    /// Applies the caller's changes last, just before the start, so they can add to or override the
    /// rich save. The apple coins are added through the running profile, hence after Start. The
    /// caller owns the game and disposes it.
    /// </summary>
    private static HeadlessGame Rich(Studio studio, int questsDone, Func<SaveFile, SaveFile> more)
    {
        var game = studio.NewGame();
        var save = SaveFile.AfterTutorial(questsDone).Level(50, exp: 999_999).Wallet(9_999_999, 999_999, energy: 99_999);
        game.Start(more(save.Deadline(TimeKey.EventApple, game.Now.AddDays(3))));
        ProfileAssistant.main.IncreaseEventAppleCoin(99_999, withUpdate: true);
        game.Wait(2);
        return game;
    }
}
