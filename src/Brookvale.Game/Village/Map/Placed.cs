namespace Brookvale.Game.Village;

/// <summary>A drawing and the world point at which its own origin lies.</summary>
public sealed record Placed(SceneGroup Group, Vector2 Origin);
