namespace Brookvale.Platform;

/// <summary>What one launch of the review flow needs.</summary>
public sealed record ReviewInfo(string Page);

public interface IReview
{
    /// <summary>Prepares a launch; answers null when there is nowhere to leave a review.</summary>
    void RequestFlow(Action<ReviewInfo?> answer);

    void Launch(ReviewInfo info);
}

/// <summary>Reviews are written on the game's store page.</summary>
internal sealed class StorePageReview(string page, ILinks links, Dispatcher dispatcher) : IReview
{
    public void RequestFlow(Action<ReviewInfo?> answer) => dispatcher.Post(() => answer(page.Length > 0 ? new ReviewInfo(page) : null));

    public void Launch(ReviewInfo info) => links.Open(info.Page);
}
