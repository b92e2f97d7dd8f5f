/*
 * Assembles the café by giving each stage of Terrace, Tables and TeaRooms a quest of its own,
 * created from the scene with a number, a position and motions. The calls do not follow the order
 * of the quest numbers. The salon's shadow is registered before the rooms that stand on it.
 */
namespace Brookvale.Painter.Areas.Cafe;

/// <summary>A pink town house with a mansard roof, a terrace of tables, and a giant cup steaming over its tea room.</summary>
public sealed class Cafe : IArea
{
    public void Paint(AreaScene scene)
    {
        Terrace.Garden(scene.Quest(1370, (215, -190, 70), Motion.Fade, Motion.Grow, Zoom.Out));
        Terrace.Paving(scene.Quest(1350, (0, 170, 10), Motion.CloudAnim, Motion.FillLeft));
        Terrace.Lavender(scene.Quest(1365, (170, 240, 20), Motion.Up, Motion.Grow));
        Terrace.Lights(scene.Quest(1385, (-225, 170, 110), Motion.Left, Motion.Down));
        Tables.Lay(scene.Quest(1375, (150, 110, 50), Motion.Scatter, Motion.InPlace, pause: 0.2));
        Tables.Cakes(scene.Quest(1390, (200, -40, 50), Motion.Right, Motion.Left));

        scene.Fixed.Flat("Shadow", p => p.CastShadow(TeaRooms.Salon));
        // All three parameters have the type Quest, so swapped arguments would still compile; the
        // names keep them apart.
        TeaRooms.Paint(
            walls: scene.Quest(1355, (-135, -40, 150), Motion.Fade, Motion.FillUp),
            windows: scene.Quest(1380, (40, -40, 70), Motion.Scatter, Motion.Fade),
            roof: scene.Quest(1360, (-110, -90, 290), Motion.Fade, Motion.FillRight));
        TeaRooms.Cup(scene.Quest(1395, (60, -120, 190), Motion.InPlace, Motion.Down));
    }
}
