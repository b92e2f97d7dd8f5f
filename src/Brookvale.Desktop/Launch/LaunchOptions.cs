/*
 * Holds the settings of one start and checks the window size given as text.
 */
using System.Globalization;

namespace Brookvale.Desktop;

/// <summary>What the command line says.</summary>
public sealed record LaunchOptions(string DataFolder, (int Width, int Height)? WindowSize, Uri? Server, bool Offline)
{
    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet, instead of an empty
    /// string.
    /// </summary>
    public static string DefaultDataFolder =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Brookvale");

    /// <exception cref="LaunchException">The text is not a size such as 540x960.</exception>
    public static (int Width, int Height) ParseSize(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is >= 270 and <= 8192 && Side(height) is >= 480 and <= 8192
            ? (Side(width), Side(height))
            : throw new LaunchException($"'{text}' is not a window size; write it as 540x960, from 270x480 up");

    /// <summary>
    /// Takes digits only; a sign, a space or an overflow gives 0, which is below both minimums, so
    /// '540x-960' is refused.
    /// </summary>
    private static int Side(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int side) ? side : 0;
}
