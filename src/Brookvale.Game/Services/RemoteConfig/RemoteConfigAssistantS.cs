namespace Brookvale.Game.Services;

/// <summary>Fetches, once a run, the table that the server's operator may put in place of the built-in decoration details.</summary>
public sealed class RemoteConfigAssistantS : Singleton<RemoteConfigAssistantS>
{
    public const string Key_Info_Deco_Detail = "Key_Info_Deco_Detail";

    /// <summary>The fetched table; "" when there is none.</summary>
    public string Info_Deco_Detail_Data { get; private set; } = "";

    /// <summary>The usual length of the remove-ads period.</summary>
    public int RemoveAds_Days => 30;

    public bool on_ab_remote_fetch { get; set; } = true;

    public bool IsRemoteSyncDone { get; private set; }

    /// <summary>Runs until the fetch is over; null before <see cref="Initialize"/>.</summary>
    public Routine? Fetching { get; private set; }

    public void Initialize() => Fetching ??= Run(Fetch());

    private IEnumerator<Wait> Fetch()
    {
        var tracking = TrackingAssistantS.Instance;
        yield return Wait.Until(() => !on_ab_remote_fetch || tracking.IsInitialized || tracking.Startup is { IsDone: true });
        if (!on_ab_remote_fetch || !tracking.AvailableAnalytics)
        {
            IsRemoteSyncDone = true;
            yield break;
        }

        var config = Outside.Services.RemoteConfig;
        config.SetDefaults(new Dictionary<string, string> { [Key_Info_Deco_Detail] = Info_Deco_Detail_Data });
        config.FetchAndActivate(() =>
        {
            Info_Deco_Detail_Data = config.GetValue(Key_Info_Deco_Detail);
            IsRemoteSyncDone = true;
        });
        yield return Wait.Until(() => IsRemoteSyncDone);
    }
}
