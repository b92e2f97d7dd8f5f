namespace Brookvale.Platform;

/// <summary>The cards that the game shows in place of other people's advertisements.</summary>
public enum AdCreative
{
    Bakery,
    Garden,
    TeaRoom,
}

/// <summary>One ad on the screen. Whoever draws it reports what the player does.</summary>
public sealed class AdShowing
{
    public const float Seconds = 5;

    private Action<AdEventKind>? _report;

    internal AdShowing(AdCreative creative, bool isRewarded, Action<AdEventKind> report)
    {
        Creative = creative;
        IsRewarded = isRewarded;
        _report = report;
    }

    public AdCreative Creative { get; }

    public bool IsRewarded { get; }

    public void Click() => _report?.Invoke(AdEventKind.Clicked);

    /// <summary>Only the first call counts.</summary>
    public void Close(bool watchedToTheEnd)
    {
        if (_report is not { } report)
        {
            return;
        }

        _report = null;
        if (watchedToTheEnd && IsRewarded)
        {
            report(AdEventKind.RewardReceived);
        }

        report(AdEventKind.Hidden);
    }
}
