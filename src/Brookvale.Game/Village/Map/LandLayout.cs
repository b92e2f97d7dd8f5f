namespace Brookvale.Game.Village;

/// <summary>The ground and the scenery between the areas.</summary>
public sealed class LandLayout : Node
{
    public LandLayout(VillageMap map)
        : base("Land")
    {
        TakesInput = false;
        foreach (var tile in map.Tiles)
        {
            Add(new VillageSprite(tile, Vector2.Zero) { Order = Depth.Ground });
        }

        foreach (var (prop, origin) in map.Scenery)
        {
            Add(new VillageSprite(prop, origin) { Position = origin + prop.Point });
        }
    }
}
