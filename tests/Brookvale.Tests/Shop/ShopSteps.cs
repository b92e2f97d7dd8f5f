using Brookvale.Game.Profile;
using Brookvale.Tests.Services;

namespace Brookvale.Tests.Shop;

/// <summary>What a player does in the shop, and what came of it.</summary>
internal static class ShopSteps
{
    /// <summary>A player to whom every offer is open.</summary>
    public static SaveFile Shopper(int gold = 1000, int jewels = 1000, int energy = 100) => SaveFile.AfterTutorial(quests: 10).Level(6).Wallet(gold, jewels, energy);

    extension(HeadlessGame game)
    {
        public (int Gold, int Jewels) Wallet => (game.Profile.user_gold, game.Profile.user_jewel);

        /// <summary>Every change of gold or jewels that analytics was told of, as "-30 STORE_DAILY".</summary>
        public string Ledger => string.Join(", ", game.Logged("analytics")
            .Where(static line => (string?)line["name"] is "COIN_USED" or "COIN_EARNED" or "JEWEL_USED" or "JEWEL_EARNED")
            .Select(static line => string.Join(' ', line["parameters"]!.AsObject()
                .Where(static pair => pair.Key.StartsWith("HOW_MANY", StringComparison.Ordinal) || pair.Key[^3..] is "_TO" or "_BY")
                .Select(static pair => pair.Value))));

        public string Queued(GameModeKey mode = GameModeKey.MAIN)
        {
            game.Stage.MakeCurrent();
            return string.Join(' ', BonusItem.main.GetBonusItems(mode));
        }

        /// <summary>Taps a button once the shop has been in sight for long enough to take a click as meant.</summary>
        public void Choose(string button)
        {
            game.Wait(0.4);
            game.Tap(button);
        }

        /// <summary>Scrolls to a button, double-clicks it and waits until what it bought has landed.</summary>
        public void Buy(string button)
        {
            game.Wait(0.4);
            var node = game.ScrollTo(game.Find(button));
            var point = node.ScreenRect.Center;
            game.Tap(node);
            game.Wait(0.2);
            game.Tap(point);
            game.Wait(1);
        }

        public void WatchAd(string button, bool toTheEnd)
        {
            game.Choose(button);
            game.AwaitPopup("AdCard");
            game.Wait(0.3);
            if (!toTheEnd)
            {
                game.Tap("AdCard/Close");
            }

            game.Settle();
            game.Wait(0.2);
        }
    }
}
