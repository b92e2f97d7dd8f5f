/*
 * Assembles the chicken coop by creating one quest for each stage and handing it to the class that
 * draws that stage. Dovecote, HenYard, HenRun and LavenderCorner cover the surroundings, and the
 * four Henhouse stages follow. The shadow is cast from Henhouse.House and registered before the
 * building, so it lies beneath it and follows that block's measurements.
 */
namespace Brookvale.Painter.Areas.ChickenCoop;

/// <summary>A yellow henhouse on stilts, with a hooped run, a dovecote and hens underfoot.</summary>
public sealed class ChickenCoop : IArea
{
    public void Paint(AreaScene scene)
    {
        Dovecote.Paint(scene.Quest(1145, (-205, 45, 110), Motion.Fade, Motion.Grow, Zoom.Out));
        HenYard.Path(scene.Quest(1100, (-5, 185, 40), Motion.Scatter, Motion.Fade));
        HenYard.Feeders(scene.Quest(1105, (50, 40, 40), Motion.CloudAnim, Motion.InPlace));
        HenYard.Herbs(scene.Quest(1120, (-150, 175, 45), Motion.Up, Motion.Grow));
        HenRun.Paint(scene.Quest(1130, (165, -120, 80), Motion.Right, Motion.Down));
        LavenderCorner.Paint(scene.Quest(1140, (160, 150, 45), Motion.InPlace, Motion.Grow, pause: 0.2));

        scene.Fixed.Flat("Shadow", p => p.CastShadow(Henhouse.House));
        Henhouse.Walls(scene.Quest(1110, (-150, -70, 150), Motion.Fade, Motion.FillUp));
        Henhouse.Ramp(scene.Quest(1115, (-95, -10, 50), Motion.Left, Motion.FillDown));
        Henhouse.Nests(scene.Quest(1125, (0, -130, 100), Motion.Fade, Motion.FillRight, Zoom.In));
        Henhouse.Roof(scene.Quest(1135, (-60, -135, 230), Motion.Fade, Motion.FillLeft));
    }
}
