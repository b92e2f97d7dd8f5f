/*
 * Follows the village mailbox from the ad to its reward, including a game closed while the reward
 * is on show. AtTheMailbox brings the mailbox into view, Shown reads the promised amount from the
 * reward card, and Gained works out what the wallet really received.
 */
using System.Globalization;
using Brookvale.Game.Profile;
using Brookvale.Game.Village;
using static Brookvale.Tests.Shop.ShopSteps;

namespace Brookvale.Tests.Shop;

public sealed class MailboxTests
{
    [Fact]
    public void TheMailboxPaysForAWholeAdAndThenOffersToRemoveAds()
    {
        using var game = AtTheMailbox(Shopper(gold: 0).Deadline(TimeKey.RemoveAdPopup, new DateTime(2000, 1, 1)));
        game.WatchAd("Mailbox", toTheEnd: false);
        Assert.Equal((0, false), (Gained(game), game.Sees("ADReward")));

        game.WatchAd("Mailbox", toTheEnd: true);
        int amount = Shown(game);
        // The back key must not dismiss the reward. Two seconds later the card is still up and the
        // top bar still shows the old amounts.
        game.Back();
        game.Wait(2);
        Assert.Equal((true, false), (game.Sees("ADReward"), game.Sees("Mailbox")));
        Assert.Equal(("0", "100"), (game.Texts("Hud/Gold")[0], game.Texts("Hud/Energy")[0]));

        game.Wait(4);
        Assert.Equal((amount, "RemoveAds"), (Gained(game), game.Screen));
        Assert.Equal(($"{game.Wallet.Gold}", $"{game.Profile.user_energe}"), (game.Texts("Hud/Gold")[0], game.Texts("Hud/Energy")[0]));
    }

    [Fact]
    public void ClosingTheGameOverTheRewardKeepsItOnce()
    {
        using var game = AtTheMailbox(Shopper(gold: 0));
        game.WatchAd("Mailbox", toTheEnd: true);
        int amount = Shown(game);

        // The mailbox is still absent after 280 seconds away and five of waiting, but 20 more
        // bring it back, so its pause ends between those points.
        game.Restart(away: TimeSpan.FromSeconds(280));
        game.Wait(5);
        Assert.Equal((amount, false), (Gained(game), game.Sees("Mailbox")));

        game.Restart(away: TimeSpan.FromSeconds(20));
        Assert.True(game.Sees("Mailbox"));
    }

    private static HeadlessGame AtTheMailbox(SaveFile save)
    {
        var game = new HeadlessGame().Start(save);
        game.Wait(2);
        game.Find("Mailbox").Camera!.Position = VillageMap.Current.Points["Mailbox"];
        game.Step();
        return game;
    }

    /// <summary>
    /// The first character is a sign in front of the number and is cut off before parsing.
    /// </summary>
    private static int Shown(HeadlessGame game) => int.Parse(game.Texts("ADReward/Amount")[0][1..], CultureInfo.InvariantCulture);

    /// <summary>
    /// The reward may be gold or energy, so both are added up. This only works for a save with no
    /// gold and 100 energy: a reward of 5 energy gives 0 + 105 - 100 = 5.
    /// </summary>
    private static int Gained(HeadlessGame game) => game.Wallet.Gold + game.Profile.user_energe - 100;
}
