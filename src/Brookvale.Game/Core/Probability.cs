namespace Brookvale.Game.Core;

/// <summary>A weighted random pick.</summary>
public sealed class Probability<T>
{
    private readonly List<ProbabilityElement> probabilityList = [];

    public void Add(T target, float probability) => probabilityList.Add(new(target, probability));

    /// <summary>Draws an element; the default value only when no element has a positive weight.</summary>
    public T? Get() => Get(Chance.Play.Value);

    /// <summary>The element that a draw in the closed range 0 to 1 lands on.</summary>
    public T? Get(float draw)
    {
        var candidates = probabilityList.FindAll(element => element.probability > 0);
        var rest = candidates.Sum(element => element.probability) * draw;
        foreach (var element in candidates)
        {
            if (rest < element.probability)
            {
                return element.target;
            }

            rest -= element.probability;
        }

        // A draw of 1, or rounding, lands on the total itself.
        return candidates.Count > 0 ? candidates[^1].target : default;
    }

    private readonly record struct ProbabilityElement(T target, float probability);
}
