namespace Brookvale.Game.Village;

/// <summary>A walk of the main character, open once all its areas are complete.</summary>
public sealed record MapRoute(IReadOnlyList<string> Areas, IReadOnlyList<Vector2> Points);
