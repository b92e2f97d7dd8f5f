using System.Collections.Concurrent;
using System.Globalization;

namespace Brookvale.Engine;

/// <summary>A piece of vector art. The engine knows only its size; a renderer turns its SVG into pixels.</summary>
public sealed class Picture
{
    private static readonly ConcurrentDictionary<string, Picture?> Files = new();
    private readonly Func<string> _svg;

    /// <summary>A picture from any source. Keep it and use it again: a renderer knows pictures by their identity.</summary>
    /// <param name="svg">Gives a whole SVG document whose view box is the picture; called on any thread.</param>
    public Picture(string name, Vector2 size, Func<string> svg) => (Name, Size, _svg) = (name, size, svg);

    public string Name { get; }

    /// <summary>The natural size, in the units of the SVG.</summary>
    public Vector2 Size { get; }

    /// <summary>The left, top, right and bottom borders that do not stretch; zero for a plain picture.</summary>
    public Vector4 Slice { get; private init; }

    public bool IsSliced => Slice != Vector4.Zero;

    /// <summary>The file <c>content/art/NAME.svg</c>, or null when there is none.</summary>
    public static Picture? Find(string name) => Files.GetOrAdd(name, Load);

    /// <summary>As <see cref="Find"/>, for a picture that must exist: its absence is logged as a fault.</summary>
    public static Picture? Get(string name)
    {
        var picture = Find(name);
        if (picture is null)
        {
            Log.Error($"There is no picture '{name}'.");
        }

        return picture;
    }

    /// <summary>The pictures directly in a folder of <c>content/art</c>.</summary>
    public static IEnumerable<Picture> InFolder(string folder) =>
        ContentFiles.List($"art/{folder}").Select(file => Find($"{folder}/{Path.GetFileNameWithoutExtension(file)}")).OfType<Picture>();

    public string ReadSvg() => _svg();

    public override string ToString() => Name;

    private static Picture? Load(string name)
    {
        string file = $"art/{name}.svg";
        if (ContentFiles.Read(file) is not { } svg || Numbers(svg, "viewBox") is not [_, _, var width, var height])
        {
            return null;
        }

        return new Picture(name, new Vector2(width, height), () => ContentFiles.Read(file) ?? "")
        {
            Slice = Numbers(svg, "data-slice") is { Length: 4 } slice ? new Vector4(slice) : Vector4.Zero,
        };
    }

    // Only the root element has these attributes, so finding them needs no XML parser, which would slow the start.
    private static float[] Numbers(string svg, string attribute)
    {
        int start = svg.IndexOf($"{attribute}=\"", StringComparison.Ordinal);
        if (start < 0)
        {
            return [];
        }

        start += attribute.Length + 2;
        string[] words = svg[start..svg.IndexOf('"', start)].Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return Array.ConvertAll(words, word => float.Parse(word, CultureInfo.InvariantCulture));
    }
}
