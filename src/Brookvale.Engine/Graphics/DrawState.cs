namespace Brookvale.Engine;

/// <summary>What a node inherits on the way down the tree.</summary>
/// <param name="Sharpness">The pixels per local unit when nothing is being scaled.</param>
/// <param name="Clip">The screen rectangle outside which nothing shows.</param>
internal readonly record struct DrawState(Matrix3x2 ToScreen, float Sharpness, float Alpha, byte Rank, int Order, Rect Clip)
{
    public const int IndexBits = 20;

    public static DrawState Screen => new(Matrix3x2.Identity, 1, 1, 0, 0, new Rect(Vector2.Zero, Display.Size));

    public DrawState Enter(Node node)
    {
        var (toScreen, sharpness) = node is Space { Viewer: var camera }
            ? (camera.ToScreen, camera.Sharpness)
            : (node.ToParent * ToScreen, Sharpness * node.Magnification);
        var clip = node.ClipsChildren ? Clip.Intersect(node.Rect.Transform(toScreen)) : Clip;
        return new DrawState(toScreen, sharpness, Alpha * node.Alpha, node.Layer?.Rank ?? Rank, node.Order ?? Order, clip);
    }

    /// <summary>Sorts by layer, then order, then the index of a thing's turn in the tree.</summary>
    public long Depth(int index) => ((long)Rank << 32 | (uint)(Order - int.MinValue)) << IndexBits | (uint)index;
}
