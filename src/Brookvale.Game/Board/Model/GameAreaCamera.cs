/*
 * Derives the camera's size and position from the display, the board's cell count and the current
 * mode's target node, so the game mode must be set before Initialize runs.
 */
using Brookvale.Game.Data;
using Brookvale.Game.Profile;

namespace Brookvale.Game.Board;

/// <summary>Keeps the board fitted into the room that its screen has for it.</summary>
public sealed class GameAreaCamera(Camera targetCamera, Node InGameTargetBoard, Node EventAppleTargetBoard) : SceneSingleton<GameAreaCamera>
{
    private int base_field_width = 7;
    private int base_field_height = 9;

    public void Initialize(int width, int height)
    {
        (base_field_width, base_field_height) = (width, height);
        UpdateParameters();
    }

    public void UpdateParameters()
    {
        var room = (SessionAssistant.main.gameMode == GameModeKey.MAIN ? InGameTargetBoard : EventAppleTargetBoard).ScreenRect;
        // The tighter direction decides: 7 by 9 cells in 700 by 990 pixels get min(100, 110) = 100
        // pixels a cell.
        float pixelsPerUnit = Math.Min(room.Width / base_field_width, room.Height / base_field_height) / ProjectParameters.main.slot_offset;
        targetCamera.Size = Display.Height / (2 * pixelsPerUnit);
        // Shifting the camera against the room's offset brings the world origin, the board's
        // middle, to the room's centre.
        targetCamera.Position = (Display.Size / 2 - room.Center) / pixelsPerUnit;
    }

    protected override void OnCreate() => Display.Resized.Listen(this, UpdateParameters);

    protected override void OnStart() => UpdateParameters();
}
