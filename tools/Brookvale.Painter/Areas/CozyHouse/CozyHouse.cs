namespace Brookvale.Painter.Areas.CozyHouse;

/// <summary>A red-tiled cottage with a porch, in a garden of flowers and vegetables.</summary>
public sealed class CozyHouse : IArea
{
    public void Paint(AreaScene scene)
    {
        // The lawn is the last quest but is drawn first, to lie under everything else.
        Garden.Lawn(scene.Quest(1045, (190, -150, 70), Motion.Fade, Motion.Grow, Zoom.Out));
        Garden.Path(scene.Quest(1000, (0, 150, 40), Motion.Scatter, Motion.Down));
        Garden.FlowerBed(scene.Quest(1005, (-140, 150, 50), Motion.Up, Motion.Grow));
        Garden.Vegetables(scene.Quest(1010, (170, -10, 40), Motion.InPlace, Motion.Grow, pause: 0.2));
        Corner.Paint(scene.Quest(1015, (150, 150, 50), Motion.Right, Motion.InPlace));
        Garden.Fence(scene.Quest(1020, (110, 245, 40), Motion.Left, Motion.Down));

        scene.Fixed.Flat("Shadow", p => p.CastShadow(Cottage.House));
        Cottage.Walls(scene.Quest(1035, (70, -90, 110), Motion.Fade, Motion.FillUp));
        Cottage.Windows(scene.Quest(1030, (-140, -10, 85), Motion.Scatter, Motion.Fade));
        Cottage.Roof(scene.Quest(1025, (-70, -50, 190), Motion.Fade, Motion.FillRight));
        Cottage.Porch(scene.Quest(1040, (-40, 30, 80), Motion.CloudAnim, Motion.FillDown));
    }
}
