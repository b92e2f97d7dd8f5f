namespace Brookvale.Engine;

/// <summary>Makes its node's rectangle answer ray casts on a named layer while the node is active.</summary>
public sealed class Collider(string layer) : Component
{
    private static List<Collider> Running => Stage.Current.Get<List<Collider>>();

    private string Layer => layer;

    /// <summary>The first node of a layer that covers a point of its space.</summary>
    public static Node? Raycast(Vector2 world, string layer)
    {
        foreach (var collider in Running)
        {
            if (collider.Layer == layer && collider.Node.Rect.Transform(collider.Node.ToWorld).Contains(world))
            {
                return collider.Node;
            }
        }

        return null;
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
