/*
 * Hands each quest of the area to the method that paints it, together with its number, a point in
 * the scene and its motions. Paint draws nothing itself: the work lies in Yard, Trucks, Corner and
 * Mascots. The numbers don't rise with the calls (1665 comes before 1660), so don't read the order
 * of one from the other.
 */
namespace Brookvale.Painter.Areas.FoodTruckPark1;

/// <summary>A burger truck, a hot-dog van and a taco caravan round a yard of picnic tables.</summary>
public sealed class FoodTruckPark1 : IArea
{
    public void Paint(AreaScene scene)
    {
        Yard.Ground(scene.Quest(1650, (0, 150, 30), Motion.Fade, Motion.Fade, Zoom.Out));
        Trucks.Burgers(scene.Quest(1665, (-70, -145, 70), Motion.Scatter, Motion.FillRight));
        Trucks.HotDogs(scene.Quest(1660, (-150, 20, 70), Motion.CloudAnim, Motion.FillLeft));
        Trucks.Tacos(scene.Quest(1675, (160, -135, 70), Motion.Up, Motion.FillUp));
        Yard.Tables(scene.Quest(1655, (40, 0, 40), Motion.InPlace, Motion.Down));
        Yard.Grill(scene.Quest(1670, (205, 20, 50), Motion.Right, Motion.InPlace, Zoom.In));
        Yard.Fence(scene.Quest(1685, (243, 115, 40), Motion.Left, Motion.Up));
        Yard.Lanterns(scene.Quest(1690, (-160, 210, 50), Motion.Down, Motion.Fade));
        Corner.Paint(scene.Quest(1680, (160, 165, 25), Motion.Scatter, Motion.Grow));
        Mascots.Raise(scene.Quest(1695, (-80, -190, 170), Motion.Up, Motion.Down, pause: 0.2));
    }
}
