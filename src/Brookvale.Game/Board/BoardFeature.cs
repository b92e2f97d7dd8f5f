using Brookvale.Game.Shell;

namespace Brookvale.Game.Board;

/// <summary>Both boards: their cells, chips, rules and input.</summary>
public static class BoardFeature
{
    public static void Install(GameLayout game)
    {
        game.AddManager(new SessionAssistant());
        game.AddManager(new ControlAssistant());
    }
}
