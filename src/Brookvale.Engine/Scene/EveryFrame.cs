namespace Brookvale.Engine;

/// <summary>Calls an action on every frame on which its node is active.</summary>
public sealed class EveryFrame(Action action) : Component
{
    protected override void OnUpdate() => action();
}
