namespace Brookvale.Driver;

/// <summary>The game logged a fault, or is not in the state that its driver needs.</summary>
public sealed class GameFault(string message) : Exception(message);
