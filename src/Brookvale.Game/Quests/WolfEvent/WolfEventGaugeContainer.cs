/*
 * Drives the stage gauge of both the running and the end popup. UpdateGauge copies coins and stage
 * from the event, then redraws the points and sliders from those copies. In the running event
 * OnClaimClick trades the coins, flies the rewards and refreshes the copies. In the end popup the
 * copies must be taken before the event is settled; IClaimLoop then counts them down for show
 * only.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>Shows the wolf's stages and claims them. It keeps its own counters, since the end popup replays what is already settled.</summary>
public sealed class WolfEventGaugeContainer(WolfGaugeLayout ui) : Component
{
    private const float SlideSeconds = 0.5f;
    private const float rewardDelay = 0.5f;

    private IReadOnlyList<int> _needs = [];
    private WolfEventType wolfEventType;
    private bool canClick;
    private int currentCoin;
    private int eventIndex;

    public enum WolfEventType
    {
        IN,
        END,
    }

    private bool CoversStage => eventIndex >= 0 && eventIndex < _needs.Count && currentCoin >= _needs[eventIndex];

    public void UpdateGauge(WolfEventType type, bool initialize)
    {
        (canClick, wolfEventType) = (false, type);
        // Once the event is settled there is nothing to load, so a first fill or an IN refresh
        // stops here with canClick still false. An END refresh goes on, because the replay runs
        // after the settlement.
        if (WolfEvent.Record is not { } wolfEvent || (!WolfEvent.IsUnsettled && (initialize || type == WolfEventType.IN)))
        {
            return;
        }

        _needs = wolfEvent.NeedsXP;
        if (initialize)
        {
            (ui.Current.Value, ui.Entire.Value) = (0, 0);
        }

        // An END refresh keeps the counters that IClaimLoop has moved on; reading the event again
        // would lose the replay's place.
        if (initialize || type == WolfEventType.IN)
        {
            (currentCoin, eventIndex) = (WolfEvent.Coins, WolfEvent.Index);
        }

        UpdatePoint(initialize);
        UpdateSlider(initialize);
        canClick = true;
    }

    public void UpdatePoint(bool initialize) =>
        Cells.Fill<EventSliderPoint, int>(ui.Points, Enumerable.Range(0, _needs.Count), ContentAssistant.EventSilderPoint, (point, stage) =>
        {
            point.Name = $"{ContentAssistant.EventSilderPoint}_{stage}";
            // A point stands at the end of its stage's share of the track: with 4 stages, at 0.25,
            // 0.5, 0.75 and 1.
            point.Position = new Vector2(ui.Entire.OffsetOf((stage + 1f) / _needs.Count), 0);
            point.UpdateEventPoint(WolfEvent.RewardsOf(stage), StateOf(stage, initialize));
        });

    public void UpdateSlider(bool initialize)
    {
        bool finished = eventIndex >= _needs.Count;
        bool claimable = wolfEventType == WolfEventType.IN && CoversStage;
        (ui.Claim.Active, ui.Glow.Active, ui.Move.Active, ui.Trophy.Active) = (claimable, claimable, !claimable, finished);
        ui.Rewards.Show(WolfEvent.RewardsOf(eventIndex));
        if (finished)
        {
            ui.Heading.Text = LocalizationAssistant.Text("TEXT_WOLF_ALL_CLAIMED");
            ui.Count.Text = $"{currentCoin}/--";
            Slide(ui.Current, 1, 0);
            Slide(ui.Entire, 1, 0);
            return;
        }

        ui.Heading.Text = LocalizationAssistant.Format("TEXT_WOLF_STAGE", eventIndex + 1, _needs.Count);
        ui.Count.Text = $"{currentCoin}/{_needs[eventIndex]}";
        Slide(ui.Current, CoversStage ? 1 : (float)currentCoin / _needs[eventIndex], SlideSeconds);
        // A claim takes a stage's cost and moves one stage on, which leaves the reach unchanged:
        // with needs of 10 and 20, 25 coins at stage 0 and 15 at stage 1 both give 0.875. So only
        // the first fill moves this slider.
        if (initialize)
        {
            Slide(ui.Entire, WolfEvent.Reach(_needs, eventIndex, currentCoin), SlideSeconds);
        }
    }

    public void OnClaimClick()
    {
        // Read before TryClaim, which moves the index on to the next stage.
        var rewards = WolfEvent.RewardsOf(WolfEvent.Index);
        if (!canClick || !WolfEvent.TryClaim())
        {
            return;
        }

        canClick = false;
        float flown = FlyRewards(rewards, Ease.InBack, seconds: 0.5f, stagger: 0.2f);
        After(flown, () =>
        {
            BonusItem.UpdateBonusItem.Raise(GameModeKey.MAIN, false);
            // The popup may have closed during the flight; the gauge is then left alone until the
            // next showing fills it.
            if (Node.ActiveInTree)
            {
                UpdateGauge(WolfEventType.IN, initialize: false);
            }
        });
    }

    public void OnHideFxReward() => ui.Glow.Active = false;

    /// <summary>Checks off, one by one, the stages that the settlement has paid.</summary>
    public IEnumerator<Wait> IClaimLoop()
    {
        yield return Wait.Seconds(1);
        while (UIAssistant.main.GetCurrentNodeName() == UIAssistant.NODE_NAME_WOLF_EVENT_END && CoversStage)
        {
            currentCoin -= _needs[eventIndex];
            FlyRewards(WolfEvent.RewardsOf(eventIndex++), Ease.InExpo, seconds: 0.7f, stagger: 0);
            yield return Wait.Seconds(rewardDelay);
            UpdateGauge(WolfEventType.END, initialize: false);
        }

        BonusItem.UpdateBonusItem.Raise(GameModeKey.MAIN, false);
    }

    protected override void OnCreate() => ui.Claim.Clicked += OnClaimClick;

    private static void Slide(Slider slider, float value, float seconds)
    {
        slider.KillTweens();
        slider.TweenValue(slider.Value, value, seconds, reached => slider.Value = reached);
    }

    private EventSliderPoint.EventPointState StateOf(int stage, bool initialize)
    {
        bool ended = wolfEventType == WolfEventType.END;
        // The order of the cases matters. In an ended event with needs of 10, 20 and 30, 25 coins
        // at stage 0 make stage 0 Ready, while stage 1 needs 30 in all and becomes End. In a
        // running event the current stage is Ready even before the coins cover it.
        return (stage - eventIndex) switch
        {
            < 0 => EventSliderPoint.EventPointState.Received,
            > 0 when ended && !initialize => EventSliderPoint.EventPointState.None,
            _ when ended && currentCoin < _needs.Take(eventIndex..(stage + 1)).Sum() => EventSliderPoint.EventPointState.End,
            0 => EventSliderPoint.EventPointState.Ready,
            _ => EventSliderPoint.EventPointState.UnReady,
        };
    }

    /// <returns>The seconds until the last of them has landed.</returns>
    private float FlyRewards(IReadOnlyList<ItemKey> rewards, Ease ease, float seconds, float stagger)
    {
        float longest = 0;
        foreach (var (index, (item, icon)) in rewards.Zip(ui.Rewards.Sprites).Index())
        {
            // Each reward lands later than the one before, so the last sets the result: three at
            // 0.5 and a stagger of 0.2 take 0.9 seconds. No rewards give 0.
            longest = seconds + stagger * index;
            new RewardFlight(item) { Seconds = longest, Ease = ease }.Fly(icon, ui.Move, static () => AudioAssistant.Shot(AudioAssistant.SOUND_Button_reward));
        }

        return longest;
    }
}
