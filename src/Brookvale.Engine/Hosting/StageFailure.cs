namespace Brookvale.Engine;

/// <summary>Work that the game cannot go on without has failed; the host ends the game and says so.</summary>
public sealed class StageFailure(string message, Exception inner) : Exception(message, inner);
