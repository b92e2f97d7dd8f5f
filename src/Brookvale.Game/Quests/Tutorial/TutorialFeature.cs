using Brookvale.Game.Core;
using Brookvale.Game.Shell;
using static Brookvale.Game.Quests.TutorialTask.TUTORIALTYPE;

namespace Brookvale.Game.Quests;

/// <summary>The tutorial. Its items are those of the first board's layout and the first three quests.</summary>
public static class TutorialFeature
{
    // Where a message stands: just below the quest cards, clear of a hand up there, or low on the screen.
    private const float Top = 468;
    private const float High = 380;
    private const float Low = -500;

    private static readonly ItemKey Generator = ItemKey.Parse("GardenToolbox_04");
    private static readonly ItemKey Chest = ItemKey.Parse("PurpleChest_01");

    public static void Install(GameLayout game)
    {
        game.Templates.Add(ContentAssistant.TutorialHand, TutorialHand.Template);
        game.Templates.Add(ContentAssistant.TutorialLight, static () => new TutorialLight());

        var guides = Tasks(game.MainBoard.BoardArea).Select(static task => new TutorialGuide($"{(int)task.tutorialType}. {task.tutorialType}").With(task));
        game.AddManager(new TutorialAssistant(game.Tutorial.Add(new Node("Tasks") { Place = Place.Fill() }.Holding(guides))));
    }

    private static TutorialTask[] Tasks(Node board) =>
    [
        new MergeTask(MERGE_1, board, ItemKey.Parse("GardenToolbox_02")) { MessageHeight = Top },
        new MergeTask(BREAKWEB_1, board, ItemKey.Parse("GardenToolbox_03")) { MessageHeight = Top },
        new MergeTask(BREAKWEB_2, board, Generator) { MessageHeight = Top },
        new TapTask(TAP_1, board, ItemKey.Parse("GardenGloves_01"), Generator) { MessageHeight = Top },
        new MergeTask(BREAKWEB_3, board, ItemKey.Parse("GardenGloves_02")) { MessageHeight = Top },
        new MergeTask(BREAKWEB_4, board, ItemKey.Parse("GardenGloves_03")) { MessageHeight = Top },
        new MissionTask(MISSION_1, quests: 1) { MessageHeight = Top },
        new PlayTask(INGAME_1) { MessageHeight = Low },
        new TapTask(TAP_2, board, ItemKey.Parse("GardenTool_03"), Generator) { MessageHeight = Top },
        new MergeTask(MERGE_2, board, ItemKey.Parse("GardenTool_03")) { Speaks = false, LooksFurtherDown = true },
        new MissionTask(MISSION_2, quests: 2) { MessageHeight = Top },
        new TapTask(TAP_3, board, ItemKey.Parse("GardenTool_03"), Generator) { MessageHeight = Top },

        // Both of the next quest's needs: with only the first, its card would be pointed at while no hand showed the second merge.
        new MergeTask(MERGE_3, board, ItemKey.Parse("GardenTool_03"), ItemKey.Parse("GardenGloves_02")) { Speaks = false, LooksFurtherDown = true },
        new MissionTask(MISSION_3, quests: 3) { MessageHeight = Top },
        new PlayTask(INGAME_2) { MessageHeight = Low },
        new LongClickTask { MessageHeight = Low },
        new LevelUpTask { MessageHeight = Top },
        new BonusTask(BONUS_1, Chest) { MessageHeight = High },
        new ChestTask(Chest) { MessageHeight = Top },
        new InventoryTask(),
        new StoreTask { MessageHeight = Low },
        new BonusTask(BONUS_2, null) { MessageHeight = High },
    ];
}
