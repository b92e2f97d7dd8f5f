namespace Brookvale.Game.Village;

/// <summary>The areas' pictures and the variants' thumbnails; none for what has not been drawn.</summary>
public static class VillagePictures
{
    public static Picture? Neglected(string area) => Find($"{area}_Neglected");

    public static Picture? Repaired(string area) => Find($"{area}_Repaired");

    /// <param name="key">A variant's thumbnail key, or a spot's key for its base look.</param>
    public static Picture? Thumbnail(string key) => Find(key) ?? Picture.Find($"npc/outfits/{key}");

    private static Picture? Find(string name) => Picture.Find($"../village/pictures/{name}");
}
