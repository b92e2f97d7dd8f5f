namespace Brookvale.Engine;

/// <summary>All that a stage takes from the world around it.</summary>
public sealed record StageOptions(string DataFolder, ILog Log)
{
    /// <summary>Wall time and time zone.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>The screen in pixels, until the first frame says otherwise.</summary>
    public Vector2 ScreenSize { get; init; } = new(540, 960);

    public float Dpi { get; init; } = 96;

    /// <summary>Where the preferences are written.</summary>
    public SaveDisk Disk { get; init; } = SaveDisk.Files;

    /// <summary>The English name of the player's language.</summary>
    public string Language { get; init; } = "English";
}
