/*
 * Paints the trattoria, a tall hall with a lower wing on its right, through separate methods for
 * walls, windows, roof, awnings and the opening-night extras. Each fills the quest it is given and
 * places things from the Hall and Wing blocks, though many offsets along the walls are literals
 * that must be kept in step. Bays ties the ground-floor windows to their awnings. Hall is also the
 * block handed to each Part, even for things on the wing.
 */
namespace Brookvale.Painter.Areas.Restaurant;

internal static class Trattoria
{
    /// <summary>
    /// Wing begins at x = 20, where Hall ends (-220 + 240), and its front at y = -90 lies 20 behind
    /// the hall's.
    /// </summary>
    public static readonly Block Hall = new(-220, -220, 240, 150, 240), Wing = new(20, -220, 135, 130, 116);

    /// <summary>
    /// Must stay below Hall, as static initialisers run in textual order.
    /// </summary>
    private static readonly Roof Top = new(Hall, 78, RoofForm.Hip);
    private static readonly Colour Ochre = "#fbcf7a", Terracotta = "#e2703f", Basil = "#3f9f6a";
    /// <summary>
    /// Distances along the hall's front; 46 + 194 = 240 places the two evenly about its middle at
    /// 120.
    /// </summary>
    private static readonly double[] Bays = [46, 194];

    public static void Walls(Quest quest)
    {
        quest.Repaint.Part("Walls", Hall, p =>
        {
            p.Walls(Top, Ochre);
            var front = p.Left(Hall);
            front.Draw(Rect(0, 124, Hall.Width, 8), Cream, Pen.Fine);
            // Seven blocks of 14 start on top of the band, at 124 + 8 = 132, and end at 230, their
            // widths alternating between 10 and 17. The copy is mirrored to negative x and then
            // moved by the full width to line the other corner.
            var quoins = Many(7, i => Rect(0, 132 + i * 14, 10 + i % 2 * 7, 14));
            front.Draw(quoins + quoins.Scaled(-1, 1).Moved(Hall.Width, 0), Cream, 1.6);
            p.Box(Wing, Brick.Light(0.15), Finish.Bricks);
            // X and Y are kept while both sides grow by 5, so the ledge juts out at the right and
            // front but not into the hall. Its height of 9 is the 9 added for the paving.
            p.Box(Wing with { Z = Wing.Top, Height = 9, Width = Wing.Width + 5, Depth = Wing.Depth + 5 }, Cream);
            p.Ground(Wing.Top + 9).Surface(Rect(Wing.X + 8, Wing.Y + 8, Wing.Width - 12, Wing.Depth - 12), Sand, Finish.Flags, 1.6);
            if (!p.Worn)
            {
                p.Right(Wing).Climber(112, 112, Plum);
            }
        });
        quest.Messy.Part("Cracks", Hall, p =>
        {
            p.Left(Hall).Crack(84, 205, 62);
            p.Left(Hall).Surface(Blob(156, 178, 13, 17), Brick, Finish.Bricks, Pen.Fine);
            p.Right(Wing).Crack(106, 104, 60);
            p.Right(Wing).Stain(90, 18, 24);
        });
    }

    public static void Windows(Quest quest)
    {
        quest.Repaint.Part("Windows", Hall, p =>
        {
            var front = p.Left(Hall);
            foreach (var u in Bays)
            {
                front.Window(u, 30, 56, 58, frame: Basil, panes: 3);
                // The upper window sits 6 nearer the middle, so 46 becomes 52 and 194 becomes 188.
                // The flower boxes on the balcony part repeat these two numbers.
                front.Window(u + (u < 120 ? 6 : -6), 156, 28, 44, Basil);
            }

            front.Door(120, Basil, 50, 92, frame: Cream);
            front.Window(120, 140, 34, 66, arched: true);
            p.Right(Hall).Window(48, 160, 30, 42, Basil);
            p.Right(Wing).Window(50, 38, 44, 56, arched: true);
            p.Left(Wing).Window(38, 44, 34, 50, arched: true);
            p.Left(Wing).Window(98, 44, 34, 50, arched: true);
        });
        quest.Repaired.Part("Balcony", Hall, p =>
        {
            // The balcony covers 88 to 152 along the front, centred on the door and arched window
            // at 120. Its floor ends at 124 + 7 = 131, below that window's 140.
            var (front, floor) = (p.Left(Hall), new Block(Hall.X + 88, Hall.Y1, 64, 22, 7, 124));
            front.FlowerBox(52, 140, 42, Red);
            front.FlowerBox(188, 140, 42, Red);
            p.Box(floor, Cream, outline: Pen.Fine);
            p.Left(floor).Rod(Many(7, i => Line((2 + i * 10, 8), (2 + i * 10, 34))) + Line((0, 35), (64, 35)), Iron, 0.5);
            p.Right(floor).Rod(Line((11, 8), (11, 34)) + Line((0, 35), (22, 35)), Iron, 0.5);
            front.WallLamp(84, 70);
            front.WallLamp(162, 70);
        });
        quest.Messy.Part("Boards", Hall, p => p.Left(Hall).BoardedUp(120, 50, 66));
        quest.Messy.Part("Boards", Hall, p => p.Left(Hall).BoardedUp(52, 178, 60));
        quest.Messy.Part("Boards", Hall, p => p.Right(Wing).BoardedUp(50, 62, 62));
    }

