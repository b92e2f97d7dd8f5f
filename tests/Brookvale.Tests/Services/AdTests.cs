/*
 * The first tests watch rewarded ads as a player does or ask for them where none can play. The
 * next ones put a ScriptedAds in place of the ad service, so that the test itself decides when a
 * load succeeds or fails and can count loads and shows. A request reports through its IsDone, and
 * its outcome is left in the shared rewardStatus. The last test covers the game's own cross
 * promotion.
 */
using Brookvale.Game.Profile;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;
using Brookvale.Platform;
using SkiaSharp;
using static Brookvale.Game.Services.AdsAssistantS;
using static Brookvale.Tests.Services.PlayerSteps;

namespace Brookvale.Tests.Services;

public sealed class AdTests
{
    [Fact]
    public void OnlyAnAdWatchedToItsEndIsRewarded()
    {
        using var game = new HeadlessGame().Start(SaveWith(gold: 0));
        var outcomes = new List<bool>();

        RewardedAd.Watch(Placement.Time_Skip, USER_ACTION.SKIP_AD, outcomes.Add);
        // At 4.8 seconds the ad has not yet reached its end, so going back gives up the reward.
        game.Wait(4.8);
        game.Back();
        game.Settle();
        Assert.Equal("Decoration", game.Screen);

        RewardedAd.Watch(Placement.Extra_Energy, USER_ACTION.ENERGY_AD, outcomes.Add);
        game.Wait(1);
        game.Tap(new Vector2(5, 5));

        // The next ad's load then fails, which must not take the reward away.
        game.Services.Device.IsNetworkReachable = false;
        game.Settle();

        // Both callbacks came, in the order of watching: the ad that was left early and the one
        // seen through.
        Assert.Equal([false, true], outcomes);
        Assert.False(game.Sees("AdCard"));
        Assert.Equal(
            ["AD_RV_WATCHING_STARTED:1:Time_Skip", "AD_RV_WATCHING_STARTED:2:Extra_Energy", "AD_RV_WATCHING_COMPLETED:2:Extra_Energy"],
            game.LoggedNames("game-analytics", "design").Where(static name => name.StartsWith("AD_", StringComparison.Ordinal)));
        // An ad that was broken off still counts as an impression, unlike a completion.
        Assert.Equal(2, game.LoggedNames("analytics").Count(static name => name == "ad_impression"));
    }

    /// <summary>
    /// Ads are removed in both saves. Offline the request still fails, and with a connection it is
    /// rewarded without showing an ad.
    /// </summary>
    [Theory]
    [InlineData(true, RewardStatus.FAIL)]
    [InlineData(false, RewardStatus.REWARDED)]
    public void OfflineOrWithAdsRemovedARequestEndsAtOnce(bool offline, RewardStatus status)
    {
        using var game = new HeadlessGame { Platform = options => options with { Offline = offline } }.Start(
            SaveWith(gold: 0).Deadline(TimeKey.RemoveAd, new DateTime(2100, 1, 1)));

        Assert.True(AdsAssistantS.Instance.ShowRewardVideo(Placement.Time_Skip).IsDone);

        Assert.Equal((status, false), (AdsAssistantS.Instance.rewardStatus, game.Sees("AdCard")));
    }

    [Fact]
    public void ARequestJoinsTheRunningLoadButWaitsOnlyTenSeconds()
    {
        var ads = new ScriptedAds();
        using var game = GameWith(services => services.Ads = ads).Start(SaveWith(gold: 0));

        var request = AdsAssistantS.Instance.ShowRewardVideo(Placement.Time_Skip);
        game.Wait(9.9);
        // The count is still 1, so the request did not start a second load beside the one already
        // running.
        Assert.Equal((false, 1), (request.IsDone, ads.Loads));
        // This brings the wait to 10.1 seconds, just past the limit.
        game.Wait(0.2);
        Assert.Equal((true, RewardStatus.FAIL), (request.IsDone, AdsAssistantS.Instance.rewardStatus));
        // A load that arrives after the request has expired must not start an ad the player no
        // longer expects.
        ads.Report(AdEventKind.Loaded);
        Assert.Equal(0, ads.Shows);

        AdsAssistantS.Instance.ShowRewardVideo(Placement.Time_Skip);
        ads.Report(AdEventKind.Loaded);
        Assert.Equal((1, RewardStatus.STARTED), (ads.Shows, AdsAssistantS.Instance.rewardStatus));
    }

    [Fact]
    public void FailedLoadsBackOffAndTheirRetryPlaysNothingUnasked()
    {
        var ads = new ScriptedAds();
        using var game = GameWith(services => services.Ads = ads).Start(SaveWith(gold: 0));
        AdsAssistantS.Instance.ShowRewardVideo(Placement.Time_Skip);

        // The calls run from left to right, each reporting one more failure, so the pause doubles
        // from 2 to 4 to 8 seconds.
        Assert.Equal([2, 4, 8], [SecondsToRetry(), SecondsToRetry(), SecondsToRetry()]);
        ads.Report(AdEventKind.Loaded);

        // A successful load resets the pause to 2 seconds, and it shows no ad because the request
        // had already failed.
        Assert.Equal((2, 0, RewardStatus.FAIL), (SecondsToRetry(), ads.Shows, AdsAssistantS.Instance.rewardStatus));

        int SecondsToRetry()
        {
            // Both values are taken before the failure is reported, so the next load is counted
            // from that moment. Rounding takes out the fraction that whole frames add.
            var (loads, since) = (ads.Loads, Time.Elapsed);
            ads.Report(AdEventKind.LoadFailed);
            game.WaitUntil(() => ads.Loads > loads);
            return (int)Math.Round(Time.Elapsed - since);
        }
    }

    [Fact]
    public void CrossPromotionCyclesThroughTheStoresEntries()
    {
        using var bitmap = new SKBitmap(6, 4);
        using var pictures = new CannedServer("200 OK", bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        using var game = new HeadlessGame().Start(SaveWith(gold: 0));
        var image = game.Stage.Root.Add(new Sprite());
        var promotion = image.Attach(new CrossAdsAssistant(image));
        // This list has entries for the other store alone, and none of them may turn up among the
        // opened links.
        promotion.GenerateCrossAds("""{ "Apple": [{ "title": "elsewhere" }] }""");
        promotion.GenerateCrossAds($$"""{ "Google": [{ "title": "a", "img": "{{pictures.Url}}", "id": "market://a" }, { "title": "b", "img": "", "id": "market://b" }] }""");

        // Three turns over two entries show the wrap-around: a, b and then a again. The entry
        // without a picture takes its turn like the other.
        for (int turn = 0; turn < 3; turn++)
        {
            promotion.Run(promotion.LoadCrossAds(random: false));
            game.Step(2);
            promotion.ConnectInnerAd();
        }

        Assert.Equal(["market://a", "market://b", "market://a"], game.OpenedLinks);
        Assert.Equal((true, "a"), (promotion.IsLoaded, image.Picture?.Name));
    }
}
