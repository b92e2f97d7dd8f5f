/*
 * Keeps the top strip in step with the profile and ticks the energy refill. Callers report a
 * change through TopInfoUpdate, which moves the matching RollingNumber and then raises
 * UpdateTopInfo for other listeners. For All and Energe it also calls UpdateEnergyTime, which
 * schedules its own next run, so the refill begins ticking with the first such call. OnUpdate
 * decides in each frame whether the strip is seen and takes clicks.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Quests;
using Brookvale.Game.Services;

namespace Brookvale.Game.Shell;

/// <summary>The HUD. It also runs the energy refill, for as long as it exists.</summary>
public sealed class TopContainer : SceneSingleton<TopContainer>
{
    /// <summary>The node name of the settings screen.</summary>
    public const string SettingsScreen = "Settings";

    private readonly HudLayout ui;
    private readonly RollingNumber _exp;
    private readonly RollingNumber _energy;
    private readonly RollingNumber _gold;
    private readonly RollingNumber _jewel;

    public TopContainer(HudLayout ui)
    {
        this.ui = ui;
        // The functions read UserProfile.Current at each call, so the counters follow the current
        // profile even if another one takes its place.
        _exp = new(ui, () => UserProfile.Current.user_exp, ShowExperience, sound: AudioAssistant.SOUND_Earn_xp);
        _energy = new(ui, () => UserProfile.Current.user_energe, value => ui.Energy.Number.Text = value.ToText());
        _gold = new(ui, () => UserProfile.Current.user_gold, value => ui.Gold.Number.Text = value.ToText(), sound: AudioAssistant.SOUND_Earn_coin);
        _jewel = new(ui, () => UserProfile.Current.user_jewel, value => ui.Jewel.Number.Text = value.ToText(), 0.2f, AudioAssistant.SOUND_Earn_jewel);
    }

    public enum TopItem
    {
        All,
        Level,
        Energe,
        Gold,
        Jewel,
    }

    public static Hook<TopItem> UpdateTopInfo => Stage.Current.Get<Hook<TopItem>>();

    public Node levelIcon => ui.LevelIcon;
    public Node energeIcon => ui.Energy.Icon;
    public Node goldIcon => ui.Gold.Icon;
    public Node jewelIcon => ui.Jewel.Icon;

    /// <summary>
    /// All has no icon of its own and falls to the jewel, like any other value not listed.
    /// </summary>
    public Node IconOf(TopItem item) => item switch { TopItem.Level => levelIcon, TopItem.Energe => energeIcon, TopItem.Gold => goldIcon, _ => jewelIcon };

    /// <summary>Brings a part of the HUD up to date with the profile.</summary>
    public void TopInfoUpdate(TopItem item)
    {
        if (item == TopItem.All)
        {
            // A full refresh sets the amounts at once, without rolling or sound; a single item
            // goes through Follow and rolls when it has grown.
            _exp.Jump();
            _energy.Jump();
            _gold.Jump();
            _jewel.Jump();
        }
        else
        {
            (item switch { TopItem.Level => _exp, TopItem.Energe => _energy, TopItem.Gold => _gold, _ => _jewel }).Follow();
        }

        if (item is TopItem.All or TopItem.Energe)
        {
            UpdateEnergyTime();
        }

        UpdateTopInfo.Raise(item);
    }

    /// <summary>One run of the ticker: grants the energy that has come due and shows the time to the next.</summary>
    public void UpdateEnergyTime()
    {
        var profile = ProfileAssistant.main;
        // The cases exclude each other in this order: full energy needs no deadline, a missing or
        // implausible deadline is set again, and only a plausible one may grant energy. If the
        // interval were 120 seconds, a deadline 500 seconds away would be set again and grant
        // nothing in this run.
        if (profile.MissingEnergy == 0)
        {
            profile.ResetTimeData(TimeKey.EnergyIncrease);
        }
        else if (TimeText.Until(profile.GetTimeData(TimeKey.EnergyIncrease)) is not { } left
            || left.TotalSeconds > ProjectParameters.main.energy_increase_time_interval_s)
        {
            // A deadline further off than one interval means that the clock was set back.
            profile.SetEnergyIncreaseTime(0);
        }
        else if (profile.TakeDueEnergy() is > 0 and var due)
        {
            profile.IncreaseEnerge(due, withUpdate: true);
        }

        ShowEnergyState(profile);
        // TopInfoUpdate calls this method as well as the timer. Dropping the pending run first
        // keeps a single chain going; otherwise each outside call would add one more.
        Cancel(UpdateEnergyTime);
        After(Countdown.Interval, UpdateEnergyTime);
    }

    /// <summary>Opens the store at the section of the gold or of the jewels.</summary>
    public static void OnClickButton(TopItem item)
    {
        if (!TutorialProgress.IsStoreOpen)
        {
            UIAssistant.Notify("TEXT_NOTI_BLOCK_STORE");
            return;
        }

        bool gold = item == TopItem.Gold;
        TrackingAssistantS.Instance.EventLoggingButton(gold ? USER_ACTION.GOTO_STORE_COIN : USER_ACTION.GOTO_STORE_JEWEL);
        UIAssistant.ShowStore(gold ? StorePosition.Coin : StorePosition.Jewel);
    }

    protected override void OnCreate()
    {
        ui.Level.Clicked += () => UIAssistant.Show(UIAssistant.NODE_NAME_LEVEL);
        ui.Energy.Clicked += () => UIAssistant.Show(UIAssistant.SIGNAL_NAME_ENERGYPOPUP);
        ui.Gold.Clicked += () => OnClickButton(TopItem.Gold);
        ui.Jewel.Clicked += () => OnClickButton(TopItem.Jewel);
        ui.Settings.Clicked += () => UIAssistant.Show(SettingsScreen);
    }

    // The HUD stays in sight over popups, for rewards to land on, but takes clicks over none of them except a store.
    protected override void OnUpdate()
    {
        var hub = UIAssistant.main;
        // Hidden as long as the start screen is the base, even with popups over it.
        ui.Visible = hub.GetBaseNodeName() != StartPoint.NodeName;
        ui.TakesInput = hub.IsAtRest || hub.GetCurrentNodeName() is UIAssistant.SIGNAL_NAME_STORE or UIAssistant.SIGNAL_NAME_EVENT_APPLE_STORE;
    }

    private void ShowExperience(int exp)
    {
        int need = ProfileAssistant.main.GetNeedExp(UserProfile.Current.user_level);
        ui.LevelNumber.Text = UserProfile.Current.user_level.ToText();
        // The cast comes before the division, since whole numbers would give 0 until the level is
        // full: 30 of 40 gives 0.75.
        ui.Experience.Value = (float)exp / need;
        // This goes by the rolling amount, not the profile's, so the badge appears only when the
        // bar has visibly filled. With 40 needed, 39 leaves it off and 40 turns it on.
        ui.LevelNotice.Play(exp >= need ? HudLayout.NoticeOn : HudLayout.NoticeOff);
    }

    private void ShowEnergyState(ProfileAssistant profile)
    {
        var (infinite, boosted) = (profile.IsInfinityEnergy(), profile.IsHalfIntervalEnergy());
        (ui.Infinity.Active, ui.Energy.Number.Visible) = (infinite, !infinite);
        ui.Energy.Pill.Picture = Picture.Get(boosted ? "ui/pill_teal" : "ui/pill");
        ui.Energy.Icon.Picture = Picture.Get(boosted ? "icons/energy_boost" : "icons/energy");
        ui.Energy.Number.Color = boosted ? Palette.Teal : Palette.Ink;
        // The timer shows what is left of infinite energy while that lasts, otherwise the wait for
        // the next unit, and it hides when energy is full.
        ui.Timer.Active = infinite || profile.MissingEnergy > 0;
        if (ui.Timer.Active)
        {
            ui.TimerNumber.Text = TimeFormat.Short(TimeText.Left(profile.GetTimeData(infinite ? TimeKey.InfinityEnergy : TimeKey.EnergyIncrease)));
        }
    }
}
