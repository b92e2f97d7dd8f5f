/*
 * Paints the hall's entrance: door and steps, the ruined columns, and the finished portico with
 * its pediment. Floor and Lintel set the measurements, and Feast reads them along with StepCount
 * to fit its carpet and garlands, so changes here carry over to the decorations.
 */
using static Brookvale.Painter.Kit.Monuments;

namespace Brookvale.Painter.Areas.CityHall;

internal static class Portico
{
    public const int StepCount = 3;

    /// <summary>
    /// Floor begins at the hall's front wall and comes 42 forward. Lintel copies that footprint, so
    /// it has to be declared after Floor.
    /// </summary>
    public static readonly Block Floor = new(-84, Hall.Body.Y1, 168, 42, 24), Lintel = Floor with { Z = 156, Height = 18 };

    private static readonly double[] Columns = [-74, -48, 48, 74];

    public static void Paint(Quest quest)
    {
        quest.Repaint.Part("Door", Hall.Body, p =>
        {
            var wall = p.Left(0, Floor.Y, Floor.Top);
            p.Steps(Floor, StepCount, Marble);
            wall.Fill(Rect(-84, 0, 168, 132), Ink, 0.14);
            wall.Door(-18, Teal.Dark(0.1), 52, 88, frame: Gold);
        });
        quest.Messy.Part("Ruin", Hall.Body, p =>
        {
            p.Left(0, Floor.Y, Floor.Top).BoardedUp(-18, 48, 70);
            // Pairs columns and heights by position. The first, at 132, still has its full height;
            // the others are broken stumps.
            foreach (var (x, height) in Columns.Zip([132, 54, 30, 96]))
            {
                p.At(x, Floor.Y1 - 12, Floor.Top).Cylinder(10, height, Marble, Stone.Dark());
            }

            p.Beam((20, 34, 10), (84, 50, 10), Marble, 18);
            p.At(-56, 24).Rubble(2, Marble);
        });
        quest.Repaired.Part("Portico", Hall.Body, p =>
        {
            foreach (var x in Columns)
            {
                // The height is 156 - 24 = 132, so the column exactly fills the space between
                // floor and lintel.
                p.At(x, Floor.Y1 - 12, Floor.Top).Column(9, Lintel.Z - Floor.Top, White);
            }

            // Its origin is the top centre of the lintel, which lets the pediment be drawn
            // symmetrically about x = 0.
            var gable = p.Left(Lintel).Move(Lintel.Width / 2, Lintel.Height);
            p.Box(Lintel, Marble);
            p.Left(Lintel).Dots(Enumerable.Range(0, 11).Select(i => new Vec(9 + i * 15, 9)), Gold.Dark(0.1), 5);
            p.Slope(
                Hall.Tiles.Dark(0.15),
                Finish.Slates,
                (88, Floor.Y1, Lintel.Top),
                (88, Floor.Y, Lintel.Top + 4),
                (0, Floor.Y - 26, Lintel.Top + 52),
                (0, Floor.Y1, Lintel.Top + 52));
            p.Face(Hall.Tiles, (-88, Floor.Y1, Lintel.Top), (0, Floor.Y1, Lintel.Top + 52), (0, Floor.Y - 26, Lintel.Top + 52), (-88, Floor.Y, Lintel.Top + 4));
            gable.Draw(Poly((-86, 0), (86, 0), (0, 52)), Blue.Dark(0.15));
            gable.Rod(Poly((-88, 0), (88, 0), (0, 52)), White, 5);
            // Halving i gives three leaf sizes, and its remainder mirrors each to the other side.
            gable.Draw(Many(6, i => Blade((18 + i / 2 * 12, 8), (33 + i / 2 * 11, 20 - i / 2 * 4), 7).Scaled(i % 2 * 2 - 1, 1)), Gold, 1.2);
            gable.Draw(Circle(0, 22, 15), Gold, 2);
            gable.Blooms([(0, 22)], White, 12);
        });
    }
}
