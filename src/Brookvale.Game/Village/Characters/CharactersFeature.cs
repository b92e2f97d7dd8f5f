using Brookvale.Game.Shell;

namespace Brookvale.Game.Village;

/// <summary>The people who walk the village.</summary>
public static class CharactersFeature
{
    public static void Install(GameLayout game)
    {
    }
}
