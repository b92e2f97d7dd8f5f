/*
 * Shows the player's level and carries out the level-up. Draw reads the profile and sets _rewards;
 * OnClickLevelUp raises the level, sends those rewards flying and refills energy. When the last
 * one lands, EndClaim sends the updates and, if the popup is open, RevealNewLevel draws the new
 * state and animates it. canClick stays false from the click until the reveal ends or the popup is
 * shown again.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>The player's level, and what the next one brings. Levels rise only through its button.</summary>
public sealed class LevelPopup(LevelPopupLayout ui) : Component
{
    private const float RevealSeconds = 0.5f;

    private static readonly ItemKey EnergyRefill = new(nameof(ProducerName.Energy), 5);

    private IReadOnlyList<ItemKey> _rewards = [];
    private Tween? _reveal;
    private bool canClick = true;

    private static int NeededExp => ProfileAssistant.main.GetNeedExp(UserProfile.Current.user_level);

    private static Node RewardTarget => UIAssistant.main.GetBaseNodeName() switch
    {
        UIAssistant.NODE_NAME_INGAME => UIAssistant.main.mainBonusButton,
        UIAssistant.NODE_NAME_EVENT_APPLE => UIAssistant.main.eventAppleBackButton,
        _ => UIAssistant.main.playButton,
    };

    public void OnShow()
    {
        Draw();
        canClick = true;
    }

    public void OnClickLevelUp()
    {
        if (!canClick)
        {
            return;
        }

        (canClick, ui.Hand.Active) = (false, false);
        AudioAssistant.Shot(AudioAssistant.SOUND_LevelUp);
        ProfileAssistant.main.IncreaseLevel(withUpdate: false);
        // _rewards still holds what Draw showed before the rise, which are the rewards of the
        // level just reached. A Draw before this call would swap in those of the level after it.
        GrantRewards();
        RefillEnergy();
        TrackingAssistantS.Instance.EventLoggingButton(USER_ACTION.CLAIM_LEVELUP);
        TrackingAssistantS.Instance.EventLoggingFirstBehavior(BEHAVIOR_TYPE.LEVELUP);
    }

    public void OnClickInfo(int index)
    {
        // A slot beyond the rewards is empty and opens nothing.
        if (index < _rewards.Count)
        {
            UIAssistant.ShowTechTree(_rewards[index]);
        }
    }

    protected override void OnCreate()
    {
        ui.Shown += OnShow;
        ui.LevelUp.Clicked += OnClickLevelUp;
        foreach (var (index, slot) in ui.Rewards.Index())
        {
            slot.Clicked += () => OnClickInfo(index);
        }
    }

    private void Draw()
    {
        _reveal?.Complete();
        var (profile, levels) = (UserProfile.Current, DataAssistantS.Instance.levelData);
        var next = levels.GetLevelInfo(profile.user_level + 1);
        // At the top level there is no next one, so the current level's rewards are shown, the bar
        // is full and the button is hidden.
        var shown = next ?? levels.GetLevelInfo(profile.user_level);
        bool due = next is not null && profile.user_exp >= NeededExp;
        _rewards = shown?.Reward ?? [];

        ui.Level.Text = profile.user_level.ToText();
        ui.Progress.Value = next is null ? 1 : (float)profile.user_exp / NeededExp;
        ui.Experience.Text = next is null ? profile.user_exp.ToText() : $"{profile.user_exp}/{NeededExp}";
        ui.Hint.Text = LocalizationAssistant.Text(next is null ? "TEXT_LEVELUP_TOP" : "TEXT_LEVELUP_HINT");
        ui.RewardsTitle.Text = LocalizationAssistant.Format("TEXT_LEVELUP_REWARDS", shown?.Level);
        (ui.LevelUp.Active, ui.LevelUp.Interactable, ui.Rays.Active) = (next is not null, due, due);
        ui.Hand.Active = due && profile.user_level < 2;
        RewardSlot.ShowAll(ui.Rewards, _rewards);
    }

    private void GrantRewards()
    {
        // Set to the full count before any flight starts, so that an early landing cannot end the
        // claim while others are still to come.
        int flying = _rewards.Count;
        foreach (var (index, reward) in _rewards.Index())
        {
            // The reward is stored here, before its flight; landing just plays a sound and counts
            // down.
            BonusItem.main.AddBonusItem(reward, GameModeKey.MAIN);
            // Rewards beyond the slots start from the last one: with three slots, index 4 flies
            // from slot 2.
            var slot = ui.Rewards[Math.Min(index, ui.Rewards.Count - 1)];
            float seconds = Chance.Cosmetic.Range(0.5f, 0.8f);
            new RewardFlight(reward) { Seconds = seconds, ScaleSeconds = seconds }.Fly(slot.Icon, RewardTarget, OnLanded);
            slot.Empty();
        }

        // Without rewards nothing lands, so the claim has to end here or the button would stay
        // blocked.
        if (flying == 0)
        {
            EndClaim();
        }

        void OnLanded()
        {
            AudioAssistant.Shot(AudioAssistant.SOUND_Button_reward);
            if (--flying == 0)
            {
                EndClaim();
            }
        }
    }

    private void RefillEnergy()
    {
        if (ProfileAssistant.main.MissingEnergy is > 0 and var missing)
        {
            new RewardFlight(EnergyRefill).Pay(TopContainer.TopItem.Energe, missing, RESOURCE_FROM.NONE, ui.LevelUp);
        }
    }

    private void EndClaim()
    {
        BonusItem.UpdateBonusItem.Raise(GameModeKey.MAIN, false);
        TopContainer.main.TopInfoUpdate(TopContainer.TopItem.Level);
        // The popup may be closed while rewards fly; the next OnShow then draws the new level
        // without the reveal.
        if (ui.IsOpen)
        {
            RevealNewLevel();
        }
    }

    // The bar runs down from full to what was carried over, while the next rewards pop up one by one.
    private void RevealNewLevel()
    {
        Draw();
        // Set after Draw, which completes an older reveal whose callback sets it to true.
        canClick = false;
        // Draw has already put the bar at its new value, which is read here as the end of the run
        // down from 1.
        var reveal = ui.Sequence()
            .Join(ui.TweenValue(1, ui.Progress.Value, RevealSeconds, value => ui.Progress.Value = value).SetEase(Ease.InOutCirc))
            .Join(ui.Medal.TweenValue(1.35f, 1, RevealSeconds, scale => ui.Medal.Scale = new Vector2(scale)).SetEase(Ease.OutBack));
        // Slots start half a second apart, so the third pops up from 1.0 to 1.5 seconds and clicks
        // wait until then.
        foreach (var (index, slot) in ui.Rewards.Take(_rewards.Count).Index())
        {
            slot.Icon.Scale = Vector2.Zero;
            reveal.Insert(index * RevealSeconds, slot.Icon.ScaleTo(1, RevealSeconds).SetEase(Ease.OutBack));
        }

        _reveal = reveal.OnComplete(() => canClick = true);
        Effects.ShowOver(ui.Medal, ContentAssistant.FX_FlashCoin, scale: 0.8f);
    }
}
