/*
 * Opens one numbered quest for each group of sprites and hands it to the painter that fills it.
 * Basin, Fill, Bowls and Crown must stay in that order, because their sprites overlap by drawing
 * order alone.
 */
namespace Brookvale.Painter.Areas.Fountain;

/// <summary>A marble fountain of three tiers, on a mosaic square with a wisteria colonnade behind it.</summary>
public sealed class Fountain : IArea
{
    public void Paint(AreaScene scene)
    {
        Square.Lawn(scene.Quest(1750, (-150, 190, 45), Motion.Fade, Motion.Grow, Zoom.Out));
        Square.Mosaic(scene.Quest(1755, (0, 215, 10), Motion.Scatter, Motion.FillUp));
        Square.Lavender(scene.Quest(1770, (195, -110, 45), Motion.Up, Motion.Grow, pause: 0.2));
        Square.Parapet(scene.Quest(1790, (60, 236, 125), Motion.Left, Motion.Down));
        Colonnade.Paint(scene.Quest(1775, (-230, 100, 125), Motion.Fade, Motion.FillUp, Zoom.Out));
        Nook.Paint(scene.Quest(1785, (180, 185, 20), Motion.CloudAnim, Motion.InPlace));

        // Opened ahead of the basin's quest but filled after Basin has run, so the water still
        // lands on top of the finished stone.
        var water = scene.Quest(1780, (25, -25, 20), Motion.Fade, Motion.Fade, Zoom.In);
        Tiers.Basin(scene.Quest(1760, (105, 10, 30), Motion.Right, Motion.FillRight));
        Tiers.Fill(water);
        Tiers.Bowls(scene.Quest(1765, (-15, -15, 150), Motion.Fade, Motion.FillUp));
        Tiers.Crown(scene.Quest(1795, (-15, -15, 240), Motion.Fade, Motion.FillDown, pause: 0.3));
    }
}
