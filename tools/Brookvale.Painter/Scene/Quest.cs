namespace Brookvale.Painter.Scene;

/// <summary>The spot of one quest: what goes, what comes, and how.</summary>
public sealed class Quest
{
    private readonly AreaScene scene;
    private readonly int id;
    private readonly Node node, messy, repaired;
    private readonly List<Node> before = [], after = [];

    internal Quest(AreaScene scene, int id, Vec3 marker, Motion leave, Motion arrive, Zoom zoom, double pause)
    {
        (this.scene, this.id) = (scene, id);
        node = scene.Root.Add(new Node($"Quest_{id}", ("anim-term", pause)));
        before.Add(messy = node.Add(new Node("Messy", ("anim", leave.Kind), ("fill", leave.Direction), ("zoom", zoom))));
        after.Add(repaired = node.Add(new Node("Repaired", ("anim", arrive.Kind), ("fill", arrive.Direction), ("zoom", zoom))));
        node.Add(Node.Point("MissionPoint", marker.Projected()));
    }

    /// <summary>Worn, and gone once the quest is done.</summary>
    public Layer Messy => new(scene, (messy, true));

    /// <summary>Bright, and there once the quest is done.</summary>
    public Layer Repaired => new(scene, (repaired, false));

    /// <summary>Drawn twice: the worn one leaves, then the bright one arrives.</summary>
    public Layer Replace => new(scene, (messy, true), (repaired, false));

    /// <summary>Drawn twice: the worn one stays, so that a wall or a roof never vanishes, and the bright one must cover it.</summary>
    public Layer Repaint => new(scene, (scene.FixedGroup, true), (repaired, false));

    internal IEnumerable<Sprite> Shown(bool done) => (done ? after : before).SelectMany(group => group.Sprites);

    /// <summary>Two layers that swap at once, with no motion, as the quest's animation begins.</summary>
    public (Layer Off, Layer On) Switch()
    {
        var (off, on) = (scene.Root.Add(new Node($"Off_{id}")), scene.Root.Add(new Node($"On_{id}")));
        node.Set("turn-off", off.Name);
        node.Set("turn-on", on.Name);
        before.Add(off);
        after.Add(on);
        return (new(scene, (off, true)), new(scene, (on, false)));
    }

    public void Emit(Particle particle, Vec3 at) => node.Add(AreaScene.Emitter(particle, at));

    /// <summary>Lets the quest unlock a variant spot, whose base look is what the quest repairs.</summary>
    public Spot Unlock(string key, Vec3 at, Zoom zoom = Zoom.Off)
    {
        node.Set("deco-key", key);
        var spot = scene.Spot(key, at, zoom);
        spot.UseAsBase(repaired, $"{node.Name}/{repaired.Name}");
        return spot;
    }

    /// <summary>Puts the particle bursts on up to three of the things that change.</summary>
    internal void Finish()
    {
        var changed = messy.Sprites.Any() ? messy.Sprites.ToList() : [.. repaired.Sprites];
        var count = Math.Min(3, changed.Count);
        for (var i = 0; i < count; i++)
        {
            node.Add(Node.Point("EffectPoint", changed[i * changed.Count / count].Box.Centre));
        }
    }
}
