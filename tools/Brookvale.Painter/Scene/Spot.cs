namespace Brookvale.Painter.Scene;

/// <summary>A place where the player chooses between variants.</summary>
public sealed class Spot
{
    private readonly AreaScene scene;
    private readonly Node node, plain;
    private readonly Vec3 centre;
    private readonly List<Node> variants = [];
    private Node? baseLook, ownLook;

    internal Spot(AreaScene scene, Node node, Vec3 centre)
    {
        (this.scene, this.node, this.centre) = (scene, node, centre);
        node.Add(Node.Point("DecoKeyPoint", centre.Projected()));
        plain = node.Add(new Node("Base"));
    }

    internal IEnumerable<Sprite> BaseSprites => baseLook?.Sprites ?? [];

    internal IEnumerable<Sprite> PlainSprites => ownLook?.Sprites ?? [];

    internal IEnumerable<(string Key, List<Sprite> Sprites)> Thumbnails =>
        variants.Select(variant => (variant.Name, Solid(variant).ToList())).Append((node.Name, [.. BaseSprites])).Where(look => look.Item2.Count > 0);

    /// <summary>The base look of a spot that no quest unlocks: there from the start, until a variant is chosen.</summary>
    public Layer Plain()
    {
        ownLook = scene.Root.Add(new Node($"Plain_{node.Name}"));
        UseAsBase(ownLook, ownLook.Name);
        return new(scene, (ownLook, false));
    }

    /// <summary>Adds a variant, named after the spot and numbered from 1 unless given a key. A shadow is a radius.</summary>
    public Layer Variant(string? key = null, double shadow = 0, (Particle Kind, Vec3 At)? particle = null, string? figure = null)
    {
        var variant = node.Add(new Node(key ?? $"{node.Name}_{variants.Count + 1}"));
        var layer = new Layer(scene, (variant, false));
        variants.Add(variant);
        if (shadow > 0)
        {
            layer.Flat("ImgShadow", p => p.At(centre.X, centre.Y).Fill(Oval(0, 0, shadow, shadow / 2), Ink, 0.5));
        }

        if (particle is var (kind, at))
        {
            variant.Add(AreaScene.Emitter(kind, at));
        }

        if (figure is not null)
        {
            variant.Add(Node.Point(figure, Vec.Iso(centre.X, centre.Y)));
        }

        return layer;
    }

    internal IEnumerable<Sprite> Shown(int choice) => variants.Count == 0 ? [] : Solid(variants[choice % variants.Count]);

    internal void UseAsBase(Node group, string path)
    {
        baseLook = group;
        plain.Set("base-objects", path);
    }

    private static IEnumerable<Sprite> Solid(Node variant) => variant.Sprites.Where(sprite => sprite.Name != "ImgShadow");
}
