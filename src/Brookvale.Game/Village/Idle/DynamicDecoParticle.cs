namespace Brookvale.Game.Village;

/// <summary>The smoke or spray that a repair sets going: the first child of its node.</summary>
public sealed class DynamicDecoParticle : Component
{
    private Node particle => Node.Children[0];

    public IEnumerator<Wait> IPlayAnim(float delay)
    {
        yield return Wait.Seconds(delay);
        particle.Active = true;
    }

    protected override void OnCreate() => particle.Active = false;
}
