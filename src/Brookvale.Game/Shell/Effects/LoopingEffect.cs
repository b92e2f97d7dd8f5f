namespace Brookvale.Game.Shell;

/// <summary>An effect that repeats for as long as its node is active.</summary>
public abstract class LoopingEffect : Component
{
    private Tween[] _loops = [];

    /// <summary>Puts the node at rest and starts the effect's endless tweens.</summary>
    protected abstract Tween[] Begin();

    protected override void OnEnable() => _loops = Begin();

    protected override void OnDisable() => Array.ForEach(_loops, static loop => loop.Kill());
}
