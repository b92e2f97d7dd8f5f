/*
 * Gives each painter of the area its quest, with the point and the motions that go with it. The
 * walls and herd quests are each handed to two painters, so byre and pasture change together.
 */
namespace Brookvale.Painter.Areas.Cowshed;

/// <summary>Nell's long thatched byre and round dairy, with a clover pasture for the herd.</summary>
public sealed class Cowshed : IArea
{
    public void Paint(AreaScene scene)
    {
        Pasture.Clover(scene.Quest(1165, (150, 170, 40), Motion.Fade, Motion.FillUp, Zoom.Out));
        DairyYard.Cobbles(scene.Quest(1150, (-40, 10, 30), Motion.CloudAnim, Motion.FillRight));
        Pasture.HayRack(scene.Quest(1170, (205, 50, 70), Motion.Right, Motion.Down));
        DairyYard.Pump(scene.Quest(1185, (-185, 50, 60), Motion.InPlace, Motion.InPlace, Zoom.In));
        DairyYard.Cheeses(scene.Quest(1180, (-150, 185, 50), Motion.Left, Motion.Up));
        DairyYard.Calf(scene.Quest(1190, (70, -20, 50), Motion.Scatter, Motion.InPlace, Zoom.In, 0.2));

        // The byre's shadow goes on the fixed layer and belongs to no quest, so it does not depend
        // on the progress of the repairs.
        scene.Fixed.Flat("Shadow", p => p.CastShadow(Byre.House));
        // Both painters must get this same object. Asking the scene twice would not be the same as
        // sharing one quest.
        var walls = scene.Quest(1160, (-180, -95, 70), Motion.Fade, Motion.FillUp);
        Byre.Walls(walls);
        Pasture.Walls(walls);
        var herd = scene.Quest(1195, (-75, -95, 70), Motion.Scatter, Motion.Fade);
        Byre.Stalls(herd);
        Pasture.Herd(herd);
        Byre.Thatch(scene.Quest(1155, (-80, -130, 180), Motion.Fade, Motion.FillDown));
        Dairy.Paint(scene.Quest(1175, (175, -165, 120), Motion.Fade, Motion.FillUp));
    }
}
