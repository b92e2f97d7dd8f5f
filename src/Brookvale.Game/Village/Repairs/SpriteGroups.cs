namespace Brookvale.Game.Village;

internal static class SpriteGroups
{
    /// <summary>The sprites that show when a node does: its own first, then those below it depth first.</summary>
    public static List<Sprite> Under(Node root) =>
        [.. root.Tree().OfType<Sprite>().Where(sprite => sprite.Lineage().TakeWhile(node => node != root).All(static node => node.Active))];
}
