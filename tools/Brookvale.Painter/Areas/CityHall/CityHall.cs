/*
 * Assigns the hall, its portico, the gardens, the memorial and the feast to ten quests numbered
 * from 1850 to 1895 in steps of 5. The calls do not follow that numbering: the gardens come first,
 * then the hall from its walls up to the dome, and the opening comes last.
 */
namespace Brookvale.Painter.Areas.CityHall;

/// <summary>The domed town hall with its portico, and the gardens where the village holds its feast.</summary>
public sealed class CityHall : IArea
{
    public void Paint(AreaScene scene)
    {
        Gardens.Lawn(scene.Quest(1850, (205, 50, 40), Motion.Fade, Motion.FillUp, Zoom.Out));
        Gardens.Avenue(scene.Quest(1870, (0, 170, 30), Motion.CloudAnim, Motion.FillUp));
        Gardens.Topiary(scene.Quest(1890, (62, 245, 55), Motion.Left, Motion.Grow, pause: 0.2));
        Feast.Table(scene.Quest(1880, (-150, 110, 55), Motion.Scatter, Motion.Down, Zoom.In));
        Memorial.Paint(scene.Quest(1885, (165, 170, 50), Motion.Right, Motion.InPlace));

        // Placed on Fixed, so it belongs to no quest, and sized from Hall.Body so that it follows
        // the building.
        scene.Fixed.Flat("Shadow", p => p.CastShadow(Hall.Body));
        Hall.Walls(scene.Quest(1860, (205, -150, 100), Motion.Fade, Motion.FillRight, Zoom.Out));
        Hall.Windows(scene.Quest(1865, (120, -75, 120), Motion.Fade, Motion.Fade));
        Hall.Dome(scene.Quest(1875, (0, -150, 300), Motion.Fade, Motion.FillUp));
        Portico.Paint(scene.Quest(1855, (0, -10, 110), Motion.Fade, Motion.FillUp));
        Feast.Opening(scene.Quest(1895, (0, 20, 70), Motion.InPlace, Motion.FillDown, Zoom.Out, 0.4));
    }
}
