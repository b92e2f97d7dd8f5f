namespace Brookvale.Platform;

public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}

public enum AdEventKind
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RewardReceived,
    RevenuePaid,
    Hidden,
}

public sealed record AdUnit(string Id, AdFormat Format)
{
    /// <summary>The id of a unit or a slot that this build has not set up.</summary>
    public const string NotConfigured = "unexpected_platform";
}

/// <param name="Revenue">In US dollars.</param>
public sealed record AdEvent(AdEventKind Kind, AdUnit Unit, string Network = "", string Placement = "", double Revenue = 0);

/// <summary>What the ad networks are told about the player.</summary>
/// <param name="DataProcessing">Limits on the use of the player's data, with the country and state they apply to (0: wherever the player is).</param>
public sealed record AdPrivacy(bool HasUserConsent = false, bool IsAgeRestricted = false, (string Option, int Country, int State)? DataProcessing = null);

public interface IAdMediation
{
    /// <summary>Everything that happens to an ad, on the main thread.</summary>
    event Action<AdEvent>? Reported;

    string Name { get; }

    bool IsGdprRegion { get; }

    AdPrivacy Privacy { get; set; }

    void Initialize(Action done);

    /// <summary>Hands the next load of the unit a header bid, or the reason there is none.</summary>
    void AttachBid(AdUnit unit, Result<AdBid> bid);

    void Load(AdUnit unit);

    bool IsReady(AdUnit unit);

    void Show(AdUnit unit, string placement);

    /// <summary>Takes a banner off the screen.</summary>
    void Hide(AdUnit unit);
}
