/*
 * Assigns the yard, the workshop, the clockwork and the parts of the tower to ten quests numbered
 * from 1800 to 1845 in steps of 5. The call order differs from the numbering: the yard comes
 * first, and the tower goes from its walls up to the spire before the clock is started.
 */
namespace Brookvale.Painter.Areas.ClockTower;

/// <summary>A brick tower with two dials and an open belfry, and the clockmaker's workshop at its foot.</summary>
public sealed class ClockTower : IArea
{
    public void Paint(AreaScene scene)
    {
        Yard.FlowerClock(scene.Quest(1820, (-150, 165, 40), Motion.Fade, Motion.Grow, Zoom.Out));
        Yard.Cobbles(scene.Quest(1800, (0, 150, 25), Motion.CloudAnim, Motion.FillUp));
        Clockwork.Paint(scene.Quest(1830, (180, -130, 95), Motion.Down, Motion.InPlace, Zoom.In, 0.2));
        Inventions.Paint(scene.Quest(1835, (165, 165, 45), Motion.Scatter, Motion.Up));

        // Taken from Tower.Base and placed on Fixed, so it depends on no quest.
        scene.Fixed.Flat("Shadow", p => p.CastShadow(Tower.Base));
        Workshop.Paint(scene.Quest(1815, (-165, 0, 85), Motion.Fade, Motion.FillRight));
        Tower.Walls(scene.Quest(1805, (0, 10, 85), Motion.Fade, Motion.FillUp));
        Tower.Dials(scene.Quest(1840, (52, -45, 235), Motion.Fade, Motion.Fade, Zoom.In));
        Tower.Belfry(scene.Quest(1810, (-20, 0, 335), Motion.Left, Motion.FillDown));
        Tower.Spire(scene.Quest(1825, (10, -45, 405), Motion.Fade, Motion.FillUp));
        Tower.Start(scene.Quest(1845, (0, 10, 240), Motion.Right, Motion.Fade, pause: 0.3));
    }
}
