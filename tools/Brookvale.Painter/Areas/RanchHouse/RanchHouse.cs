/*
 * Composes the ranch area by opening quests on the scene and handing each to the painter in Yard,
 * Camp or Lodge that fills it. The veranda quest is kept in a local because two painters add to
 * it, Lawn at the start and Veranda at the end. The hall's shadow goes on the Fixed layer, outside
 * the quests.
 */
namespace Brookvale.Painter.Areas.RanchHouse;

/// <summary>A log lodge with a long veranda and a great stone chimney, behind a tall ranch gate.</summary>
public sealed class RanchHouse : IArea
{
    public void Paint(AreaScene scene)
    {
        var veranda = scene.Quest(1245, (30, 0, 70), Motion.Fade, Motion.FillRight, Zoom.Out);
        Yard.Lawn(veranda);
        Yard.Drive(scene.Quest(1200, (0, 120, 30), Motion.Right, Motion.FillUp));
        Yard.Washing(scene.Quest(1210, (-200, 130, 80), Motion.Up, Motion.Down));
        Yard.Gate(scene.Quest(1215, (0, 250, 60), Motion.Left, Motion.Grow));
        Yard.Dog(scene.Quest(1220, (200, -20, 40), Motion.InPlace, Motion.Left, Zoom.In));
        Camp.Paint(scene.Quest(1240, (155, 150, 40), Motion.Scatter, Motion.InPlace));

        scene.Fixed.Flat("Shadow", p => p.CastShadow(Lodge.Hall));
        // All three parameters are of type Quest, so the names keep them from being swapped
        // unnoticed.
        Lodge.Paint(
            walls: scene.Quest(1225, (-160, 0, 38), Motion.Fade, Motion.FillUp),
            windows: scene.Quest(1235, (-160, 0, 195), Motion.CloudAnim, Motion.Fade),
            roof: scene.Quest(1230, (0, -100, 190), Motion.Fade, Motion.FillLeft));
        Lodge.Chimney(scene.Quest(1205, (140, -130, 130), Motion.Fade, Motion.FillUp, pause: 0.2));
        Lodge.Veranda(veranda);
    }
}
