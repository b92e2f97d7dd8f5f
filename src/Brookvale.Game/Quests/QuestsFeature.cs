/*
 * Registers the quest part of the game on a layout in a single call: node templates under
 * ContentAssistant keys, three popups, and the entry points on the village and board screens.
 */
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>Quest markers, lists and popups, and the level-up.</summary>
public static class QuestsFeature
{
    public static void Install(GameLayout game)
    {
        game.Templates.Add(ContentAssistant.CheckMission, CheckMission.Template);
        game.Templates.Add(ContentAssistant.FX_MissionClear, CheckMissionLayout.MissionClear);
        game.Templates.Add(ContentAssistant.AreaTaskContainer, static () => new TaskAreaContainer());
        game.Templates.Add(ContentAssistant.TaskItemList, TaskListView.Template);
        game.Templates.Add(ContentAssistant.InGameMission, static () => new InGameMission());
        game.Templates.Add(ContentAssistant.MainMission, MainMission.Template);

        // Each layout is made first because it is used twice: as the node that becomes the popup
        // and as the argument of its controller. Both uses must share one instance, or the
        // controller would drive a layout that is not shown.
        var (task, list, level) = (new TaskPopupLayout(), new TaskListLayout(), new LevelPopupLayout());
        game.AddPopup(task.With(new TaskPopup(task)));
        game.AddPopup(list.With(new TaskListPopup(list)));
        game.AddPopup(level.With(new LevelPopup(level)));

        game.Village.BottomRow.Add(GlobalMissionButton.Create(UIAssistant.NODE_NAME_DECORATION, VillageScreenLayout.TileSize));
        game.MainBoard.Rail.Add(GlobalMissionButton.Create(UIAssistant.NODE_NAME_INGAME, BoardScreenLayout.TileSize));
        game.MainBoard.QuestSlot.Add(InGameMissionContainer.Create());
    }
}
