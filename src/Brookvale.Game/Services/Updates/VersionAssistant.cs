using System.Globalization;
using Brookvale.Game.Core;
using Brookvale.Platform;

namespace Brookvale.Game.Services;

/// <summary>Asks the server, as the start-up scene begins, whether there is a newer version of the game.</summary>
public sealed class VersionAssistant : SceneSingleton<VersionAssistant>
{
    public bool IsVersionCheckDone { get; private set; }

    public bool NeedtoUpdate { get; private set; }

    public int TermsVersion { get; private set; }

    /// <summary>Runs until the check is done; null before the start.</summary>
    public Routine? Checking { get; private set; }

    /// <summary>Compares number by number, a missing one counting as 0. A version that is not numbers and dots is never newer or older.</summary>
    public static bool IsNewer(string offered, string installed) =>
        Numbers(offered) is { } left && Numbers(installed) is { } right
        && Enumerable.Range(0, Math.Max(left.Count, right.Count))
            .Select(i => left.ElementAtOrDefault(i).CompareTo(right.ElementAtOrDefault(i)))
            .FirstOrDefault(static order => order != 0) > 0;

    protected override void OnStart() => Checking = Run(CheckVersion());

    private static List<int>? Numbers(string version)
    {
        var numbers = new List<int>();
        foreach (string part in version.Trim().Split('.'))
        {
            if (!int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out int number))
            {
                return null;
            }

            numbers.Add(number);
        }

        return numbers;
    }

    private IEnumerator<Wait> CheckVersion()
    {
        // Its patience runs from the start, beside the other services', and not from when the loading screen comes to it.
        var asking = ServerAssistantS.Instance.WaitGetVersion(ReadReply);
        yield return Outside.WaitFor("The version check", () => asking.IsDone);
        IsVersionCheckDone = true;
    }

    private void ReadReply(string error, string? data)
    {
        if (error.Length > 0 || JsonText.Members(JsonText.Members(data)?.GetValueOrDefault("Item")) is not { } item)
        {
            return;
        }

        NeedtoUpdate = IsNewer(item.GetValueOrDefault("Version", ""), Device.AppVersion);
        TermsVersion = NumbericFormatter.ParseInt(item.GetValueOrDefault("Terms", "").Replace(".", "", StringComparison.Ordinal)) ?? TermsVersion;
    }
}
