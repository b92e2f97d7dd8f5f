using Brookvale.Platform;

namespace Brookvale.Game.Core;

public static class Utils
{
    /// <summary>Clockwise from the top.</summary>
    public static readonly IReadOnlyList<Side> allSides =
        [Side.Top, Side.TopRight, Side.Right, Side.BottomRight, Side.Bottom, Side.BottomLeft, Side.Left, Side.TopLeft];

    public static readonly IReadOnlyList<Side> straightSides = [Side.Top, Side.Bottom, Side.Right, Side.Left];

    public static readonly IReadOnlyList<Side> slantedSides = [Side.TopLeft, Side.TopRight, Side.BottomRight, Side.BottomLeft];

    public static readonly IReadOnlyList<Side> crossSides = [Side.Top, Side.Right];

    public static int2 SideOffset(Side side) => side switch
    {
        Side.Top => new(0, 1),
        Side.Bottom => new(0, -1),
        Side.Right => new(1, 0),
        Side.Left => new(-1, 0),
        Side.TopRight => new(1, 1),
        Side.TopLeft => new(-1, 1),
        Side.BottomRight => new(1, -1),
        Side.BottomLeft => new(-1, -1),
        _ => new(0, 0),
    };

    /// <summary>Ends once the condition has held, without a break, for more than <paramref name="delay"/> seconds.</summary>
    public static IEnumerator<Wait> WaitFor(Func<bool> condition, float delay)
    {
        var held = 0f;
        while (held <= delay)
        {
            held = condition() ? held + Time.SmoothDelta : 0;
            yield return Wait.Frame;
        }
    }

    public static bool IsNetwrokAvailable() => Stage.Current.Get<PlatformServices>().Device.IsNetworkReachable;

    /// <summary>The suffix of the web pages written in the device's language.</summary>
    public static string GetISOLanguage() => Stage.Current.Options.Language == "Korean" ? "_kr" : "";

    /// <summary>A uniform pick; the default value when there is nothing to pick from.</summary>
    public static T? GetRandom<T>(IReadOnlyCollection<T>? collection) =>
        collection is { Count: > 0 } ? collection.ElementAt(Chance.Play.Range(0, collection.Count)) : default;
}
