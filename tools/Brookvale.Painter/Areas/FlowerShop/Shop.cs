/*
 * Paints the pink shop in four quests: walls, display window, roof and the buckets outside. House
 * and Top are shared by the building's methods, so walls, openings and roof stay in line. Where a
 * picture serves both the worn and the finished state, the pen's Worn flag leaves out or alters
 * the flowers and goods. Cracks, boards and holes are separate messy parts.
 */
namespace Brookvale.Painter.Areas.FlowerShop;

internal static class Shop
{
    /// <summary>
    /// Spans x -228 to -63 and y -205 to -50. Its walls are 140 high, so details drawn above that,
    /// such as the porthole at 194, lie in the gable.
    /// </summary>
    private static readonly Block House = new(-228, -205, 165, 155, 140);
    private static readonly Roof Top = new(House, 140, RoofForm.Gable, Axis.Y, 14);
    private static readonly Colour Blush = "#ffc9d4";

    public static void Walls(Quest quest)
    {
        quest.Repaint.Part("Walls", House, p =>
        {
            // Takes the roof and not just the block, because the wall has to fill the gable
            // beneath it.
            p.Walls(Top, Blush);
            var front = p.Left(House);
            front.Draw(Rect(0, 130, House.Width, 8), White, Pen.Fine);
            front.Door(130, Teal, 40, 88, frame: White);
            front.Draw(Puff(82, 194, 34, 34, 8), White, Pen.Fine);
            front.Porthole(82, 194, 15);
            p.Right(House).Window(40, 52, 30, 46, arched: true);
            if (!p.Worn)
            {
                front.FlowerBox(82, 138, 84, Red);
                p.Right(House).Climber(6, 124, Red, 3);
            }
        });
        quest.Messy.Part("Cracks", House, p =>
        {
            p.Left(House).Crack(36, 180, 40);
            p.Left(House).Stain(130, 150, 16);
            p.Left(House).BoardedUp(130, 46, 54);
        });
    }

    public static void Window(Quest quest)
    {
        quest.Repaint.Part("Window", House, p =>
        {
            var front = p.Left(House);
            front.Window(54, 30, 74, 62, panes: 1);
            // The goods are drawn over the finished window and stand on its sill at 30; a worn
            // shop shows it empty.
            if (!p.Worn)
            {
                front.Move(30, 31).Flask(Plum);
                front.Move(54, 30).Scaled(0.9).FlowerPot(Pink, White);
                front.Move(78, 31).Flask(Gold);
            }
        });
        quest.Messy.Part("Boards", House, p => p.Left(House).BoardedUp(54, 56, 84));
        quest.Repaired.Part("Awning", House, p => p.Left(House).Awning(54, 124, 92, Teal, reach: 20));
    }

    public static void Roof(Quest quest)
    {
        quest.Repaint.Part("Roof", House, p => p.Roofing(Top, Plum.Light(0.12), trim: White));
        quest.Messy.Part("Holes", House, p =>
        {
            p.OnRoof(Top).Hole(60, 84, 34);
            p.OnRoof(Top).Stain(116, 60, 18);
        });
        // Stem and flower head are perched separately so that only the petals spin. The stem ends
        // at 146 + 40 = 186, behind petals that reach down to 198 - 29 = 169.
        quest.Repaired.Perch("Daisy", Top.Point(House.Depth + 8, (House.Width / 2, 146)), House.Foot, p =>
        {
            p.Rod(Line((0, 0), (0, 40)), Leaf, 3);
            p.Draw(Blade((0, 8), (22, 22), 10) + Blade((0, 8), (-22, 22), 10), Leaf, 1.8);
        });
        quest.Repaired.Perch("Petals", Top.Point(House.Depth + 8, (House.Width / 2, 198)), House.Foot, p =>
        {
            // The petals lie around the origin at steps of 45 degrees, eight making a full turn,
            // so the head spins in place.
            p.Draw(Many(8, i => Oval(17, 0, 12, 6.5).Turned(i * 45)), White, 1.8);
            p.Ball(0, 0, 9, Gold);
        }).Idle(Clip.Spin);
    }

    public static void Buckets(Quest quest)
    {
        Colour[] blooms = [Red, Gold, Blue, White, Pink, Orange];
        quest.Replace.Stand("Buckets", -186, 34, p =>
        {
            for (var row = 0; row < 2; row++)
            {
                // Two steps of a stair: the back one is 22 high and the front one 22 - 14 = 8,
                // starting where the back one ends. The back is drawn first.
                var step = new Block(-45, row * 26 - 26, 90, 26, 22 - row * 14);
                p.Box(step, White, outline: Pen.Fine);
                p.Rows(step, 3, 1, (at, i, _) =>
                {
                    // Worn buckets lean by -20, -3 and 14 degrees from left to right, and their
                    // flowers shrink.
                    at.Turned(p.Worn ? i * 17 - 20 : 0).Cylinder(8, 16, Steel, Gloom, 11);
                    // Needs a colour for each of the 2 x 3 buckets; the last, row 1 and i = 2,
                    // takes index 5. A further row or column needs more entries in blooms.
                    at.Move(0, 13).Scaled(p.Worn ? 0.6 : 0.9).Flowers(blooms[row * 3 + i], 5, 12, i + 1);
                });
            }
        });
        quest.Repaired.Stand("Board", -70, 66, p => p.Easel(board => board.Blooms([(0, 0)], Pink, 9)));
        quest.Repaired.Stand("Cat", -48, -22, p => p.Cat(Cream)).Idle(Clip.Breathe).Sound("Cat");
    }
}
