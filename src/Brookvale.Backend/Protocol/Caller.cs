namespace Brookvale.Backend;

/// <summary>Who asks: the session they hold, if any, and where a call over the network came from, which is null in process.</summary>
public readonly record struct Caller(string? SessionToken, string? Address);
