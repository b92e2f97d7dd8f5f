/*
 * Paints the main house in four quests: walls, windows, roof and porch. They share the block
 * House, and most details are placed in coordinates measured along one of its faces.
 * PoliceStation.Paint calls Walls first, so that windows and porch are registered after the bricks
 * they lie on. Badge is an extension on Pen that the flag, the car and the helmet also use.
 */
using static Brookvale.Painter.Areas.PoliceStation.PoliceStation;

namespace Brookvale.Painter.Areas.PoliceStation;

internal static class Station
{
    /// <summary>
    /// Corner at (-220, -205), 300 wide, 155 deep and 206 high, which puts X1 at 80 and Y1 at -50.
    /// </summary>
    public static readonly Block House = new(-220, -205, 300, 155, 206);

    /// <summary>
    /// Half the front's width, measured along the wall; add House.X to get the ground position,
    /// -70.
    /// </summary>
    private const double Middle = 150;

    /// <summary>
    /// Must stay below House, because static fields are initialised in the order they are written.
    /// </summary>
    private static readonly Roof Top = new(House, 78, RoofForm.Hip, Overhang: 10);
    /// <summary>
    /// Two columns, each 104 from the middle, and two rows. The lower row has to come first, since
    /// Windows hangs its flower boxes on entries 0 and 1.
    /// </summary>
    private static readonly Vec[] Panes = [(46, 44), (254, 44), (46, 134), (254, 134)];

    public static void Walls(Quest quest)
    {
        quest.Repaint.Part("Walls", House, p =>
        {
            p.Walls(Top, Brick, Finish.Bricks, 22);
            foreach (var (wall, width) in new[] { (p.Left(House), House.Width), (p.Right(House), House.Depth) })
            {
                wall.Draw(Rect(0, 104, width, 16), White, Pen.Fine);
                // The cast drops a partial square: 300 / 8 gives 37, and the last one ends at 297.
                // Odd squares are raised by 7, so the pattern fills 105 to 119 inside the white
                // band at 104 to 120.
                wall.Fill(Many((int)(width / 8), i => Rect(i * 8 + 1, 105 + i % 2 * 7, 8, 7)), Navy);
            }
        });
        quest.Messy.Part("Cracks", House, p =>
        {
            p.Left(House).Crack(86, 180, 70);
            p.Left(House).Hole(212, 150, 15);
            p.Left(House).Stain(226, 24, 22);
            p.Left(House).Climber(10, 170);
        });
    }

    public static void Windows(Quest quest)
    {
        quest.Repaint.Part("Windows", House, p =>
        {
            foreach (var at in Panes)
            {
                // The cast gives the conditional a nullable type, so a worn window can pass null
                // in place of a colour.
                p.Left(House).Window(at.X, at.Y, 36, 44, p.Worn ? (Colour?)null : Navy, panes: 3);
            }

            if (!p.Worn)
            {
                p.Left(House).FlowerBox(Panes[0].X, 28, 50, White);
                p.Left(House).FlowerBox(Panes[1].X, 28, 50, White);
            }
        });
        // Webs go to an upper corner: half the 36 width to the left and the full 44 height up, so
        // (46, 44) becomes (28, 88).
        quest.Messy.Part("Cobwebs", House, p => Array.ForEach(Panes, at => p.Left(House).Cobweb(at.X - 18, at.Y + 44, 30)));
        quest.Messy.Perch("Dust", (34, -40, 104), 0, p => p.Dust(36));
    }

    public static void Roof(Quest quest)
    {
        quest.Repaint.Part("Roof", House, p =>
        {
            p.Roofing(Top, Slate.Mix(Blue, 0.4), Finish.Slates);
            p.Chimney(Top, 56, 48, 56, Brick);
        });
        quest.Messy.Part("Holes", House, p =>
        {
            p.OnRoof(Top).Hole(190, 56, 30);
            p.OnRoof(Top).Stain(30, 16, 18);
        });
        quest.Repaired.Perch("Pigeon", (-40, -128, 288), House.Foot, p => p.Scaled(1.15).Bird(Steel)).Idle(Clip.Peck).Sound("Bird");
    }

    public static void Porch(Quest quest)
    {
        // The floor is 116 wide and centred on the door line: -220 + 150 - 58 = -128. It begins at
        // the front wall and rises 14, the offset that the door and columns repeat.
        var floor = new Block(House.X + Middle - 58, House.Y1, 116, 30, 14);
        quest.Repaint.Part("Porch", House, p =>
        {
            p.Steps(floor, 2, Stone.Light());
            p.Left(House).Move(0, 14).Door(Middle - 8, Navy, 52, 84, frame: White);
            p.At(floor.X + 10, floor.Y1 - 9, 14).Column(8, 112, White);
            p.At(floor.X1 - 10, floor.Y1 - 9, 14).Column(8, 112, White);
            // Moves to the middle of the floor's front and up to 126, the top of the columns (14 +
            // 112).
            var pediment = p.Left(floor).Move(58, 126);
            pediment.Slab(Poly((-64, 0), (64, 0), (64, 14), (0, 62), (-64, 14)), 30, White, Navy);
            pediment.Fill(Poly((-48, 12), (48, 12), (0, 50)), Navy);
            pediment.Move(0, 26).Turned(p.Worn ? 25 : 0).Badge(22);
        });
        quest.Messy.Part("Boards", House, p => p.Left(House).BoardedUp(Middle - 12, 50, 50));
        quest.Replace.Each("BlueLamp", [(floor.X - 16, 8), (floor.X1 + 20, 8)], (p, _) =>
        {
            var post = p.Turned(p.Worn ? 8 : 0);
            post.Round(Curve("M-9 -2Q0 -6 9 -2L3 16 3 58 -3 58 -3 16Z"), Iron, Pen.Fine);
            if (!p.Worn)
            {
                // The glow is filled before the globe, which then covers its centre.
                post.Fill(Circle(0, 68, 21), Glass, 0.45);
            }

            post.Ball(0, 68, 13, Blue);
        });
    }

    public static void Badge(this Pen p, double radius)
    {
        // The shield is written for a radius of about 1 and scaled up, so callers choose just a
        // size.
        p.Draw(Curve("M0 .95Q.4 .65 .8 .75Q.95 -.5 0 -1Q-.95 -.5 -.8 .75Q-.4 .65 0 .95Z").Scaled(radius, radius), Gold, Pen.Fine);
        p.Fill(Star(0, 0, radius * 0.55, radius * 0.24), Navy);
    }
}
