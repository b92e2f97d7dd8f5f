/*
 * Opens one quest for each part of the shop and its yard and passes it to Yard, Shop or Stands to
 * fill. The house is built up from walls to openings, awnings, roof and pineapple, since each is
 * laid over the one before.
 */
namespace Brookvale.Painter.Areas.FruitShop;

/// <summary>A greengrocer's with a giant pineapple on its roof, stands heaped with fruit, and a citrus grove.</summary>
public sealed class FruitShop : IArea
{
    public void Paint(AreaScene scene)
    {
        Yard.Grove(scene.Quest(1520, (190, -150, 80), Motion.Fade, Motion.Grow, Zoom.Out));
        Yard.Forecourt(scene.Quest(1500, (0, 170, 20), Motion.CloudAnim, Motion.FillDown));
        // Belongs to the fixed scene and not to a quest. It follows the paving it falls on and
        // precedes the walls.
        scene.Fixed.Flat("Shadow", p => p.CastShadow(Shop.House));
        Shop.Walls(scene.Quest(1510, (60, -150, 50), Motion.Fade, Motion.FillUp));
        Shop.Windows(scene.Quest(1505, (-75, -30, 50), Motion.Scatter, Motion.Fade));
        Shop.Awnings(scene.Quest(1530, (-160, -10, 110), Motion.Fade, Motion.FillRight));
        Shop.Roof(scene.Quest(1525, (10, -50, 170), Motion.Fade, Motion.FillLeft));
        Shop.Crown(scene.Quest(1545, (-75, -120, 290), Motion.Up, Motion.Grow, pause: 0.2));
        Stands.Fill(scene.Quest(1515, (-160, 60, 40), Motion.InPlace, Motion.Down));
        Stands.MelonCart(scene.Quest(1540, (160, 130, 60), Motion.Right, Motion.Left));
        Yard.Wall(scene.Quest(1535, (-140, 240, 40), Motion.Down, Motion.Up));
    }
}
