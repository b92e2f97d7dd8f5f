/*
 * Assembles the ranch by giving each method of Pasture, WindPump and Stables a Quest of its own,
 * with a focus point and motions. The land and the pump come first, then the stable's shadow and
 * the stable itself, and the horses last.
 */
namespace Brookvale.Painter.Areas.Ranch;

/// <summary>Stables under a cupola, a wind pump, a paddock of horses and a fold of sheep.</summary>
public sealed class Ranch : IArea
{
    public void Paint(AreaScene scene)
    {
        Pasture.Water(scene.Quest(1275, (170, -80, 30), Motion.Fade, Motion.Fade, Zoom.Out));
        Pasture.Track(scene.Quest(1250, (-10, 110, 30), Motion.Scatter, Motion.FillUp));
        Pasture.Hay(scene.Quest(1290, (-205, -30, 35), Motion.Left, Motion.Right));
        Pasture.Fences(scene.Quest(1285, (60, 245, 40), Motion.Down, Motion.Grow));
        Pasture.Flock(scene.Quest(1265, (-150, 160, 40), Motion.Up, Motion.InPlace, pause: 0.2));
        WindPump.Paint(scene.Quest(1280, (175, -190, 170), Motion.Fade, Motion.FillUp));

        // Uses the same block as the walls, so shadow and building move together; it is registered
        // outside the quests.
        scene.Fixed.Flat("Shadow", p => p.CastShadow(Stables.House));
        Stables.Walls(scene.Quest(1255, (70, -170, 80), Motion.Fade, Motion.FillRight));
        Stables.Stalls(scene.Quest(1270, (-70, -110, 60), Motion.CloudAnim, Motion.Fade, Zoom.In));
        Stables.Roof(scene.Quest(1260, (-130, -150, 190), Motion.Fade, Motion.FillDown));
        Pasture.Horses(scene.Quest(1295, (150, 110, 50), Motion.InPlace, Motion.Left, Zoom.In));
    }
}
