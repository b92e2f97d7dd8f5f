using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Quests;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Profile;

public sealed partial class ProfileAssistant
{
    /// <summary>The seconds that one energy takes to come back just now.</summary>
    public int EnergyInterval => IsHalfIntervalEnergy()
        ? ProjectParameters.main.energy_increase_time_interval_s_half
        : ProjectParameters.main.energy_increase_time_interval_s;

    /// <summary>How far the energy is below the cap of the timed refill.</summary>
    public int MissingEnergy => Math.Max(0, ProjectParameters.main.start_user_energe - local_profile.user_energe);

    public string GetTimeData(TimeKey key) => local_profile.GetTimeData(key);

    public void SetTimeData(TimeKey key, string text) => local_profile.SetTimeData(key, text);

    public void ResetTimeData(TimeKey key) => local_profile.ResetTimeData(key);

    /// <summary>Whether the deadline is set and still ahead.</summary>
    public bool IsActive(TimeKey key) => TimeText.IsAhead(GetTimeData(key));

    /// <summary>Whether the deadline is unset or past.</summary>
    public bool IsDue(TimeKey key) => TimeText.IsUnsetOrPast(GetTimeData(key));

    public bool IsHalfIntervalEnergy() => IsActive(TimeKey.HalfIntervalEnergy);

    public bool IsInfinityEnergy() => IsActive(TimeKey.InfinityEnergy);

    public bool IsEventWolfTime() => IsActive(TimeKey.EventWolf);

    public bool IsEventWolfCoolTime() => IsActive(TimeKey.EventWolfCoolTime);

    public bool IsRemoveAdTime() => IsActive(TimeKey.RemoveAd);

    public bool IsEventAppleTime() => IsActive(TimeKey.EventApple);

    public bool IsRemoveAdPopupTime() => IsDue(TimeKey.RemoveAdPopup);

    public bool IsBoardExpandPackTime() => IsDue(TimeKey.BoardExpandPack);

    public bool IsDecoMailBoxADTime() => IsDue(TimeKey.DecoMailBox);

    /// <summary>
    /// Gives the energy that has come due, for the caller to add, and moves the deadline on: to the rest of the interval
    /// that is under way, or to none once the cap is reached. Energy above the cap is left alone.
    /// </summary>
    public int TakeDueEnergy()
    {
        if (TimeText.Until(GetTimeData(TimeKey.EnergyIncrease)) is not { Ticks: <= 0 } until)
        {
            return 0;
        }

        var (intervals, waited) = Math.DivRem((long)-until.TotalSeconds, EnergyInterval);
        if (intervals + 1 >= MissingEnergy)
        {
            ResetTimeData(TimeKey.EnergyIncrease);
            return MissingEnergy;
        }

        SetEnergyIncreaseTime(EnergyInterval - (int)waited);
        return (int)intervals + 1;
    }

    /// <param name="seconds">0 for one whole interval.</param>
    public void SetEnergyIncreaseTime(int seconds) => SetTimeData(TimeKey.EnergyIncrease, TimeText.AfterSeconds(seconds == 0 ? EnergyInterval : seconds));

    /// <summary>Periods add up: a new one begins where the running one ends.</summary>
    public void IncreaseInfinityEnergyTime(int minutes, int seconds, bool withUpdate)
    {
        var from = IsInfinityEnergy() ? GetTimeData(TimeKey.InfinityEnergy) : TimeText.Now;
        SetTimeData(TimeKey.InfinityEnergy, TimeText.Shift(from, new TimeSpan(0, minutes, seconds)));
        Refresh(TopContainer.TopItem.Energe, withUpdate);
    }

    public void ResetInfinityEnergyTime() => SetTimeData(TimeKey.InfinityEnergy, TimeText.Now);

    public void SetHalfIntervalEnergyTime(int minutes) => SetTimeData(TimeKey.HalfIntervalEnergy, TimeText.After(TimeSpan.FromMinutes(minutes)));

    /// <param name="days">0 or less for the usual period.</param>
    public void SetRemoveAdTime(int days) =>
        SetTimeData(TimeKey.RemoveAd, TimeText.After(TimeSpan.FromDays(days > 0 ? days : RemoteConfigAssistantS.Instance.RemoveAds_Days)));

    public void ResetDecoMailBoxADTime() => SetTimeData(TimeKey.DecoMailBox, TimeText.AfterSeconds(ProjectParameters.main.ab_time_deco_mailbox_ad));

    /// <summary>The time text of the end of the board-expansion offer; "" while it is not on offer.</summary>
    public string GetBoardExpandPackDuration()
    {
        if (!IsInitialized || !TutorialAssistant.main.IsTutorialComplete() || IsStorePurchased(StoreData.Item_MainBoard))
        {
            return "";
        }

        Data.storeData.UpdateLimitedTimeItem(StoreData.TabID.LimitedTimeSpecial, local_profile.user_level);
        var offer = Data.storeData.GetRows(StoreData.TabID.LimitedTimeSpecial).FirstOrDefault(row => row.Name == StoreData.Item_MainBoard);
        return offer is not null && TimeText.IsAhead(offer.Duration) ? offer.Duration : "";
    }
}
