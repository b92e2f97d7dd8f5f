namespace Brookvale.Painter.Areas.DairyStore;

/// <summary>A shop spotted like a cow under a curly gable, beside a milk bottle taller than its roof.</summary>
public sealed class DairyStore : IArea
{
    public void Paint(AreaScene scene)
    {
        // Calls run from back to front, not in quest order: ground first, then shadows, then
        // buildings.
        Forecourt.Lawn(scene.Quest(1320, (215, -50, 30), Motion.Fade, Motion.Grow, Zoom.Out));
        Forecourt.Tiles(scene.Quest(1300, (0, 140, 20), Motion.CloudAnim, Motion.FillUp));
        MilkFloat.Paint(scene.Quest(1305, (160, 150, 70), Motion.Left, Motion.Right, pause: 0.2));
        Forecourt.Churns(scene.Quest(1335, (60, -10, 40), Motion.Up, Motion.Down, Zoom.In));
        Tasting.Paint(scene.Quest(1330, (-165, 165, 40), Motion.Scatter, Motion.InPlace));

        scene.Fixed.Flat("Shadow", p => p.CastShadow(Shop.House));
        scene.Fixed.Flat("Shadow", p => p.At(Bottle.X + 14, Bottle.Y).Shadow(92));
        // One quest serves both Side and Front, because the roof has to come between them: it
        // covers the top of the side wall, while the front gable rises before it. Joining the two
        // calls would put the roof over the gable or the side wall over the roof.
        var walls = scene.Quest(1310, (-130, -25, 215), Motion.Fade, Motion.FillUp);
        Shop.Side(walls);
        Shop.Roof(scene.Quest(1325, (-50, -150, 180), Motion.Fade, Motion.FillRight));
        Shop.Front(walls);
        Shop.Display(scene.Quest(1315, (-170, -15, 50), Motion.Scatter, Motion.Fade, Zoom.In));
        Shop.Entrance(scene.Quest(1340, (-50, -15, 70), Motion.InPlace, Motion.FillDown));
        Bottle.Paint(scene.Quest(1345, (130, -170, 170), Motion.Fade, Motion.FillUp));
    }
}
