/*
 * Picks by one draw from the dice; an empty list throws.
 */
namespace Brookvale.Driver.Soak;

internal static class Dice
{
    public static T Pick<T>(this Random dice, IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];
}
