namespace Brookvale.Painter.Scene;

/// <summary>
/// Where sprites go: one group, or a worn and a bright one that get the same drawing. Flat sprites, and parts of one
/// building, cover each other in the order they are drawn, whatever their layers.
/// </summary>
public sealed class Layer(AreaScene scene, params (Node Group, bool Worn)[] targets)
{
    /// <summary>Something that stands at (x, y). The pen starts there.</summary>
    public Sprite Stand(string name, double x, double y, Action<Pen> draw) => Add(name, (x + y) / 2, (x, y, 0), draw);

    /// <summary>Something in the air or on top of something, sorted as if it stood at the given foot. The pen starts at the point.</summary>
    public Sprite Perch(string name, Vec3 at, double foot, Action<Pen> draw) => Add(name, foot, at, draw);

    /// <summary>A part of the building on this block. The pen starts at the area's origin.</summary>
    public Sprite Part(string name, Block building, Action<Pen> draw) => Add(name, building.Foot, default, draw);

    /// <summary>Something that lies on the ground. The pen starts at the area's origin.</summary>
    public Sprite Flat(string name, Action<Pen> draw) => Add(name, null, default, draw);

    /// <summary>A fence or a hedge, cut into pieces so that figures sort against each.</summary>
    public void Run(string name, Vec from, Vec to, int pieces, Action<Pen, Vec, Vec> draw)
    {
        for (var i = 0; i < pieces; i++)
        {
            var (a, b) = (from.Towards(to, (double)i / pieces), from.Towards(to, (i + 1.0) / pieces));
            Add(name, a.Towards(b, 0.5).Projected().Y, default, p => draw(p, a, b));
        }
    }

    /// <summary>One sprite at each place; the drawing is given a number from 1 to use as its seed.</summary>
    public void Each(string name, Vec[] places, Action<Pen, int> draw)
    {
        foreach (var (i, at) in places.Index())
        {
            Stand(name, at.X, at.Y, p => draw(p, i + 1));
        }
    }

    private Sprite Add(string name, double? foot, Vec3 at, Action<Pen> draw) => targets.Select(target =>
    {
        var sprite = target.Group.Add(scene.NewSprite(name, foot, at.Projected()));
        draw(new Pen(sprite.Canvas) { Worn = target.Worn }.At(at.X, at.Y, at.Z));
        return sprite;
    }).ToList()[^1];
}
