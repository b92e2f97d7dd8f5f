/*
 * Defines the attribution service and a version that writes each call as a line of an event log.
 * It has no switch of its own, so whoever calls it decides whether something may be reported.
 */
namespace Brookvale.Platform;

public interface IAttribution
{
    /// <summary>Starts in the production environment, for the app that the name stands for.</summary>
    void Start(string app);

    void SharePartnerData(string partner, IReadOnlyList<(string Name, object Value)> options);

    void TrackEvent(string eventToken, IReadOnlyList<(string Name, object Value)> callbackParameters);

    void TrackAdRevenue(string source, AdEvent ad, string currency);
}

/// <summary>Writes <c>logs/attribution.jsonl</c>.</summary>
internal sealed class AttributionLog(EventLogs logs) : IAttribution
{
    private const string File = "attribution";

    public void Start(string app) => logs.Write(File, "start", ("name", app));

    /// <summary>
    /// The options are copied, as the queue reads them after this method has returned; TrackEvent
    /// does the same with its parameters. They become a nested object in the line.
    /// </summary>
    public void SharePartnerData(string partner, IReadOnlyList<(string Name, object Value)> options) =>
        logs.Write(File, "sharing", ("name", partner), ("parameters", options.ToArray()));

    public void TrackEvent(string eventToken, IReadOnlyList<(string Name, object Value)> callbackParameters) =>
        logs.Write(File, "event", ("name", eventToken), ("parameters", callbackParameters.ToArray()));

    /// <summary>
    /// The currency is only a label: the revenue is written as the event carries it, with no
    /// conversion, so the two must already agree.
    /// </summary>
    public void TrackAdRevenue(string source, AdEvent ad, string currency) =>
        logs.Write(
            File,
            "revenue",
            ("name", source),
            ("revenue", ad.Revenue),
            ("currency", currency),
            ("network", ad.Network),
            ("unit", ad.Unit.Id),
            ("placement", ad.Placement));
}
