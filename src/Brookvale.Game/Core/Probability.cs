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
        // Summed in double precision and rounded once, as the weights always have been.
        double total = 0;
        foreach (var element in probabilityList)
        {
            total += element.probability > 0 ? element.probability : 0;
        }

        var rest = (float)total * draw;
        ProbabilityElement? last = null;
        foreach (var element in probabilityList)
        {
            if (element.probability <= 0)
            {
                continue;
            }

            if (rest < element.probability)
            {
                return element.target;
            }

            rest -= element.probability;
            last = element;
        }

        // A draw of 1, or rounding, lands on the total itself.
        return last is { } found ? found.target : default;
    }

    private readonly record struct ProbabilityElement(T target, float probability);
}
