/*
 * Defines header bidding and a house bidder that answers each request through the dispatcher, with
 * either a card or a failure.
 */
namespace Brookvale.Platform;

public sealed record AdSlot(string Id, int Width, int Height);

public sealed record AdBid(AdSlot Slot, AdCreative Creative);

public interface IHeaderBidding
{
    void Start(string appId, string mediationNetwork);

    void RequestBid(AdSlot slot, Action<Result<AdBid>> answer);
}

/// <summary>The only bidder there is. It picks the card that a run's first ad shows.</summary>
internal sealed class HouseBidding(Dispatcher dispatcher, Device device, TimeProvider time) : IHeaderBidding
{
    /// <summary>
    /// Stays false if either name given to Start is empty, and then each request fails.
    /// </summary>
    private bool _isStarted;

    public void Start(string appId, string mediationNetwork) => _isStarted = appId.Length > 0 && mediationNetwork.Length > 0;

    /// <summary>
    /// The conditions are checked when the posted work runs. The card follows the UTC day of the
    /// year: day 200 gives 200 % 3 = 2, TeaRoom.
    /// </summary>
    public void RequestBid(AdSlot slot, Action<Result<AdBid>> answer) => dispatcher.Post(() => answer(
        _isStarted && device.IsNetworkReachable && slot.Id != AdUnit.NotConfigured
            ? Result<AdBid>.Success(new AdBid(slot, (AdCreative)(time.GetUtcNow().DayOfYear % Enum.GetValues<AdCreative>().Length)))
            : Result<AdBid>.Failure("There is no bid for this slot.")));
}
