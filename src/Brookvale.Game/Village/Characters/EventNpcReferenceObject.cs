namespace Brookvale.Game.Village;

/// <summary>Stands in a variant for a figure that is elsewhere, and switches that figure's objects with itself.</summary>
public sealed class EventNpcReferenceObject(IReadOnlyList<Node> baseObjects, ClipPlayer anim) : Component
{
    /// <summary>The first is the figure's anchor.</summary>
    public IReadOnlyList<Node> GetBaseObjects => baseObjects;

    protected override void OnEnable()
    {
        Switch(true);
        anim.Restart(Node.Name);
    }

    protected override void OnDisable() => Switch(false);

    private void Switch(bool on)
    {
        foreach (var thing in baseObjects)
        {
            thing.Active = on;
        }
    }
}
