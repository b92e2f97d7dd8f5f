/*
 * Carries one character's record, which Read builds from the fields of a table entry.
 */
namespace Brookvale.Game.Data;

/// <summary>A village character: the names of the parts that its figure may be put together from.</summary>
public sealed record InfoNpc(
    string Key,
    int Sex,
    int Old,
    IReadOnlyList<string> Face,
    IReadOnlyList<string> Lefthand,
    IReadOnlyList<string> Righthand,
    IReadOnlyList<string> Hair,
    IReadOnlyList<string> Top,
    IReadOnlyList<string> Pants,
    IReadOnlyList<string> Glass,
    IReadOnlyList<string> Mustache,
    IReadOnlyList<string> Hat,
    IReadOnlyList<string> Prop)
{
    /// <summary>
    /// Arguments go by position and the ten part lists share one type, so two swapped lines would
    /// compile and mix up the parts. Fields are looked up by property name, so renaming a property
    /// changes what is read.
    /// </summary>
    internal static InfoNpc Read(RecordReader fields) => new(
        fields.Key,
        fields.Int(nameof(Sex)),
        fields.Int(nameof(Old)),
        fields.Texts(nameof(Face)),
        fields.Texts(nameof(Lefthand)),
        fields.Texts(nameof(Righthand)),
        fields.Texts(nameof(Hair)),
        fields.Texts(nameof(Top)),
        fields.Texts(nameof(Pants)),
        fields.Texts(nameof(Glass)),
        fields.Texts(nameof(Mustache)),
        fields.Texts(nameof(Hat)),
        fields.Texts(nameof(Prop)));
}
