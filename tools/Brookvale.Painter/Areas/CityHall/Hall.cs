/*
 * Builds the town hall in three quests: walls, windows, then roof and dome. Body is the common
 * frame, read here for nearly every wall measurement and also by the portico, the feast and the
 * scene's shadow. Bays supplies the window positions to both the glazing and the boards, so the
 * two stay lined up.
 */
using static Brookvale.Painter.Kit.Monuments;

namespace Brookvale.Painter.Areas.CityHall;

internal static class Hall
{
    /// <summary>
    /// Middle is the centre of the body's depth, -228 + 152 / 2. Lantern is where the flagpole
    /// stands, 4 below the top of the small dome at 226 + 150 + 16 = 392, so its foot sinks in.
    /// </summary>
    public const double Middle = -152, Lantern = 388;

    public static readonly Block Body = new(-208, -228, 416, 152, 172);
    public static readonly Colour Tiles = "#5d8fdc";

    private static readonly Colour Stucco = "#ffd9a8";
    /// <summary>
    /// The roof's block is 8 taller than the body, to start on top of the 8-high cap drawn in Dome.
    /// </summary>
    private static readonly Roof Top = new(Body with { Height = Body.Height + 8 }, 46, RoofForm.Hip, Overhang: 4);
    /// <summary>
    /// Distances along each wall, mirrored about its centre: 38 + 378 = 416 and 44 + 108 = 152. The
    /// wide gap at the front leaves room for the portico.
    /// </summary>
    private static readonly double[] Front = [38, 94, 322, 378], Side = [44, 108];

    public static void Walls(Quest quest)
    {
        quest.Repaint.Part("Walls", Body, p =>
        {
            foreach (var (wall, width) in new[] { (p.Left(Body), Body.Width), (p.Right(Body), Body.Depth) })
            {
                wall.Surface(Rect(0, 0, width, Body.Height), Stucco, Finish.Plaster);
                wall.Surface(Rect(0, 0, width, 22), Stone, Finish.Stones, Pen.Fine);
                // Corner stones alternate between 9 and 14 wide. Ten courses of 15 on top of the
                // 22-high base end at 172, the wall height.
                wall.Draw(Many(10, i => Rect(0, 22 + i * 15, 9 + i % 2 * 5, 15) + Rect(width - 9 - i % 2 * 5, 22 + i * 15, 9 + i % 2 * 5, 15)), Marble, 1.6);
                wall.Draw(Rect(0, 94, width, 7), Marble, 1.8);
            }
        });
        quest.Messy.Part("Grime", Body, p =>
        {
            p.Left(Body).Stain(60, 22, 34);
            p.Left(Body).Stain(350, 20, 28, 2);
            p.Right(Body).Stain(76, 24, 32, 3);
            p.Right(Body).Crack(76, 160, 70);
            p.Left(Body).Crack(350, 150, 60);
        });
    }

    public static void Windows(Quest quest)
    {
        quest.Repaint.Part("Windows", Body, p =>
        {
            foreach (var (wall, u) in Bays(p))
            {
                wall.Window(u, 36, 26, 46, arched: true);
                wall.Window(u, 116, 26, 36);
                if (!p.Worn)
                {
                    wall.Move(u, 104).Scaled(0.75).FlowerBox(0, 0, 46, Red);
                }
            }
        });
        quest.Messy.Part("Boards", Body, p =>
        {
            foreach (var (i, (wall, u)) in Bays(p).Index())
            {
                // Bays are numbered from 0 with the front first, so bays 1 and 4 have the upper
                // window boarded and the other four the lower one. Reordering Bays would move the
                // boards.
                wall.BoardedUp(u, i % 3 == 1 ? 132 : 58, 44);
            }
        });
    }

    public static void Dome(Quest quest)
    {
        quest.Repaint.Part("Roof", Body, p =>
        {
            p.Box(Body.Cap(8, 6), Marble, outline: Pen.Fine);
            p.Roofing(Top, Tiles, Finish.Slates);
        });
        quest.Messy.Part("Holes", Body, p =>
        {
            p.At(-135, -115, 202).Hole(0, 0, 22);
            p.At(130, -112, 202).Hole(0, 0, 24, 2);
            p.At(175, -160, 200).Stain(0, 0, 20);
        });
        quest.Repaint.Part("Dome", Body, p =>
        {
            var drum = p.At(0, Middle, 226);
            // The base reaches 194 + 32 = 226, the height at which the drum pen starts.
            p.Box(new Block(-54, Middle - 54, 108, 108, 32, 194), Stucco, top: Marble);
            drum.Cylinder(66, 56, Marble);
            // Five openings at 210 to 330 degrees, spaced evenly about 270, cover only the side of
            // the drum that faces the viewer.
            drum.Draw(
                All(Enumerable.Range(0, 5).Select(i => Rim(210 + i * 30, 66, 10)).Select(at => Arch(at.X - 8, at.Y, 16, 32))),
                p.Worn ? Gloom : Blue.Light(0.4),
                Pen.Fine);
            drum.Move(0, 52).Cylinder(73, 7, Marble);
            drum.Move(0, 60).Dome(66, 78, Gold);
            drum.Move(0, 130).Cylinder(15, 20, Marble);
            drum.Draw(Arch(-4, 127, 8, 15), Gloom, 1.2);
            drum.Move(0, 150).Dome(18, 16, Gold);
        });
        quest.Messy.Part("BrokenDome", Body, p => p.At(0, Middle, 286).Hole(20, 22, 28, 3));
        quest.Emit(Particle.Sparkle, (0, Middle, 330));
    }

    private static IEnumerable<(Pen Wall, double U)> Bays(Pen p) => [.. Front.Select(u => (p.Left(Body), u)), .. Side.Select(u => (p.Right(Body), u))];
}
