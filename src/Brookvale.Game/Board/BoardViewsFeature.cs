using Brookvale.Game.Shell;

namespace Brookvale.Game.Board;

/// <summary>What stands around a board: the item card, the inventory, the bonus button and the new-item popup.</summary>
public static class BoardViewsFeature
{
    public static void Install(GameLayout game)
    {
        game.AddManager(new DiscoverItemView());
    }
}
