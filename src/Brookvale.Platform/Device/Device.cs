using System.Runtime.InteropServices;

namespace Brookvale.Platform;

public enum PlatformName
{
    Linux,
    Windows,
    MacOS,
    Android,
    IPhone,
}

/// <summary>The store that a build is published in.</summary>
public enum StoreName
{
    Google,
    Amazon,
    Apple,
    Other,
}

/// <summary>What the game may know of the application and of the machine it runs on.</summary>
public sealed class Device(PlatformOptions options)
{
    public const string ProductName = "Brookvale";
    public const string PackageId = "game.brookvale";

    private const string GdprRegions = "AT BE BG CH CY CZ DE DK EE ES FI FR GB GR HR HU IE IS IT LI LT LU LV MT NL NO PL PT RO SE SI SK";

    private volatile bool _isNetworkReachable = !options.Offline;

    public static string AppVersion { get; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    public PlatformName Platform => options.Platform;

    public StoreName Store => options.Store;

    public bool IsNetworkReachable
    {
        get => _isNetworkReachable;
        set => _isNetworkReachable = value;
    }

    /// <summary>The kind of machine; never its name, which often is its owner's.</summary>
    public string Model => $"Computer ({RuntimeInformation.OSArchitecture})";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>The country code, such as "GB", or "" when the system names none.</summary>
    public string Region => options.Locale.Split('-') is [_, .., { Length: 2 } region] ? region : "";

    public bool IsGdprRegion => GdprRegions.Split(' ').Contains(Region);
}
