/*
 * Paints the stable building in three quests: walls, stalls and roof. The block House fixes the
 * walls, the roof shape and the cupola's place, and Doors fixes where doors, cobwebs and horses
 * line up. Ranch.Paint calls Walls before Stalls, so the doors are registered after the boards
 * behind them.
 */
namespace Brookvale.Painter.Areas.Ranch;

internal static class Stables
{
    /// <summary>
    /// Corner at (-230, -230), 300 wide, 120 deep and 128 high, so the front wall stands at y =
    /// -110.
    /// </summary>
    public static readonly Block House = new(-230, -230, 300, 120, 128);

    /// <summary>
    /// Has to follow House, which its initialiser reads.
    /// </summary>
    private static readonly Roof Top = new(House, 66, Overhang: 12);
    /// <summary>
    /// Door centres along the front wall, 71 apart. Stalls picks horses by index into this array.
    /// </summary>
    private static readonly double[] Doors = [44, 115, 186, 257];
    private static readonly Colour Paint = "#ffd977", Tiles = "#c9573c", Green = "#2f9d78";

    public static void Walls(Quest quest)
    {
        quest.Repaint.Part("Walls", House, p =>
        {
            p.Walls(Top, Paint, Finish.Boards, 26);
            // Corner boards 8 wide start at 26, the figure given to Walls, and reach the wall top:
            // 26 + 102 = 128.
            p.Left(House).Draw(Rect(0, 26, 8, 102) + Rect(292, 26, 8, 102), White, Pen.Fine);
            p.Right(House).BarnDoors(60, 72, 92, Green, White);
            // At 138 the porthole lies above the 128 wall height, in the part of the end wall that
            // rises under the roof.
            p.Right(House).Porthole(60, 138, 14);
        });
        quest.Messy.Part("Rot", House, p =>
        {
            p.Right(House).BoardedUp(60, 50, 84);
            p.Right(House).Hole(100, 108, 14);
            p.Left(House).Stain(150, 20, 16);
        });
    }

    public static void Stalls(Quest quest)
    {
        quest.Repaint.Part("Stalls", House, p =>
        {
            foreach (var u in Doors)
            {
                var door = p.Left(House).Move(u, 0);
                door.Draw(Arch(-28, 0, 56, 102), White, Pen.Fine);
                // The dark opening is 5 narrower than the white frame on each side. The half door
                // then covers its lower 44 units, and the rest stays dark behind a horse.
                door.Unfaded.Draw(Arch(-23, 0, 46, 97), Gloom, Pen.Fine);
                door.Draw(Rect(-23, 0, 46, 44), Green, Pen.Fine);
                door.Stroke(Rect(-19, 4, 38, 36) + Line((-19, 4), (19, 40)) + Line((-19, 40), (19, 4)), White, 3);
            }
        });
        quest.Messy.Part("Cobwebs", House, p => Array.ForEach(Doors, u => p.Left(House).Cobweb(u - 20, 84, 30)));
        quest.Messy.Each("Dust", [(-110, -92), (10, -92)], (p, seed) => p.Dust(46, seed));
        // The numbers are indexes into Doors, so 1 and 3 give x = -115 and x = 27. The explicit
        // tuple type lets the string become a Colour, and each pass has its own variables for the
        // callback to capture.
        foreach (var (door, coat, mane) in new (int, Colour, Colour)[] { (1, White, Steel), (3, "#a8643a", Gloom) })
        {
            quest.Repaired.Perch("Horse", (House.X + Doors[door], House.Y1, 46), House.Foot, p =>
            {
                p.Draw(Curve("M-10 5L-8 30 10 32Q18 14 16 -8Z"), coat.Dark(0.1), Pen.Fine);
                p.Move(-3, 25).Scaled(0.85).HorseHead(coat, mane);
            }).Idle(Clip.Breathe).Sound("Horse");
        }
    }

    public static void Roof(Quest quest)
    {
        quest.Repaint.Part("Roof", House, p => p.Roofing(Top, Tiles, Finish.Tiles, White));
        quest.Messy.Part("Holes", House, p =>
        {
            p.OnRoof(Top).Hole(150, 50, 34);
            p.OnRoof(Top).Hole(50, 30, 22, 2);
            p.OnRoof(Top).Stain(240, 30, 24);
        });
        quest.Repaired.Part("Cupola", House, p =>
        {
            // Centred over the house at (-80, -170). The ridge is at 128 + 66 = 194, and the base
            // of 168 is about where the slope meets the turret's front, 24 from the ridge.
            var turret = new Block(-104, -194, 48, 48, 66, 168);
            p.Left(turret).Draw(Rect(0, 0, 48, 66), White);
            // The notch follows the roof: it climbs 26 from the base of 168 to the ridge at 194,
            // then runs level behind it.
            p.Right(turret).Draw(Poly((0, 0), (24, 26), (48, 26), (48, 66), (0, 66)), White);
            p.Left(turret).Draw(Arch(12, 14, 24, 36), Green, Pen.Fine);
            p.Left(turret).Etch(Many(4, i => Line((14, 20 + i * 6), (34, 20 + i * 6))), 0.7);
            p.Roofing(new Roof(turret, 46, RoofForm.Hip, Overhang: 7), Green, Finish.Plain);
            // The turret's roof peaks at 168 + 66 + 46 = 280, so the vane starts 2 units inside
            // the tip.
            var vane = p.At(-80, -170, 278);
            vane.Rod(Line((0, 0), (0, 22)) + Line((-22, 14), (22, 14)), Iron, 1);
            vane.Move(0, 22).Draw(Curve("M-16 0L-10 10 -12 20 -20 17 -23 21 -13 31 -10 34 -3 21 11 21 22 23 24 12 16 17 15 10 21 1 16 0 8 9 -4 9 -11 0Z"), Gold, 1.8);
        });
    }
}
