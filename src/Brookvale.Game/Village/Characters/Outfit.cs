namespace Brookvale.Game.Village;

/// <summary>What a figure looks like: the names of its pictures in the folders of <c>content/art/npc</c>. A part without one is left off.</summary>
public sealed record Outfit(string Face, string Lefthand, string Righthand, string? Hair, string? Top, string? Pants)
{
    /// <summary>For a passer-by whom the character table does not describe.</summary>
    public static readonly Outfit Plain = new("face_0", "hand_0", "hand_0", "crop_brown", "stripes", "navy");

    public string? Hat { get; init; }

    public string? Glass { get; init; }

    public string? Mustache { get; init; }

    public string? Prop { get; init; }
}
