/*
 * Keeps a card for each loaded unit and uses it up when the unit is shown. Load reserves the card,
 * IsReady looks for it, and Show removes it and passes it to the presenter. Events go out through
 * the dispatcher, so a caller never gets one from inside its own call.
 */
namespace Brookvale.Platform;

/// <summary>Fills full-screen ad units with the game's own cards, in turn. They earn nothing, and there are no banners.</summary>
internal sealed class HouseAds(Dispatcher dispatcher, Device device, Func<IPresenter?> presenter) : IAdMediation
{
    /// <summary>
    /// AdUnit is a record, so units with the same id and format share one entry.
    /// </summary>
    private readonly Dictionary<AdUnit, AdCreative> _loaded = [];
    private AdCreative _next;

    public event Action<AdEvent>? Reported;

    public string Name => "BrookvaleHouseAds";

    public bool IsGdprRegion => device.IsGdprRegion;

    public AdPrivacy Privacy { get; set; } = new();

    public void Initialize(Action done) => dispatcher.Post(done);

    public void AttachBid(AdUnit unit, Result<AdBid> bid)
    {
        if (bid.Succeeded)
        {
            // A failed bid leaves the turn as it was.
            _next = bid.Value.Creative;
        }
    }

    public void Load(AdUnit unit) => dispatcher.Post(() =>
    {
        var canFill = device.IsNetworkReachable && unit.Id != AdUnit.NotConfigured && unit.Format != AdFormat.Banner;
        // Loading a unit that already has a card keeps that card and doesn't move the turn on, yet
        // still reports Loaded.
        if (canFill && _loaded.TryAdd(unit, _next))
        {
            // Wraps around: after TeaRoom, (2 + 1) % 3 = 0 gives Bakery.
            _next = (AdCreative)(((int)_next + 1) % Enum.GetValues<AdCreative>().Length);
        }

        Reported?.Invoke(new AdEvent(canFill ? AdEventKind.Loaded : AdEventKind.LoadFailed, unit, Device.ProductName));
    });

    public bool IsReady(AdUnit unit) => _loaded.ContainsKey(unit);

    public void Show(AdUnit unit, string placement)
    {
        // The card is taken before the presenter is asked for, so a show without a presenter also
        // uses it up and the unit must be loaded again.
        if (!_loaded.Remove(unit, out var creative) || presenter() is not { } screens)
        {
            Report(AdEventKind.DisplayFailed);
            return;
        }

        Report(AdEventKind.Displayed);
        // The event keeps its default revenue of 0.
        Report(AdEventKind.RevenuePaid);
        screens.ShowAd(new AdShowing(creative, unit.Format == AdFormat.Rewarded, Report));

        void Report(AdEventKind kind) => dispatcher.Post(() => Reported?.Invoke(new AdEvent(kind, unit, Device.ProductName, placement)));
    }

    public void Hide(AdUnit unit) => _loaded.Remove(unit);
}
