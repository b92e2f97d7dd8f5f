/*
 * Registers the functions that build cells, chips, the cursor and effects, each under its
 * ContentAssistant key, then adds the managers that run the boards. The field and control managers
 * both work on the one BoardWorld.
 */
using Brookvale.Game.Shell;

namespace Brookvale.Game.Board;

/// <summary>Both boards: their cells, chips, rules and input.</summary>
public static class BoardFeature
{
    public static void Install(GameLayout game)
    {
        // The number added to the key matches the one in the picture's name, giving the two cell
        // looks separate templates.
        game.Templates.Add(ContentAssistant.SlotEmpty + 0, static () => SlotLayout.Template("board/cell_0"));
        game.Templates.Add(ContentAssistant.SlotEmpty + 1, static () => SlotLayout.Template("board/cell_1"));
        game.Templates.Add(ContentAssistant.Chip, ChipLayout.Template);
        game.Templates.Add(ContentAssistant.GameCursor, GameCursor.Template);
        game.Templates.Add(ContentAssistant.FX_ShineLoop, BoardEffects.ShineLoop);
        game.Templates.Add(ContentAssistant.FX_Dust, BoardEffects.Unboxing);
        game.Templates.Add(ContentAssistant.FX_SparkleRing, BoardEffects.SparkleRing);

        game.AddManager(new FieldAssistant(game.BoardWorld.Add(new FieldLayout())));
        // One camera manager serves both boards, so it gets the area of each.
        game.AddManager(new GameAreaCamera(game.BoardWorld.Viewer, game.MainBoard.BoardArea, game.AppleBoard.BoardArea));
        game.AddManager(new SessionAssistant());
        game.AddManager(new ControlAssistant(game.BoardWorld));
    }
}
