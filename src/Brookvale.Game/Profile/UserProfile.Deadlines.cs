/*
 * Keeps deadlines as text in timeData under the name of their enum member, and works out the next
 * one for those that recur. ResetTimeData picks the rule by key and, for the flash sale and the
 * free energy, also refills the counters from the tuning. A key without a case changes nothing.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Data;

namespace Brookvale.Game.Profile;

public sealed partial class UserProfile
{
    private const int FlashSaleHours = 6;

    /// <summary>The <see cref="TimeText"/> of a deadline; "" when it is not set.</summary>
    public string GetTimeData(TimeKey key) => timeData.GetValueOrDefault(key.ToString(), "");

    public void SetTimeData(TimeKey key, string text) => timeData[key.ToString()] = text;

    /// <summary>Starts the next period of a recurring deadline, and restores the allowances that go with it.</summary>
    public void ResetTimeData(TimeKey key)
    {
        var now = Clock.Now;
        // Drops the fraction of a second, so that the event deadlines counted from it fall on
        // whole seconds.
        var thisSecond = now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond));
        var tuning = ProjectParameters.main;
        switch (key)
        {
            case TimeKey.StoreRefresh:
                SetTimeData(key, TimeText.NextMidnight);
                break;
            case TimeKey.StoreFlashRefresh:
                // The next multiple of six hours after the current hour: at 14:30, 14 / 6 is 2, so
                // 3 * 6 gives 18:00. From 18:00 on it gives 24, which AddHours carries into the
                // next day.
                SetTimeData(key, TimeText.FromCalendar(now.Date.AddHours(((now.Hour / FlashSaleHours) + 1) * FlashSaleHours)));
                store_refresh_count = tuning.store_refresh_count;
                break;
            case TimeKey.EnergyIncrease:
                SetTimeData(key, "");
                break;
            case TimeKey.FreeEnergyRefresh:
                SetTimeData(key, TimeText.NextMidnight);
                energy_booster_ad_limit = tuning.energy_booster_ad_limit;
                free_energy_ad_limit = tuning.free_energy_ad_limit;
                free_energy_cost_jewel = tuning.free_energy_cost_jewel;
                break;
            case TimeKey.EventApple or TimeKey.EventWolf:
                SetTimeData(key, TimeText.FromCalendar(thisSecond.AddDays(3)));
                break;
            case TimeKey.EventWolfCoolTime:
                SetTimeData(key, TimeText.FromCalendar(thisSecond.AddDays(1)));
                break;
        }
    }
}
