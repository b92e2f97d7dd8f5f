/*
 * Counts loads and shows and remembers the last loaded unit, but raises no ad event until the test
 * calls Report. Initialization either finishes inside the call or never does.
 */
using Brookvale.Platform;

namespace Brookvale.Tests.Services;

/// <summary>A mediation that answers nothing by itself; the test reports what happens.</summary>
internal sealed class ScriptedAds(bool initializes = true) : IAdMediation
{
    private AdUnit? _unit;

    public event Action<AdEvent>? Reported;

    public int Loads { get; private set; }
    public int Shows { get; private set; }
    public string Name => "scripted";
    public bool IsGdprRegion => false;
    public AdPrivacy Privacy { get; set; } = new();

    /// <summary>
    /// Uses the unit of the latest Load, so a test has to wait for a load before it reports.
    /// </summary>
    public void Report(AdEventKind kind) => Reported?.Invoke(new AdEvent(kind, _unit!));

    public void Initialize(Action done) => (initializes ? done : null)?.Invoke();

    public void Load(AdUnit unit) => (_unit, Loads) = (unit, Loads + 1);

    public bool IsReady(AdUnit unit) => false;

    public void Show(AdUnit unit, string placement) => Shows++;

    public void AttachBid(AdUnit unit, Result<AdBid> bid)
    {
    }

    public void Hide(AdUnit unit)
    {
    }
}
