namespace Brookvale.Engine;

/// <summary>
/// Makes its node's rectangle answer ray casts on a named layer while the node is active. It is for things that stand still:
/// the rectangle is measured once after each activation, so that a cast costs a few comparisons for each collider.
/// </summary>
public sealed class Collider(string layer) : Component
{
    private Rect? _bounds;

    /// <summary>The first node of a layer that covers a point of its space.</summary>
    public static Node? Raycast(Vector2 world, string layer)
    {
        foreach (var collider in On(layer))
        {
            if ((collider._bounds ??= collider.Node.Rect.Transform(collider.Node.ToWorld)).Contains(world))
            {
                return collider.Node;
            }
        }

        return null;
    }

    protected override void OnEnable()
    {
        _bounds = null;
        On(layer).Add(this);
    }

    protected override void OnDisable() => On(layer).Remove(this);

    private static List<Collider> On(string layer)
    {
        var layers = Stage.Current.Get<Dictionary<string, List<Collider>>>();
        return layers.TryGetValue(layer, out var colliders) ? colliders : layers[layer] = [];
    }
}
