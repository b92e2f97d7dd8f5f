/*
 * Draws the cottage in the cozy house area: timbered walls, windows, roof and porch, each added to
 * the Quest that the caller passes in. House is the shared frame: windows, door and damage are
 * placed on its left (front) and right (side) faces, and both roofs are derived from it. A Repaint
 * callback covers two looks by testing p.Worn, while boards, cracks and dust go to Messy, and the
 * porch, pot and animals to Repaired. Walls has to be drawn before Windows, Roof and Porch, which
 * lie over it.
 */
namespace Brookvale.Painter.Areas.CozyHouse;

internal static class Cottage
{
    /// <summary>
    /// Static initialisers run from top to bottom, so House must stay above the two roofs that read
    /// it. It spans x -205 to 70 and y -185 to -10, with the eaves at 132.
    /// </summary>
    public static readonly Block House = new(-205, -185, 275, 175, 132);

    private const double DoorAt = 165;

    private static readonly Roof Top = new(House, 112);
    /// <summary>
    /// Centred on the door, which is at x -205 + 165 = -40: the 84-wide porch runs from -82 to 2
    /// and begins at the house front, y -10.
    /// </summary>
    private static readonly Roof PorchTop = new(new Block(House.X + DoorAt - 42, House.Y1, 84, 34, 106), 40, Ridge: Axis.Y, Overhang: 9);
    /// <summary>
    /// Distances along the front wall, one on each side of the door at 165. The windows and the
    /// boards over them both read these, so they move together.
    /// </summary>
    private static readonly double[] FrontWindows = [58, 243];

    public static void Walls(Quest quest)
    {
        quest.Repaint.Part("Walls", House, p =>
        {
            p.Walls(Top, Cream, plinth: 22);
            var (front, side) = (p.Left(House), p.Right(House));
            // The corner posts are 110 high from 22, so they fill the wall exactly between the
            // plinth and the eaves at 132.
            front.Draw(Rect(0, 22, 9, 110) + Rect(House.Width - 9, 22, 9, 110), Timber, Pen.Fine);
            side.Draw(Rect(0, 22, 9, 110) + Rect(House.Depth - 9, 22, 9, 110), Timber, Pen.Fine);
            // The apex at 244 is the eaves height 132 plus the 112 rise of Top. If either changes,
            // this triangle has to follow or it will part from the roof.
            side.Surface(Poly((0, 132), (House.Depth, 132), (House.Depth / 2, 244)), Wood.Light(0.2), Finish.Planks);
            // Runs from 126 to 137 and is drawn last, so it covers the seam at 132 between wall
            // and gable planks.
            side.Draw(Rect(0, 126, House.Depth, 11), Timber, Pen.Fine);
            if (!p.Worn)
            {
                side.Climber(152, 124, Pink);
                front.Climber(14, 90, Pink, 2);
            }
        });
        quest.Messy.Part("Cracks", House, p =>
        {
            p.Right(House).Crack(140, 120, 60);
            p.Right(House).Surface(Blob(26, 52, 15, 18), Brick.Dark(), Finish.Bricks, Pen.Fine);
            p.Right(House).Stain(130, 30, 24);
            p.Left(House).Crack(104, 90);
            p.Left(House).Stain(30, 26, 22, 2);
        });
    }

    public static void Windows(Quest quest)
    {
        quest.Repaint.Part("FrontWindows", House, p =>
        {
            p.Left(House).Window(FrontWindows[0], 48, 44, 46, p.Worn ? (Colour?)null : Teal);
            p.Left(House).Window(FrontWindows[1], 48, 30, 46, arched: true);
            if (!p.Worn)
            {
                p.Left(House).FlowerBox(FrontWindows[0], 32, 56, Pink);
            }
        });
        quest.Repaint.Part("SideWindows", House, p =>
        {
            p.Right(House).Window(80, 52, 46, 50, p.Worn ? (Colour?)null : Teal);
            p.Right(House).Porthole(House.Depth / 2, 170);
            if (!p.Worn)
            {
                p.Right(House).FlowerBox(80, 36, 58, Gold);
            }
        });
        quest.Messy.Part("Boards", House, p => p.Left(House).BoardedUp(FrontWindows[0], 68, 62));
        quest.Messy.Part("Boards", House, p => p.Left(House).BoardedUp(FrontWindows[1], 68, 46));
        quest.Messy.Part("Boards", House, p => p.Right(House).BoardedUp(80, 76, 66));
    }

    public static void Roof(Quest quest)
    {
        quest.Repaint.Part("Roof", House, p =>
        {
            p.Roofing(Top, Red, trim: White);
            p.Chimney(Top, 205, 52, 76, Stone);
            p.Dormer(Top, 66, 16, Cream, Red);
        });
        quest.Messy.Part("Holes", House, p =>
        {
            p.OnRoof(Top).Hole(150, 84, 36);
            p.OnRoof(Top).Hole(248, 26, 20, 2);
            p.OnRoof(Top).Stain(20, 20, 20);
            p.OnRoof(Top).Stain(215, 34, 16, 3);
        });
        quest.Repaired.Perch("Bluebird", Top.Point(120, (House.Depth / 2, 118)), House.Foot, p => p.Bird(Blue)).Idle(Clip.Hop).Sound("Bird");
        // 219 and 66 are the chimney's 205 and 52 plus 14 each, so the smoke must move with the
        // chimney.
        quest.Emit(Particle.Smoke, Top.Point(219, (66, 170)));
    }

    public static void Porch(Quest quest)
    {
        var porch = PorchTop.Block;
        quest.Repaint.Part("Door", House, p =>
        {
            p.Steps(porch with { Height = 10, Depth = 36 }, 1, Stone);
            // Raised by 10, the height given to the steps, so that the door stands on them.
            p.Left(House).Move(0, 10).Door(DoorAt, Teal, 48, 84);
        });
        quest.Messy.Part("Boards", House, p =>
        {
            p.Left(House).BoardedUp(DoorAt, 52, 66);
            p.Left(House).Cobweb(DoorAt + 30, 96, 30);
        });
        quest.Messy.Stand("Dust", porch.X + 5, porch.Y1 + 6, p => p.Dust(40));
        quest.Messy.Stand("Dust", porch.X1 + 8, porch.Y1 + 4, p => p.Dust(36, 3));
        quest.Repaired.Part("Porch", House, p =>
        {
            p.Beam((porch.X + 4, porch.Y1 - 4, 12), (porch.X + 4, porch.Y1 - 4, porch.Top), White, 6);
            p.Beam((porch.X1 - 4, porch.Y1 - 4, 12), (porch.X1 - 4, porch.Y1 - 4, porch.Top), White, 6);
            // The gable front is 84 wide and peaks at 40 over x 42, matching PorchTop's width,
            // rise and middle.
            p.Left(porch).Move(0, porch.Height).Draw(Curve("M0 -8Q42 16 84 -8L84 0 42 40 0 0Z"), Cream);
            p.Left(porch).Move(42, porch.Height + 12).Draw(Curve("M0 -4C-14 6 -6 15 0 8C6 15 14 6 0 -4Z"), Red, 1.6);
            p.Roofing(PorchTop, Teal, Finish.Slates, White);
        });
        quest.Repaired.Stand("Pot", porch.X1 + 22, porch.Y1 - 4, p => p.FlowerPot(Red));
        quest.Repaired.Stand("Cat", porch.X - 8, porch.Y1 + 26, p => p.Cat(Orange)).Idle(Clip.Breathe).Sound("Cat");
    }
}
