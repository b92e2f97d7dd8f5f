/*
 * Shares out the quests of this area among Green, Terrace, Vans and Bandstand, passing each its
 * number, place and motions. The order of the calls doesn't follow the numbers.
 */
namespace Brookvale.Painter.Areas.FoodTruckPark2;

/// <summary>An ice-cream van and a doughnut caravan beside a striped bandstand, under paper lanterns.</summary>
public sealed class FoodTruckPark2 : IArea
{
    public void Paint(AreaScene scene)
    {
        Green.Lawn(scene.Quest(1705, (100, 230, 30), Motion.Fade, Motion.Grow, Zoom.Out));
        Green.Court(scene.Quest(1700, (10, 60, 30), Motion.Scatter, Motion.FillRight));
        Green.Lanterns(scene.Quest(1730, (-250, -10, 175), Motion.Fade, Motion.FillLeft, Zoom.Out));
        Terrace.Paint(scene.Quest(1720, (160, 165, 45), Motion.Right, Motion.Down));

        // The shadows of van and caravan hang on no quest, so they are added to the fixed layer
        // before the vehicles.
        scene.Fixed.Flat("Shadow", Vans.Shadows);
        Vans.IceCream(scene.Quest(1710, (-150, 125, 100), Motion.Fade, Motion.FillRight));
        Vans.Doughnuts(scene.Quest(1725, (135, -155, 100), Motion.Fade, Motion.FillUp));
        Vans.Candyfloss(scene.Quest(1740, (205, 25, 85), Motion.CloudAnim, Motion.InPlace, Zoom.In));
        // Building and band are separate quests, but go in together because their drawings
        // interleave.
        Bandstand.Paint(
            scene.Quest(1715, (-130, -130, 165), Motion.Fade, Motion.FillUp),
            scene.Quest(1735, (-110, -110, 65), Motion.Up, Motion.Down, Zoom.In, 0.2));
        Green.Fair(scene.Quest(1745, (20, 25, 60), Motion.Left, Motion.Grow, Zoom.Out, 0.2));
    }
}
