using System.Xml.Linq;

namespace Brookvale.Painter.Scene;

/// <summary>A drawing that the game shows and moves as one picture. Without a foot it lies flat.</summary>
public sealed class Sprite(string name, string id, int order, double? foot, Vec origin = default) : Node(name)
{
    private Vec? hinge;

    public Canvas Canvas { get; } = new(id);

    public string Id => id;

    public int Order => order;

    public double? Foot => foot;

    /// <summary>A box smaller than the drawing, for a sprite that must be opaque to its very edge.</summary>
    public Bounds? Crop { get; init; }

    public Bounds Box => Crop ?? Canvas.Bounds.Grown(0.5).Whole();

    /// <summary>Makes it an idle prop that moves about the point where it was put.</summary>
    public Sprite Idle(Clip clip)
    {
        hinge = origin;
        Set("clip", clip.ToString().ToLowerInvariant());
        return this;
    }

    /// <summary>Makes it answer a tap.</summary>
    public Sprite Sound(string sound)
    {
        Set("sound", sound);
        return this;
    }

    public override XElement ToXml()
    {
        if (Canvas.Bounds == Bounds.Empty)
        {
            throw new InvalidOperationException($"Nothing is drawn in the sprite {Name}.");
        }

        var group = base.ToXml();
        group.Add(
            Canvas.Element(
                "g",
                ("id", id),
                ("data-box", Box),
                ("data-pivot", hinge ?? Box.Centre),
                ("data-foot", foot is { } y ? Vec.Number(y) : null),
                ("data-order", order),
                ("fill", "none"),
                ("stroke-linejoin", "round"),
                ("stroke-linecap", "round")).Attributes(),
            Canvas.Elements);
        return group;
    }
}
