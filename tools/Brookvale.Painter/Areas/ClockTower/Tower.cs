/*
 * Paints a clock tower in stages: walls, dials, belfry, spire, and a last one that adds hands,
 * flags and a weathercock. The tower is a stack of blocks, each derived from the one below, so a
 * change to Base moves what stands on it. Faces gives a pen for each of the two visible walls of a
 * block, and Centres turns those into pens at the middle of the dials, so one drawing serves both
 * sides. Callbacks that test Worn leave out the finer pieces on a worn pen.
 */
using static Brookvale.Painter.Kit.Monuments;

namespace Brookvale.Painter.Areas.ClockTower;

internal static class Tower
{
    /// <summary>
    /// Static fields are set in the order they are written, so Base has to stay above the blocks
    /// and roof derived from it.
    /// </summary>
    public static readonly Block Base = new(-52, -97, 104, 104, 100);

    /// <summary>
    /// X and Y are the middle of Base: -52 + 104 / 2 = 0 and -97 + 104 / 2 = -45. They are written
    /// out by hand, so move them with the block.
    /// </summary>
    private const double X = 0, Y = -45, Tip = 462;

    /// <summary>
    /// Cap stacks a block of the given height and grows it on each side, or shrinks it if negative.
    /// The tops come to 100, 184, 284 and 360, and the widths to 104, 88, 100 and 74.
    /// </summary>
    private static readonly Block Shaft = Base.Cap(84, -8), Clock = Shaft.Cap(100, 6), Loft = Clock.Cap(76, -13);
    /// <summary>
    /// The roof rises 462 - 360 - 14 = 88, which leaves 14 below Tip for the gold ball.
    /// </summary>
    private static readonly Roof Cap = new(Loft, Tip - Loft.Top - 14, RoofForm.Hip, Overhang: 7);
    private static readonly Colour Sandstone = "#f6dfae";

    public static void Walls(Quest quest)
    {
        quest.Repaint.Part("Walls", Base, p =>
        {
            p.Box(Base, Sandstone, Finish.Stones);
            p.Box(Base.Cap(7, 4), Marble, outline: Pen.Fine);
            // The marble ledge takes up the first 7 units above Base, so the brick starts 7 higher
            // and loses 7 in height, which keeps its top at 184.
            p.Box(Shaft with { Z = Shaft.Z + 7, Height = Shaft.Height - 7 }, Brick, Finish.Bricks);
            foreach (var wall in Faces(p, Shaft))
            {
                // Corner stones alternate between 10 and 16 wide. Six courses of 13 starting at 7
                // end at 85, just past the 84 high wall, where the band under the clock hides the
                // edge.
                wall.Draw(Many(6, i => Rect(0, 7 + i * 13, 10 + i % 2 * 6, 13) + Rect(Shaft.Width - 10 - i % 2 * 6, 7 + i * 13, 10 + i % 2 * 6, 13)), Marble, 1.6);
                wall.Window(Shaft.Width / 2, 22, 20, 36, arched: true);
            }

            p.Steps(new Block(-34, Base.Y1, 68, 12, 10), 2, Stone);
            // The door is raised by 10, the height of the steps in front of it.
            p.Left(Base).Move(0, 10).Door(52, Blue.Dark(0.15), 46, 76, frame: Marble);
            p.Right(Base).Window(52, 36, 28, 42, arched: true);
            if (!p.Worn)
            {
                p.Right(Base).FlowerBox(52, 20, 42, Red);
                p.Right(Base).Climber(94, 96, White);
                p.Left(Base).WallLamp(12, 58);
                p.Left(Base).WallLamp(98, 58);
            }
        });
        quest.Messy.Part("Damage", Base, p =>
        {
            p.Left(Base).BoardedUp(52, 46, 66);
            p.Right(Shaft).Hole(66, 34, 18);
            p.Left(Shaft).Crack(22, 70, 56);
            p.Right(Base).Stain(30, 20, 24);
        });
        quest.Messy.Stand("Rubble", 88, -30, p => p.Rubble(3, Brick));
    }

    public static void Dials(Quest quest)
    {
        quest.Repaint.Part("Dials", Base, p =>
        {
            p.Box(Clock with { Z = Clock.Z - 4, Height = 7 }, Marble, outline: Pen.Fine);
            p.Box(Clock, Blue.Dark(0.25));
            foreach (var dial in Centres(p))
            {
                // The four stars sit 55 out at 45, 135, 225 and 315 degrees, in the corners left
                // by the round dial.
                dial.Fill(Many(4, i => Star(55, 0, 7, 3, 4).Turned(45 + i * 90)), Gold);
                dial.Draw(Circle(0, 0, 43), Gold);
                dial.Draw(Circle(0, 0, 36), White, 1.8);
                // Every third mark starts at 25 instead of 30, so the quarters stand out as longer
                // strokes.
                dial.Outline(Many(12, i => Line((i % 3 == 0 ? 25 : 30, 0), (31, 0)).Turned(i * 30)), 3);
                dial.Dots([(0, 0)], Ink, 5);
            }

            // This ledge spans 281 to 288, lapping over the top of the clock block. The belfry
            // starts at 288 for that reason.
            p.Box(Clock.Cap(7, 4) with { Z = Clock.Top - 3 }, Marble, outline: Pen.Fine);
        });
        quest.Messy.Part("Grime", Base, p =>
        {
            foreach (var dial in Centres(p))
            {
                dial.Stain(-12, -18, 22);
                dial.Crack(10, 34, 44);
                dial.Cobweb(-48, 42, 40);
            }
        });
    }

