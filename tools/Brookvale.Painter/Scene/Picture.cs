/*
 * Saves sprites or ready XML as SVG files. Flatten drops what lies outside the view, sorts the
 * rest and hands it to Save, and Square does so with a view fitted to the sprites. Sprites without
 * a foot get the lowest sort value and lie under the rest, while the others sort by their foot
 * plus how far they are moved down.
 */
using System.Xml;
using System.Xml.Linq;

namespace Brookvale.Painter.Scene;

/// <summary>A sprite and how far it is moved.</summary>
public readonly record struct Placed(Sprite Sprite, Vec At = default)
{
    public Bounds Box => Bounds.Around(Sprite.Box.Centre + At, Sprite.Box.Width, Sprite.Box.Height);
}

public static class Picture
{
    /// <summary>Writes sprites as an ordinary picture, in the order that the game draws them.</summary>
    public static void Flatten(string path, Bounds view, IEnumerable<Placed> sprites) => Save(path, view, sprites
        .Where(placed => placed.Box.Touches(view))
        .OrderBy(placed => placed.Sprite.Foot + placed.At.Y ?? double.MinValue)
        .ThenBy(placed => placed.Sprite.Order)
        .Select(placed =>
        {
            var group = placed.Sprite.ToXml();
            group.Attributes().Where(attribute => attribute.Name.LocalName.StartsWith("data-", StringComparison.Ordinal)).Remove();
            // A null value leaves the attribute out, so sprites that are not moved carry no
            // transform.
            group.SetAttributeValue("transform", placed.At == default ? null : $"translate({placed.At})");
            return group;
        }));

    /// <summary>Writes sprites in the smallest square that holds them.</summary>
    public static void Square(string path, List<Sprite> sprites) =>
        Flatten(path, Bounds.Of(sprites.Select(sprite => sprite.Box)).Square(), sprites.Select(sprite => new Placed(sprite)));

    public static void Save(string path, Bounds view, params IEnumerable<XElement> content)
    {
        var svg = Canvas.Element("svg", ("viewBox", view.Whole()));
        svg.Add(content);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Fixed line ends and no byte order mark keep these bytes the same on each platform.
        using var writer = XmlWriter.Create(
            path,
            new() { Indent = true, IndentChars = "", NewLineChars = "\n", OmitXmlDeclaration = true, Encoding = new System.Text.UTF8Encoding(false) });
        svg.Save(writer);
    }
}
