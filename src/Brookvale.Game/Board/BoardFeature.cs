using Brookvale.Game.Data;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Board;

/// <summary>Both boards: their cells, chips, rules and input.</summary>
public static class BoardFeature
{
    /// <summary>A mouse is steadier than a finger, so a drag begins after a few pixels.</summary>
    private const float DragThreshold = 0.012f;

    public static void Install(GameLayout game)
    {
        game.Templates.Add(ContentAssistant.SlotEmpty + 0, static () => SlotLayout.Template("board/cell_0"));
        game.Templates.Add(ContentAssistant.SlotEmpty + 1, static () => SlotLayout.Template("board/cell_1"));
        game.Templates.Add(ContentAssistant.Chip, ChipLayout.Template);
        game.Templates.Add(ContentAssistant.GameCursor, GameCursor.Template);
        game.Templates.Add(ContentAssistant.FX_ShineLoop, BoardEffects.ShineLoop);
        game.Templates.Add(ContentAssistant.FX_Dust, BoardEffects.Unboxing);
        game.Templates.Add(ContentAssistant.FX_SparkleRing, BoardEffects.SparkleRing);

        game.GetAllInTree<ProjectParameters>().First().cursor_disable_magnitude = DragThreshold;
        game.AddManager(new FieldAssistant(game.BoardWorld.Add(new FieldLayout())));
        game.AddManager(new GameAreaCamera(game.BoardWorld.Viewer, game.MainBoard.BoardArea, game.AppleBoard.BoardArea));
        game.AddManager(new SessionAssistant());
        game.AddManager(new ControlAssistant(game.BoardWorld));
    }
}
