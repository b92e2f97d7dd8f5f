namespace Brookvale.Engine;

/// <summary>Answers from outside the game, worked out on other threads and taken in on the main one.</summary>
public interface IArrivals
{
    /// <summary>Takes in the answers that have come; true if there was any.</summary>
    bool Deliver();

    /// <summary>Waits at most that long for an answer still under way; false if none is, or none came in time.</summary>
    bool Await(TimeSpan most);
}
