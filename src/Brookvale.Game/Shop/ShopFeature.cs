using Brookvale.Game.Shell;

namespace Brookvale.Game.Shop;

/// <summary>The stores, the offers, the energy refill and the mailbox.</summary>
public static class ShopFeature
{
    public static void Install(GameLayout game)
    {
        game.AddManager(new ADRewardView());
    }
}
