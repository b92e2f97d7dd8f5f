/*
 * Holds the analytics counters, flags and first-time stamps in memory between LoadPrefData, which
 * reads them from the preferences, and Save, which writes them all back. A change lasts beyond the
 * run only if Save follows it. LoadPrefData has to come first: without it TryStampFirst finds no
 * entry and throws, and Save overwrites the stored counters with defaults.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Profile;

namespace Brookvale.Game.Services;

/// <summary>The counters and first-time stamps that the analytics keep for one installation.</summary>
internal sealed class PlayerHistory
{
    private const string InstallDateKey = "key_PLAYER_INSTALL_DATE";
    private const string DidWatchAdKey = "key_DID_PLAYER_EVER_WATCH_REWARD_AD";
    private const string DidPayKey = "key_DID_PLAYER_EVER_PAY";
    private const string SessionCountKey = "key_SESSION_COUNT_PLAY";
    private const string RewardAdCountKey = "key_REWARD_AD_COUNT";

    private readonly Dictionary<BEHAVIOR_TYPE, string> _firstTimes = [];
    private string _installDate = "";

    public bool didWatchAd { get; set; }

    public bool didPay { get; private set; }

    public int sessionCount { get; set; }

    public int rewardADCount { get; set; }

    /// <summary>
    /// Until counts towards a moment, so a past date gives a negative span and the minus turns it
    /// round: three days after the install, -3 days becomes 3. A null result counts as zero.
    /// </summary>
    public TimeSpan SinceInstall => -TimeText.Until(_installDate) ?? TimeSpan.Zero;

    public void LoadPrefData()
    {
        _installDate = VantryPrefs.GetString(InstallDateKey) is { Length: > 0 } stored ? stored : TimeText.Now;
        didWatchAd = VantryPrefs.GetBool(DidWatchAdKey);
        // A stored purchase list with at least one member also counts as having paid, even when
        // the flag itself was not saved.
        didPay = VantryPrefs.GetBool(DidPayKey) || JsonText.Members(VantryPrefs.GetString(ProfileAssistant.keyPurchasedItems)) is { Count: > 0 };
        sessionCount = VantryPrefs.GetInt(SessionCountKey);
        rewardADCount = VantryPrefs.GetInt(RewardAdCountKey);
        foreach (var type in Enum.GetValues<BEHAVIOR_TYPE>())
        {
            _firstTimes[type] = VantryPrefs.GetString(KeyOf(type));
        }
    }

    public void Save()
    {
        VantryPrefs.SetString(InstallDateKey, _installDate);
        VantryPrefs.SetBool(DidWatchAdKey, didWatchAd);
        VantryPrefs.SetBool(DidPayKey, didPay);
        VantryPrefs.SetInt(SessionCountKey, sessionCount);
        VantryPrefs.SetInt(RewardAdCountKey, rewardADCount);
        foreach (var (type, time) in _firstTimes)
        {
            VantryPrefs.SetString(KeyOf(type), time);
        }
    }

    /// <summary>False when it has happened before.</summary>
    public bool TryStampFirst(BEHAVIOR_TYPE type)
    {
        // An empty stamp means the behaviour has not happened yet. The new stamp is only in memory
        // until Save.
        if (_firstTimes[type].Length > 0)
        {
            return false;
        }

        _firstTimes[type] = TimeText.Now;
        return true;
    }

    /// <summary>
    /// The last arm takes every kind not named above, so a new BEHAVIOR_TYPE without its own arm
    /// would share the rate-show stamp in the preferences.
    /// </summary>
    private static string KeyOf(BEHAVIOR_TYPE type) => type switch
    {
        BEHAVIOR_TYPE.MERGED => "key_FIRST_MERGED_TIME",
        BEHAVIOR_TYPE.LEVELUP => "key_FIRST_LEVELUP_TIME",
        BEHAVIOR_TYPE.AREA_COMPLETE => "key_FIRST_AREA_COMPLETE_TIME",
        _ => "key_FIRST_RATE_SHOW_TIME",
    };
}