    public static void Roof(Quest quest)
    {
        quest.Repaint.Part("Roof", Hall, p =>
        {
            p.Roofing(Top, Terracotta);
            // The stack starts 68 above the walls, 10 short of the roof's rise of 78, so its foot
            // is sunk in the tiles. It has to follow the main roof and precede its own small one.
            var stack = new Block(-158, -157, 26, 24, 40, Hall.Top + 68);
            p.Box(stack, Ochre);
            p.Left(stack).Fill(Arch(7, 18, 12, 17), Gloom);
            p.Roofing(new Roof(stack, 20, RoofForm.Hip, Overhang: 5), Terracotta, Finish.Plain);
        });
        quest.Messy.Part("Holes", Hall, p =>
        {
            // An upright plane 22 behind the front wall, with heights counted from 32 above the
            // wall top, so negative values lie lower on the roof.
            var slope = p.Left(Hall.X, Hall.Y1 - 22, Hall.Top + 32);
            slope.Hole(150, 6, 30);
            slope.Hole(62, -4, 19, 3);
            slope.Stain(200, -12, 16);
        });
        quest.Repaired.Perch("Dove", (-66, -145, Hall.Top + 81), Hall.Foot, p => p.Dove(White)).Idle(Clip.Peck).Sound("Bird");
    }

    public static void Awnings(Quest quest)
    {
        foreach (var u in Bays)
        {
            // Each pass of foreach has its own u, so a callback keeps its bay even if it runs
            // after the loop.
            quest.Replace.Part("Awning", Hall, p => p.Left(Hall).Awning(u, 120, 72, Red, reach: 24));
        }
    }

    public static void OpeningNight(Quest quest)
    {
        quest.Replace.Perch("ChefsHat", (96, -150, Wing.Top + 10), Hall.Foot, ChefsHat);
        quest.Repaired.Stand("Menu", 66, 246, p => p.Easel(board => board.Scaled(0.4).Pizza()));
        quest.Repaired.Part("Lights", Hall, p =>
        {
            // The hooks stand 6 outside the wing, just clear of the ledge that juts out by 5. The
            // two strings share the middle hook and so meet at the corner.
            Vec3[] hooks = [(Wing.X, Wing.Y1 + 6, Wing.Top), (Wing.X1 + 6, Wing.Y1 + 6, Wing.Top), (Wing.X1 + 6, Wing.Y, Wing.Top)];
            p.Garland(hooks[0], hooks[1], 6, (at, _) => at.GlowBulb(Gold.Light(0.5)));
            p.Garland(hooks[1], hooks[2], 6, (at, _) => at.GlowBulb(Gold.Light(0.5)));
        });
        quest.Repaired.Stand("Cat", -62, -44, p => p.Cat(Iron.Light(0.15))).Idle(Clip.Breathe).Sound("Cat");
        quest.Emit(Particle.Notes, (-100, -50, 170));
    }

    private static void ChefsHat(Pen p)
    {
        p.Shadow(50);
        // Both pens come from p and not from the tilted hat, so cutlery and hat lean
        // independently: when worn, the fork goes from 24 to 62 degrees and the hat tips by 10.
        // They are drawn first to stay behind the hat.
        var (fork, spoon) = (p.Move(-20, 8).Turned(p.Worn ? 62 : 24), p.Move(20, 8).Turned(-24));
        fork.Rod(Curve("M0 0L0 146M-12 146L-12 122Q0 104 12 122L12 146"), Gold, 6);
        spoon.Merge(Rect(-4, 0, 8, 116, 3) + Oval(0, 128, 16, 22), Gold, 2.4);
        spoon.Stroke(Arc(0, 128, 9, 14, 100, 190), White, 3, 0.8);
        var hat = p.Turned(p.Worn ? -10 : 0);
        hat.Merge(Circle(-30, 76, 25) + Circle(30, 76, 25) + Circle(0, 92, 30) + Oval(0, 56, 34, 26), White);
        hat.Etch(Curve("M-16 40Q-22 62 -20 80M16 40Q22 62 20 80M0 36L0 64"));
        hat.Round(Joined(Solids.Hoop(36, 8), Arc(0, 42, 36, 16, 360, 180)), White);
        hat.Stroke(Solids.Hoop(34, 21), Red, 6);
    }
}
