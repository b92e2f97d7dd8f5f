/*
 * Lets the bot play from the tutorial through the whole first area, then restarts a day later to
 * check that one visit was enough, that the area is still recorded as complete and that no jewels
 * were lost.
 */
using Brookvale.Driver.Bot;
using Brookvale.Game.Data;

namespace Brookvale.Tests.Quests;

public sealed class CampaignTests
{
    [Fact]
    public void ANewPlayerRestoresTheFirstAreaInOneSittingAndFindsItSoLater()
    {
        using var game = new HeadlessGame();
        var player = new Player(game);
        player.PlayTutorial();
        int jewels = game.Profile.user_jewel;

        player.PlayThrough(QuestData.QuestArea.CozyHouse);
        game.Restart(away: TimeSpan.FromDays(1));

        Assert.False(Assert.Single(player.Journal.Areas).TookSeveralVisits);
        Assert.Equal([nameof(QuestData.QuestArea.CozyHouse)], game.Profile.quest_completeAreaData);
        Assert.True(game.Profile.user_jewel >= jewels);
    }
}
