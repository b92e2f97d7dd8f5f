namespace Brookvale.Game.Profile;

/// <summary>The two boards. What belongs to one is saved under its name.</summary>
public enum GameModeKey
{
    MAIN,
    EVENT_APPLE,
}
