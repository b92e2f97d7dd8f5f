/*
 * Drives a headless game through the tracking calls and reads back the logs that the services
 * leave in its data folder. The tests check which service gets an event, under what name and with
 * what values. Expected names are compared with the end of a log or with a filtered part of it, so
 * other lines logged by the start do not matter. The last test puts the logs out of reach and
 * looks at the state of the tracking itself.
 */
using Brookvale.Game.Services;
using static Brookvale.Tests.Services.PlayerSteps;

namespace Brookvale.Tests.Services;

public sealed class AnalyticsTests
{
    [Fact]
    public void AnEventReachesEachServiceInItsOwnForm()
    {
        using var game = new HeadlessGame().Start(SaveWith(gold: 0));
        // The restart makes this the second session, and 2.5 days away count as 2 whole days since
        // the install; both numbers are checked below.
        game.Restart(away: TimeSpan.FromDays(2.5));

        var tracking = TrackingAssistantS.Instance;
        tracking.EventLoggingCollectionReward("Wood", 3);
        tracking.EventLoggingLevelUp(12);
        tracking.EventItemEarned(RESOURCE_CURRENCY.JEWEL, 0, 5, RESOURCE_ITEMTYPE.SAVE, RESOURCE_ITEMID.SAVETIME);
        // Of the last three calls this one alone ends the analytics log: the amount 0 and the
        // energy leave no event after it. Analytics keeps the amount as the text "-5", while the
        // resource line turns the sign into the flow "Sink" with amount 5.
        tracking.EventItemEarned(RESOURCE_CURRENCY.JEWEL, -5, 2, RESOURCE_ITEMTYPE.SAVE, RESOURCE_ITEMID.SAVETIME);
        tracking.EventLoggingCurrency(RESOURCE_CURRENCY.ENERGY, 4, RESOURCE_FROM.QUEST);

        Assert.Equal(["COLLECTION_REWARD", "LEVELUP", "ITEM_USED"], game.LoggedNames("analytics")[^3..]);
        Assert.Equal(["COLLECTION_REWARD", "ITEM_USED"], game.LoggedNames("attribution")[^2..]);
        // Name and count are joined to "Wood_3", and level 12 is padded to three digits.
        Assert.Equal(["COLLECTION_REWARD:Wood_3", "LEVELUP:012"], game.LoggedNames("game-analytics", "design")[^2..]);
        Assert.Equal("""{"ITEM_KEY":"Wood_3"}""", game.Logged("attribution")[^2]["parameters"]!.ToJsonString());
        var (used, sink) = (game.Logged("analytics")[^1]["parameters"]!, game.Logged("game-analytics", "resource")[^1]);
        Assert.Equal(("-5", "Sink", 5), ((string?)used["AMOUNT"], (string?)sink["flow"], (int)sink["amount"]!));
        Assert.Equal(
            (2, 2, PlayFabAssistantS.Instance.PlayFabId),
            ((int)used["PLAYER_DAYS_SINCE_INSTALL"]!, (int)used["SESSION_COUNT_PLAY"]!, (string?)used["PLAYER_ID"]));
    }

    [Fact]
    public void FirstTimesAndRetentionDaysAreReportedOncePerInstallation()
    {
        using var game = new HeadlessGame().Start(SaveWith(gold: 0));

        // The restarts fall 7 and then 8 days after the first start. The second round repeats the
        // behaviour and is past both retention days again, yet each name may be there once.
        foreach (int days in (int[])[7, 1])
        {
            TrackingAssistantS.Instance.EventLoggingFirstBehavior(BEHAVIOR_TYPE.MERGED);
            game.Restart(away: TimeSpan.FromDays(days));
        }

        Assert.Equal(
            ["FIRST_BEHAVIOR_MERGED", "RETENTION_DAY1", "RETENTION_DAY7"],
            game.LoggedNames("attribution").Where(static name => name.Contains("FIRST") || name.Contains("RETENTION")));
    }

    [Fact]
    public void TheGameStartsWhenTheLogsCannotBeWritten()
    {
        using var game = new HeadlessGame();
        // A plain file now holds the name of the log folder, so no log can be opened beneath it.
        // It has to be there before the launch.
        File.WriteAllText(Path.Combine(game.DataFolder, "logs"), "in the way");

        game.Launch(SaveWith(gold: 0)).WaitUntil(() => game.Screen == "Decoration", seconds: 1);

        Assert.Equal((false, "Unknown"), (TrackingAssistantS.Instance.AvailableAnalytics, TrackingAssistantS.Instance.GetAnalyticsPseudoID()));
    }
}
