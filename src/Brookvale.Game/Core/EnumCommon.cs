namespace Brookvale.Game.Core;

public static class EnumCommon
{
    /// <summary>Reads a member name in any letter case, or a number. On failure the value is the default.</summary>
    public static bool TryParse<T>(string? text, out T value) where T : struct, Enum => Enum.TryParse(text, ignoreCase: true, out value);

    /// <summary>The member of exactly that name, or null.</summary>
    public static T? Named<T>(string? name) where T : struct, Enum =>
        name is not null && Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : null;
}
