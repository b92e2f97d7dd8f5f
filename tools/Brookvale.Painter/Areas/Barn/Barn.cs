/*
 * Composes the area from separate pieces, giving each painter its own part of the scene, made from
 * a quest number, three coordinates and the motions. The barn itself is spread over four quests,
 * for walls, doors, roof and loft. The calls do not follow the order of the quest numbers.
 */
namespace Brookvale.Painter.Areas.Barn;

/// <summary>Farmer Tom's red barn and silo, with a tractor, a wheat patch and a pigsty.</summary>
public sealed class Barn : IArea
{
    public void Paint(AreaScene scene)
    {
        HayCorner.Paint(scene.Quest(1085, (205, -90, 50), Motion.Fade, Motion.InPlace, Zoom.Out));
        Yard.Track(scene.Quest(1050, (-30, 120, 30), Motion.CloudAnim, Motion.FillUp));
        Yard.WheatPatch(scene.Quest(1055, (-165, 160, 50), Motion.Scatter, Motion.Grow));
        Yard.Pigsty(scene.Quest(1080, (165, 170, 40), Motion.Up, Motion.Down, pause: 0.2));
        Tractor.Paint(scene.Quest(1065, (95, 15, 80), Motion.Right, Motion.Left, Zoom.In));

        // The shadow goes to the fixed part, so unlike the other pieces it has no quest number.
        scene.Fixed.Flat("Shadow", p => p.CastShadow(RedBarn.House));
        RedBarn.Walls(scene.Quest(1060, (-150, -15, 70), Motion.Fade, Motion.FillUp));
        RedBarn.Doors(scene.Quest(1090, (-90, -15, 70), Motion.Scatter, Motion.FillDown));
        RedBarn.Roof(scene.Quest(1075, (-30, -110, 200), Motion.Fade, Motion.FillLeft));
        RedBarn.Loft(scene.Quest(1095, (-90, -15, 185), Motion.Fade, Motion.FillUp));
        Silo.Paint(scene.Quest(1070, (100, -185, 150), Motion.Fade, Motion.FillDown));
    }
}
