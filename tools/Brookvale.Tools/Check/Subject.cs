/*
 * Applies demands to one record and notes those that fail. The specific demands all come down to
 * Require, which adds "file: key: fault" to the list that the ContentSet holds for the whole
 * check. Nothing is thrown, so one record can give several lines and the rules after a failed one
 * still run.
 */
using Brookvale.Game.Core;

namespace Brookvale.Tools.Check;

/// <summary>The record that rules are being applied to. Each demand that it fails becomes one line of the report.</summary>
internal sealed class Subject(ContentSet content, string file, string key)
{
    public string Key => key;

    /// <summary>
    /// The caller's fault text is put together before the call even when the condition holds, so
    /// building it must not itself fail.
    /// </summary>
    public void Require(bool condition, string fault)
    {
        if (!condition)
        {
            content.Faults.Add($"{file}: {key}: {fault}");
        }
    }

    public void RequireKey(string expected) => Require(key == expected, $"the game looks for it under {expected}");

    public void RequireText(string textKey) => Require(content.HasText(textKey), $"the text {textKey} is missing");

    public void RequireFile(string name) => Require(content.HasFile(name), $"the file {name} is missing");

    /// <summary>
    /// Nulls are dropped here. What is left is a sequence of plain ItemKey, so the call goes to the
    /// overload below and not back to this one.
    /// </summary>
    public void RequireItems(params IEnumerable<ItemKey?> items) => RequireItems(items.OfType<ItemKey>());

    public void RequireItems(IEnumerable<ItemKey> items)
    {
        foreach (var item in items)
        {
            Require(content.Items.ContainsKey(item), $"there is no item {item}");
        }
    }

    /// <summary>Each of the keys, but for empty ones, must be in the table.</summary>
    public void RequireIn<T>(Dictionary<string, T> table, string kind, params IEnumerable<string> keys)
    {
        foreach (var wanted in keys)
        {
            Require(wanted == "" || table.ContainsKey(wanted), $"there is no {kind} {wanted}");
        }
    }

    /// <summary>
    /// For lists that are read side by side; just their lengths are compared, not what they hold.
    /// </summary>
    public void RequirePaired<TFirst, TSecond>(IReadOnlyList<TFirst> first, IReadOnlyList<TSecond> second, string names) =>
        Require(first.Count == second.Count, $"{names} differ in length ({first.Count} and {second.Count})");

    public void RequireName<T>(string name)
        where T : struct, Enum => Require(EnumCommon.Named<T>(name) is not null, $"\"{name}\" is no {typeof(T).Name}");
}
