/*
 * Divides the flower shop into ten quests, each with its number, focus point and motions, and
 * hands each to the method that paints it. Nursery does the ground and planting, Shop the
 * building, Glasshouse the domed house and Showpiece the front bed.
 */
namespace Brookvale.Painter.Areas.FlowerShop;

/// <summary>Rosa's narrow pink shop and her domed glasshouse, behind rows of tulips and lavender.</summary>
public sealed class FlowerShop : IArea
{
    public void Paint(AreaScene scene)
    {
        Nursery.Paths(scene.Quest(1550, (0, 110, 30), Motion.Fade, Motion.FillUp, Zoom.Out));
        // The shadow goes on the fixed layer, outside the quests, and takes its outline from Nave,
        // so it follows if the glasshouse is moved.
        scene.Fixed.Flat("Shadow", p => p.CastShadow(Glasshouse.Nave));
        Shop.Walls(scene.Quest(1560, (-63, -60, 50), Motion.Fade, Motion.FillUp));
        Shop.Window(scene.Quest(1565, (-185, -50, 80), Motion.Scatter, Motion.FillDown, Zoom.In));
        Shop.Roof(scene.Quest(1575, (-100, -120, 200), Motion.Fade, Motion.FillLeft));
        Glasshouse.Paint(scene.Quest(1555, (110, -110, 130), Motion.Fade, Motion.FillRight));
        Shop.Buckets(scene.Quest(1580, (-180, 30, 30), Motion.Up, Motion.InPlace));
        Nursery.Lavender(scene.Quest(1570, (-150, 170, 40), Motion.Left, Motion.Grow));
        Nursery.Tulips(scene.Quest(1590, (170, 10, 30), Motion.InPlace, Motion.Grow, pause: 0.2));
        Nursery.RoseArch(scene.Quest(1585, (0, 243, 60), Motion.Right, Motion.Down));
        Showpiece.Paint(scene.Quest(1595, (155, 160, 50), Motion.Down, Motion.Grow, Zoom.In));
    }
}
