/*
 * Draws a timber frame and the toothed wheels on it: one rusty wheel and a fallen one in the messy
 * state, four spinning ones once repaired. Paint sets out the pieces for one quest, and the wheels
 * of both states get their outline from Cog, which sizes teeth and holes from the radius alone.
 */
namespace Brookvale.Painter.Areas.ClockTower;

/// <summary>The great cogs that wind the clock, on their frame in the yard.</summary>
internal static class Clockwork
{
    private const double X = 170, Y = -135;

    /// <summary>
    /// Across and Up repeat joints of the Frame curve, such as (-24, 82) and (42, 110), so a wheel
    /// and its joint must move together.
    /// </summary>
    private static readonly (double Across, double Up, double Radius, Colour Metal)[] Train =
        [(-24, 82, 44, Gold), (42, 110, 31, Brick.Light()), (4, 148, 25, Steel), (38, 56, 23, Teal)];

    public static void Paint(Quest quest)
    {
        quest.Repaint.Stand("Frame", X, Y, p =>
        {
            p.Shadow(80);
            p.Cylinder(70, 14, Stone, courses: 1);
            p.Rod(Curve("M-46 12L-24 82 4 148 42 110 38 56 50 12M-24 82L-2 12M-24 82L42 110M-34 40L42 40"), Timber, 7);
        });
        quest.Messy.Perch("RustyCog", (X - 12, Y + 12, 82), (X + Y) / 2, p => Cog(p, 44, Brick));
        quest.Messy.Stand("FallenCog", X + 40, Y + 60, p => Cog(p.Ground(3), 24, Brick));
        foreach (var (across, up, radius, metal) in Train)
        {
            // Half of Across is added to x and half taken from y. That shifts a cog sideways yet
            // leaves x + y, and so the shared order value, unchanged.
            quest.Repaired.Perch("Cog", (X + across / 2, Y - across / 2, up), (X + Y) / 2, p => Cog(p, radius, metal)).Idle(Clip.Spin);
        }

        quest.Repaired.Perch("OilCan", (X + 22, Y + 10, 14), (X + Y) / 2, p =>
        {
            p.Rod(Curve("M0 14L-20 34M8 16Q22 14 12 4"), Gold, 1.5);
            p.Dome(13, 20, Red);
        });
    }

    public static void Cog(Pen p, double radius, Colour metal)
    {
        // A radius of 24 gives 6 + 2 = 8 teeth at a pitch of 45 degrees. The root of a tooth lies
        // 7 inside the rim, so the radius has to stay above 7.
        var teeth = (int)(radius / 4) + 2;
        var pitch = 360.0 / teeth;
        (double Turn, double Reach)[] tooth = [(0, radius - 7), (0.14, radius), (0.46, radius), (0.6, radius - 7)];
        p.Draw(Poly([.. Enumerable.Range(0, teeth).SelectMany(i => tooth.Select(at => Vec.Polar((i + at.Turn) * pitch, at.Reach)))]), metal, 2.6);
        p.Draw(Many(5, i => Circle(radius * 0.46, 0, radius * 0.16).Turned(i * 72)), metal.Dark(0.6), 1.5);
        p.Draw(Circle(0, 0, radius * 0.16), White, 1.8);
    }
}
