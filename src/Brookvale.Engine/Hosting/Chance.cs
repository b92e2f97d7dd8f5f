namespace Brookvale.Engine;

/// <summary>A seeded source of chance.</summary>
public sealed class Chance(int seed)
{
    private const int Steps = 1 << 24;
    private readonly Random _random = new(seed);

    /// <summary>For whatever decides the game.</summary>
    public static Chance Play => Stage.Current.PlayChance;

    /// <summary>For sparks, sounds and passers-by, so that changing a look never changes a game.</summary>
    public static Chance Cosmetic => Stage.Current.CosmeticChance;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => _random.Next(Steps + 1) / (float)Steps;

    /// <summary>From <paramref name="min"/> up to, but never, <paramref name="limit"/>; the minimum when the range is empty.</summary>
    public int Range(int min, int limit) => limit <= min ? min : _random.Next(min, limit);

    /// <summary>Between two values, both included.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, Value);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
