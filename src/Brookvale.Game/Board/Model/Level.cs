// PENDING
using Brookvale.Game.Profile;

namespace Brookvale.Game.Board;

public static class Level
{
    public static void StartLevel(GameModeKey mode)
    {
    }
}
