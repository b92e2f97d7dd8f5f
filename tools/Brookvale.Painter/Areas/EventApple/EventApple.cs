namespace Brookvale.Painter.Areas.EventApple;

/// <summary>The apple fair: a striped tent in an autumn orchard, with places for the player to furnish.</summary>
public sealed class EventApple : IArea
{
    private const string Outfits = "Event_0_NPC";

    public void Paint(AreaScene scene)
    {
        Fairground.Paint(scene.Fixed);
        Fairground.Welcome(scene.Quest(9000, (-170, 215, 20), Motion.Scatter, Motion.InPlace));
        Stalls.Paint(scene);
        Trees.Paint(scene);
        Picnics.Paint(scene);
        Centrepieces.Paint(scene);

        var host = scene.Spot(Outfits, (62, 186, 50), Zoom.In);
        foreach (var key in new[] { "Main", "1", "2", "3" }.Select(outfit => $"{Outfits}_{outfit}"))
        {
            host.Variant(key, figure: $"NPC_{key}");
        }
    }
}