    public static void Belfry(Quest quest)
    {
        // Z goes up by 4 and Height down by 4, so the walls clear the ledge while the roof still
        // meets them at 360.
        var loft = Loft with { Z = Loft.Z + 4, Height = Loft.Height - 4 };
        quest.Repaint.Part("Belfry", Base, p =>
        {
            p.Box(loft, Sandstone);
            foreach (var wall in Faces(p, loft))
            {
                wall.Draw(Arch(14, 4, 46, 54), Gloom, Pen.Fine);
                if (!p.Worn)
                {
                    Bell(wall.Move(37, 20));
                }
            }
        });
        quest.Messy.Stand("FallenBell", 62, 66, p => Bell(p.Move(8, 12).Scaled(1.5).Turned(55)));
        quest.Repaired.Perch("Dove", (Clock.X1 - 4, Clock.Y + 4, Clock.Top + 4), Base.Foot + 1, p => p.Dove(White)).Idle(Clip.Peck).Sound("Bird");
    }

    public static void Spire(Quest quest)
    {
        quest.Repaint.Part("Spire", Base, p =>
        {
            p.Roofing(Cap, Verdigris, Finish.Tiles);
            // The ball is centred at 450 with radius 7, so it reaches 457. The weathercock's foot
            // at 456 is thus sunk into it.
            p.At(X, Y, Tip - 12).Ball(0, 0, 7, Gold);
        });
        quest.Messy.Part("Holes", Base, p =>
        {
            p.At(X, Y, Loft.Top).Hole(-26, 6, 16);
            p.At(X, Y, Loft.Top).Hole(18, 26, 13, 2);
        });
    }

    public static void Start(Quest quest)
    {
        quest.Messy.Flat("FallenHands", p => p.Ground(2).Move(100, 105).Draw(Hand(54).Turned(20) + Hand(38).Turned(130), Gold, Pen.Fine));
        // The hands are painted here and not with the dials, so a repainted dial stays without
        // hands until this stage.
        quest.Repaired.Part("Hands", Base, p =>
        {
            foreach (var dial in Centres(p))
            {
                dial.Draw(Hand(32).Turned(30) + Hand(23).Turned(148), Ink, 1.2);
                dial.Draw(Circle(0, 0, 4.5), Red, 1.5);
            }

            foreach (var wall in Faces(p, Clock))
            {
                wall.Out(2).FlowerSwag((2, -2), (Clock.Width - 2, -2), 2, Red);
            }
        });
        quest.Repaired.Perch("Weathercock", (X, Y, Tip - 6), Base.Foot, p =>
        {
            p.Rod(Curve("M0 0L0 16M-15 6L15 6"), Gold, 1.4);
            p.Draw(Puff(-9, 39, 5, 5, 5), Red, 1.4);
            p.Draw(Curve("M-19 32L-13 30Q-14 14 0 14Q11 14 13 24Q24 28 19 39Q8 43 4 27Q-3 25 -5 35Q-11 39 -19 32Z"), Gold, 2);
        }).Idle(Clip.Sway);
        // The sides give (-52, 7) and (52, -97), the left and right corners of Base. The left flag
        // is flipped first, so the two lean as mirror images.
        foreach (var side in new[] { -1, 1 })
        {
            quest.Repaired.Perch("Flag", (X + side * 52, Y - side * 52, Clock.Z + 44), Base.Foot, p =>
            {
                var staff = (side < 0 ? p.Flipped() : p).Turned(-24);
                staff.Rod(Line((0, 0), (0, 62)), White, 2.2);
                staff.Move(2, 46).Scaled(0.85).VillageFlag(Teal);
            }).Idle(Clip.Sway);
        }

        quest.Repaired.Each("Bay", [(-56, 44), (66, 22)], (p, _) => p.Scaled(0.7).ClippedBay(1, Red));
        quest.Emit(Particle.Notes, (X + 40, Y, Loft.Z + 40));
    }

    private static Pen[] Faces(Pen p, Block block) => [p.Left(block), p.Right(block)];

    /// <summary>
    /// The centre is 2 below the true middle of the wall, at (50, 48) on a face of 100 by 100.
    /// </summary>
    private static IEnumerable<Pen> Centres(Pen p) => Faces(p, Clock).Select(wall => wall.Move(Clock.Width / 2, Clock.Height / 2 - 2));

    /// <summary>
    /// The curve is one unit long from pivot to tip with a tail of 0.2, and only its length is
    /// scaled. Hand(32) has its tail at -6.4 but is no thicker than Hand(23).
    /// </summary>
    private static Shape Hand(double length) => Curve("M-.2 -1.4L.55 -1.4 .65 -4.5 1 0 .65 4.5 .55 1.4 -.2 1.4Z").Scaled(length, 1);

    private static void Bell(Pen p)
    {
        p.Rod(Line((0, -4), (0, 33)), Timber, 4);
        p.Round(Curve("M-17 0Q0 -5 17 0Q11 6 11 16Q10 28 0 28Q-10 28 -11 16Q-11 6 -17 0Z"), Gold, Pen.Fine);
        p.Stroke(Curve("M-6 8Q-7 18 -3 22"), White, 2.4, 0.8);
    }
}
