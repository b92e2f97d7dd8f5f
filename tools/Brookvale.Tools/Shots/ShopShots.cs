/*
 * Photographs the shop's tutorial and then, in a second game, the mailbox, the offers, the energy
 * popups and both stores. The second game carries its purchases along, so the order shows in the
 * pictures: the button for removing advertisements is shot before and after buying. The local
 * helpers wait half a second before a picture, and those that close a popup settle the game
 * afterwards, so the next button can be reached.
 */
using Brookvale.Game.Village;
using Brookvale.Platform;

namespace Brookvale.Tools.Shots;

public sealed class ShopShots : IShotScript
{
    public void Take(Studio studio)
    {
        TakeTutorial(studio);
        TakeShop(studio);
    }

    private static void TakeTutorial(Studio studio)
    {
        using var game = studio.NewGame().Start(SaveFile.AfterTutorial().Tutorial("SELL_SHOP")).EnterBoard();
        game.Wait(1);
        studio.Shoot(game, "shop-tutorial-button");
        game.Open("StoreButton");
        studio.Shoot(game, "shop-tutorial-deal");
    }

    private static void TakeShop(Studio studio)
    {
        using var game = studio.NewGame();
        game.Start(SaveFile.AfterTutorial(quests: 10).Level(26).Wallet(gold: 2400, jewels: 180, energy: 0));
        game.Stage.MakeCurrent();
        // Puts the view on the mailbox directly, without dragging, so that the mailbox is on the
        // screen for the tap below.
        game.Stage.Root.Tree().OfType<Space>().First(static space => space.Name == "Village").Viewer.Position = VillageMap.Current.Points["Mailbox"];
        Shoot("village");
        game.Tap("Mailbox");
        // Lets an advertisement run its full length and half a second more, so the picture shows
        // what comes after it.
        game.Wait(AdShowing.Seconds + 0.5);
        Shoot("mailbox");
        game.Wait(4);

        Visit("StarterButton", "starter");
        game.Open("SpecialButton");
        game.Wait(0.4);
        game.Open("SpecialPack_0/Buy");
        game.Wait(1);
        ShootAndClose("special");
        game.Open("RemoveAdsButton");
        Shoot("remove-ads");
        game.Open("RemoveAds/Buy");
        Visit("RemoveAdsButton", "remove-ads-running");

        game.Open("Play");
        Shoot("board");
        Visit("ExpandButton", "expansion");
        game.Open("Hud/Energy");
        ShootAndClose("energy");
        // No button is pressed here: closing the energy popup brings up the pack by itself, and
        // the wait gives it time to appear.
        game.Wait(0.6);
        ShootAndClose("energy-pack");
        game.Open("Hud/Energy");
        game.Wait(0.4);
        game.Open("EnergyBooster_0/Buy");
        game.Wait(1);
        ShootAndClose("energy-boosted");

        game.Open("StoreButton");
        ShootPages("store");
        game.EnterAppleBoard();
        game.Open("StoreButton");
        ShootPages("apple-store", most: 2);

        // Moves on by the visible height less 80, so neighbouring pictures overlap and nothing
        // falls between them: with a height of 800 the pages start at 0, 720 and 1440. The store
        // has to be open already, and is closed at the end.
        void ShootPages(string name, int most = 5)
        {
            var scroll = (ScrollView)game.Find("Scroll");
            for (int page = 1; page <= most; page++)
            {
                Shoot($"{name}-{page}");
                scroll.Offset += scroll.Size.Y - 80;
            }

            game.Back();
            game.Settle();
        }

        void Visit(string button, string name)
        {
            game.Open(button);
            ShootAndClose(name);
        }

        void ShootAndClose(string name)
        {
            Shoot(name);
            game.Back();
            game.Settle();
        }

        void Shoot(string name)
        {
            game.Wait(0.5);
            studio.Shoot(game, $"shop-{name}");
        }
    }
}
