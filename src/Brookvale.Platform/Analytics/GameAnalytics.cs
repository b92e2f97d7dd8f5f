/*
 * Defines the game analytics service and a version that writes to an event log. Its reports all
 * pass through the private Write, the one place that checks whether events are submitted. Ad
 * impressions arrive by themselves once ListenToImpressions has subscribed to a mediation.
 */
namespace Brookvale.Platform;

public enum ResourceFlow
{
    Source,
    Sink,
}

public interface IGameAnalytics
{
    void Initialize(bool submitEvents);

    void SetCustomId(string id);

    /// <summary>Reports each impression that the mediation is paid for from now on.</summary>
    void ListenToImpressions(IAdMediation mediation);

    void Design(string eventId);

    void ProgressionComplete(string name, string step);

    void Resource(ResourceFlow flow, string currency, long amount, string itemType, string itemId);
}

/// <summary>Writes <c>logs/game-analytics.jsonl</c>.</summary>
internal sealed class GameAnalyticsLog(EventLogs logs) : IGameAnalytics
{
    /// <summary>
    /// True until Initialize says otherwise, so reports made before that call are written.
    /// </summary>
    private bool _submits = true;

    public void Initialize(bool submitEvents) => _submits = submitEvents;

    public void SetCustomId(string id) => Write("user", ("name", id));

    /// <summary>
    /// Each call adds one more handler and none is removed, so call it once per mediation, or an
    /// impression is written twice. The submit switch is checked when the event arrives, not when
    /// subscribing.
    /// </summary>
    public void ListenToImpressions(IAdMediation mediation) => mediation.Reported += ad =>
    {
        if (ad.Kind == AdEventKind.RevenuePaid)
        {
            Write("impression", ("name", ad.Unit.Id), ("network", ad.Network), ("revenue", ad.Revenue));
        }
    };

    public void Design(string eventId) => Write("design", ("name", eventId));

    public void ProgressionComplete(string name, string step) => Write("progression", ("name", name), ("step", step), ("status", "Complete"));

    /// <summary>
    /// The flow is written by name, Source or Sink, and is what tells gains from spending; the
    /// amount is written just as given.
    /// </summary>
    public void Resource(ResourceFlow flow, string currency, long amount, string itemType, string itemId) =>
        Write("resource", ("name", currency), ("flow", flow), ("amount", amount), ("itemType", itemType), ("itemId", itemId));

    private void Write(string type, params (string Name, object Value)[] members)
    {
        if (_submits)
        {
            logs.Write("game-analytics", type, members);
        }
    }
}
