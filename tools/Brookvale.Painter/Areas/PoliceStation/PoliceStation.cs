/*
 * Assembles the police station by creating a Quest for each part and handing it to Beat, Green,
 * PatrolCar, Station or Tower. Those classes do the drawing; this one settles the order, the focus
 * points and the motions. The grounds are registered first, then the house shadow, then the
 * building and its tower.
 */
namespace Brookvale.Painter.Areas.PoliceStation;

/// <summary>A brick station with a pillared porch and a round tower that wears a constable's helmet.</summary>
public sealed class PoliceStation : IArea
{
    /// <summary>
    /// The sibling painters import this class statically and so use the colour by its bare name.
    /// </summary>
    internal static readonly Colour Navy = "#3d5fb0";

    public void Paint(AreaScene scene)
    {
        Beat.Lawn(scene.Quest(1440, (-240, -10, 45), Motion.Fade, Motion.Grow, Zoom.Out));
        Beat.Path(scene.Quest(1400, (-10, 160, 20), Motion.Scatter, Motion.FillUp));
        PatrolCar.Paint(scene.Quest(1405, (160, 150, 50), Motion.Right, Motion.Left, pause: 0.2));
        Beat.SentryBox(scene.Quest(1425, (230, -80, 70), Motion.Up, Motion.Down));
        Green.Paint(scene.Quest(1415, (-150, 170, 30), Motion.Down, Motion.InPlace));

        // The shadow comes from the same block as the walls, so moving House moves both; it
        // belongs to no quest.
        scene.Fixed.Flat("Shadow", p => p.CastShadow(Station.House));
        Station.Walls(scene.Quest(1430, (-185, -50, 160), Motion.Fade, Motion.FillUp));
        Station.Windows(scene.Quest(1410, (30, -50, 130), Motion.CloudAnim, Motion.Fade));
        Station.Roof(scene.Quest(1420, (-70, -90, 250), Motion.Fade, Motion.FillLeft));
        Station.Porch(scene.Quest(1435, (-75, -20, 60), Motion.InPlace, Motion.FillDown, Zoom.In));
        Tower.Paint(scene.Quest(1445, (130, -110, 210), Motion.Fade, Motion.FillUp));
    }
}
