/*
 * Gives the record of a player level, or null.
 */
namespace Brookvale.Game.Data;

public interface ILevel
{
    LevelInfo? GetLevelInfo(int level);
}
