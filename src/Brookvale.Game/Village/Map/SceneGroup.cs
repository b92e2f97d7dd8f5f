using System.Globalization;

namespace Brookvale.Game.Village;

/// <summary>A named group of a village file: a sprite, a point or a plain group. Lengths are world units, y up, from the file's origin.</summary>
public sealed class SceneGroup
{
    public const float SvgUnitsPerWorldUnit = 100;

    private readonly Dictionary<string, string> _settings;

    internal SceneGroup(Dictionary<string, string> settings, IReadOnlyList<SceneGroup> children, Picture? picture = null)
    {
        (_settings, Children, Picture) = (settings, children, picture);
        Name = Text("name");
        Clips = Text("clip").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Box = Area("box");
        Point = Points(picture is null ? "point" : "pivot") is [var point] ? point : default;
        Foot = Has("foot") ? -Number("foot") / SvgUnitsPerWorldUnit : null;
        Order = (int)Number("order");
    }

    public string Name { get; }

    public IReadOnlyList<SceneGroup> Children { get; }

    /// <summary>The drawing of a sprite; none for a point or a plain group.</summary>
    public Picture? Picture { get; }

    public Rect Box { get; }

    /// <summary>Where a point is, or the pivot of a sprite.</summary>
    public Vector2 Point { get; }

    /// <summary>The y at which a standing sprite meets the ground; none for one that lies flat.</summary>
    public float? Foot { get; }

    public int Order { get; }

    public IReadOnlyList<string> Clips { get; }

    public IEnumerable<SceneGroup> Sprites => Picture is null ? Children.SelectMany(static child => child.Sprites) : [this];

    public SceneGroup? Child(string name) => Children.FirstOrDefault(child => child.Name == name);

    public bool Has(string setting) => _settings.ContainsKey(setting);

    /// <summary>An attribute, named without its "data-"; "" when the group lacks it.</summary>
    public string Text(string setting) => _settings.GetValueOrDefault(setting, "");

    public float Number(string setting) => Numbers(Text(setting)) is [var number] ? number : 0;

    public T Choice<T>(string setting)
        where T : struct, Enum => Enum.TryParse<T>(Text(setting), out var value) ? value : default;

    public Vector2[] Points(string setting)
    {
        float[] numbers = Numbers(Text(setting));
        var points = new Vector2[numbers.Length / 2];
        for (int i = 0; i < points.Length; i++)
        {
            points[i] = ToWorld(numbers[2 * i], numbers[2 * i + 1]);
        }

        return points;
    }

    public Rect Area(string setting) =>
        Numbers(Text(setting)) is [var x, var y, var width, var height] ? new Rect(ToWorld(x, y + height), ToWorld(x + width, y)) : default;

    internal static float[] Numbers(string text) => text == ""
        ? []
        : Array.ConvertAll(text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), static word => float.Parse(word, CultureInfo.InvariantCulture));

    internal static Vector2 ToWorld(float x, float y) => new Vector2(x, -y) / SvgUnitsPerWorldUnit;
}
