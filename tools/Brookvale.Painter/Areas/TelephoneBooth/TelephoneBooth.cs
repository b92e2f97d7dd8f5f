/*
 * Paints the area by asking the scene for one Quest per piece of work and passing it straight to
 * the method that fills it. The quest numbers run from 1600 to 1645 in steps of 5, each used once,
 * but the calls are grouped by painter, so they do not follow that order.
 */
namespace Brookvale.Painter.Areas.TelephoneBooth;

/// <summary>A little green where the news arrives: by telephone, by post, by paper and by bus.</summary>
public sealed class TelephoneBooth : IArea
{
    public void Paint(AreaScene scene)
    {
        Green.Lawn(scene.Quest(1600, (-190, -92, 65), Motion.Fade, Motion.Grow, Zoom.Out));
        Green.Paths(scene.Quest(1615, (0, 220, 10), Motion.Scatter, Motion.Fade));
        Green.Beds(scene.Quest(1640, (110, 110, 30), Motion.Down, Motion.Grow));
        Green.Lamps(scene.Quest(1625, (-10, -140, 90), Motion.InPlace, Motion.Up));
        Green.BookSwap(scene.Quest(1635, (225, 80, 50), Motion.Right, Motion.Down));
        Post.PillarBox(scene.Quest(1605, (132, 232, 60), Motion.CloudAnim, Motion.InPlace, Zoom.In));
        Post.Wires(scene.Quest(1610, (-60, -230, 120), Motion.Fade, Motion.FillRight));
        Shelters.BusStop(scene.Quest(1620, (-160, 190, 80), Motion.Fade, Motion.FillUp));
        Shelters.Kiosk(scene.Quest(1630, (150, -150, 100), Motion.Fade, Motion.FillDown));
        Booth.Paint(scene.Quest(1645, (-10, -10, 120), Motion.CloudAnim, Motion.FillUp, Zoom.In, 0.2));
    }
}
