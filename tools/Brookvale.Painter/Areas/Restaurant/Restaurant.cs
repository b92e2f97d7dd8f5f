/*
 * Composes the restaurant area by opening its quests and passing each to Terrace, Trattoria,
 * Kitchen or Nook. The paving comes before the building that stands on its edge, and the walls
 * come before the windows, roof and awnings that are laid over them.
 */
namespace Brookvale.Painter.Areas.Restaurant;

/// <summary>A tall ochre trattoria under a chef's hat, with a pizza oven and checked cloths on its terrace.</summary>
public sealed class Restaurant : IArea
{
    public void Paint(AreaScene scene)
    {
        Terrace.Herbs(scene.Quest(1470, (225, 225, 40), Motion.Fade, Motion.Grow, Zoom.Out));
        Terrace.Floor(scene.Quest(1450, (0, 170, 20), Motion.CloudAnim, Motion.FillRight));
        scene.Fixed.Flat("Shadow", p => p.CastShadow(Trattoria.Wing));
        Trattoria.Walls(scene.Quest(1455, (155, -130, 70), Motion.Fade, Motion.FillUp));
        Trattoria.Windows(scene.Quest(1475, (-160, -70, 150), Motion.Scatter, Motion.Fade));
        Trattoria.Roof(scene.Quest(1460, (-90, -110, 275), Motion.Fade, Motion.FillLeft));
        // Awnings and tables both draw on this one quest, so it is kept in a local rather than
        // opened twice.
        var linen = scene.Quest(1480, (-40, 50, 50), Motion.Fade, Motion.FillDown);
        Trattoria.Awnings(linen);
        Terrace.Tables(linen);
        Kitchen.Buffet(scene.Quest(1465, (70, -35, 50), Motion.Up, Motion.InPlace, Zoom.In));
        Kitchen.Oven(scene.Quest(1490, (215, 0, 50), Motion.InPlace, Motion.Grow, Zoom.In, 0.2));
        Nook.Paint(scene.Quest(1485, (-160, 165, 50), Motion.Left, Motion.Down));
        Trattoria.OpeningNight(scene.Quest(1495, (90, -155, 190), Motion.Up, Motion.Down, Zoom.Out));
    }
}
