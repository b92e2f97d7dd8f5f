/*
 * Collects SVG elements for one sprite while keeping track of the space they cover. Pen passes in
 * shapes already placed in the picture; they go to the current target group, and gradients and
 * clip paths go to a shared defs element and are referred to by id.
 */
using System.Xml.Linq;

namespace Brookvale.Painter.Drawing;

/// <summary>The elements of one sprite, with the gradients and clip paths they need and the room they take.</summary>
public sealed class Canvas(string id)
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly XElement definitions = new(Svg + "defs");
    private readonly Dictionary<(Colour, Colour, bool), string> gradients = [];
    private XElement target = new(Svg + "g");

    public Bounds Bounds { get; private set; } = Bounds.Empty;

    public IEnumerable<XElement> Elements => definitions.HasElements ? target.Elements().Prepend(definitions) : target.Elements();

    public static XElement Element(string name, params (string Name, object? Value)[] attributes) =>
        new(Svg + name, attributes.Where(a => a.Value is not null).Select(a => new XAttribute(a.Name, a.Value!.ToString()!)));

    public void Add(Shape shape, string? fill, Colour? stroke, double width, double opacity)
    {
        // An empty shape would give a path without data, so it leaves both elements and Bounds
        // untouched.
        if (shape.Steps.Count == 0)
        {
            return;
        }

        // A stroke lies half outside its path, so a width of 3.2 adds 1.6 on each side.
        Bounds = Bounds.Union(shape.Bounds.Grown(width / 2));
        target.Add(Element(
            "path",
            ("d", shape),
            ("fill", fill),
            ("stroke", stroke),
            ("stroke-width", stroke is null ? null : Vec.Number(width)),
            (fill is null ? "stroke-opacity" : "fill-opacity", opacity < 1 ? opacity.ToString("0.##") : null)));
    }

    /// <summary>A fill that runs from the upper left to the lower right, or straight across.</summary>
    public string Gradient(Colour from, Colour to, bool across)
    {
        if (!gradients.TryGetValue((from, to, across), out var fill))
        {
            var gradient = across ? Element("linearGradient") : Element("linearGradient", ("x2", ".5"), ("y2", 1));
            gradient.Add(Element("stop", ("offset", 0), ("stop-color", from)), Element("stop", ("offset", 1), ("stop-color", to)));
            gradients[(from, to, across)] = fill = Define(gradient);
        }

        return fill;
    }

    /// <summary>
    /// Redirects Add into a new clipped group while draw runs, then restores the outer target, so
    /// clips can be nested.
    /// </summary>
    public void Clip(Shape shape, Action draw)
    {
        var (outer, before) = (target, Bounds);
        var clip = Element("clipPath");
        clip.Add(Element("path", ("d", shape)));
        outer.Add(target = Element("g", ("clip-path", Define(clip))));
        draw();
        target = outer;
        // Only what shows through the clip may count. With 0 to 10 before, drawing out to 100 and
        // a clip of 5 to 40, the result is 0 to 40.
        Bounds = before.Union(Bounds.Within(shape.Bounds));
    }

    private string Define(XElement definition)
    {
        // Definitions are only ever added, so the count gives a fresh number each time; the
        // sprite's id keeps names apart between canvases with different ids.
        var name = $"{id}-{definitions.Elements().Count()}";
        definition.SetAttributeValue("id", name);
        definitions.Add(definition);
        return $"url(#{name})";
    }
}
