/*
 * Paints the building on one shared block, House, which also places the shadow cast in FruitShop.
 * Walls, windows, awnings and roof are drawn on the left face, 260 long, and the right face, 180
 * long, with distances measured along each. Painters passed to Repaint and Replace check Worn to
 * choose between the shabby and the finished look, while holes, boards and cobwebs are separate
 * messy parts laid on top. Hatch, GiantPineapple and Parrot draw the pieces those methods place.
 */
namespace Brookvale.Painter.Areas.FruitShop;

internal static class Shop
{
    /// <summary>
    /// Spans x from -205 to 55 and y from -210 to -30. It must stay above the roof field, since
    /// static fields are set in the order they are written and the roof is built from it.
    /// </summary>
    public static readonly Block House = new(-205, -210, 260, 180, 150);

    private static readonly Roof Top = new(House, 62, RoofForm.Hip, Overhang: 10);
    private static readonly Colour Lime = "#b4ea3c";
    /// <summary>
    /// Centres of the two hatches along the left face, each 52 from an end of its 260. The awnings
    /// use them too, so they stay over their hatches.
    /// </summary>
    private static readonly double[] Bays = [52, 208];

    public static void Walls(Quest quest)
    {
        quest.Repaint.Part("Walls", House, p =>
        {
            p.Walls(Top, p.Worn ? Wood : Lime, Finish.Boards);
            // White boards at both ends of each face. Their 150 repeats the height of the house
            // and has to change with it.
            p.Left(House).Draw(Rect(0, 0, 9, 150) + Rect(House.Width - 9, 0, 9, 150), White, Pen.Fine);
            p.Right(House).Draw(Rect(0, 0, 9, 150) + Rect(House.Depth - 9, 0, 9, 150), White, Pen.Fine);
            p.Right(House).Sign(138, 56, 52, 46, White, board => board.Move(0, -10).Scaled(1.1).MelonSlice());
        });
        quest.Messy.Part("Rot", House, p =>
        {
            p.Right(House).Hole(140, 30, 20);
            p.Right(House).Stain(30, 20, 22);
            p.Right(House).Cobweb(106, 128);
        });
    }

    public static void Windows(Quest quest)
    {
        quest.Repaint.Part("Front", House, p =>
        {
            Hatch(p.Left(House).Move(Bays[0], 36));
            Hatch(p.Left(House).Move(Bays[1], 36));
            Hatch(p.Right(House).Move(58, 36));
            p.Left(House).Door(130, Orange, 46, 92, frame: White);
        });
        quest.Messy.Part("Boards", House, p => p.Left(House).BoardedUp(130, 46, 62));
        // The boards go over the door, the second left hatch and the right one. The first left
        // hatch has just the shutter that Hatch draws when worn.
        quest.Messy.Part("Boards", House, p => p.Left(House).BoardedUp(Bays[1], 60, 76));
        quest.Messy.Part("Boards", House, p => p.Right(House).BoardedUp(58, 60, 76));
    }

    public static void Awnings(Quest quest)
    {
        foreach (var u in Bays)
        {
            // Each pass of foreach has its own u, so the lambda keeps its own bay whenever it
            // runs. At 92 wide, the awning passes the 80-wide hatch frame by 6 on each side.
            quest.Replace.Part("Awning", House, p => p.Left(House).Awning(u, 132, 92, Orange, reach: 26));
        }

        quest.Replace.Part("Awning", House, p => p.Right(House).Awning(58, 132, 92, Orange, reach: 26));
    }

    public static void Roof(Quest quest)
    {
        quest.Repaint.Part("Roof", House, p =>
        {
            p.Roofing(Top, Teal, Finish.Slates);
            // The plinth stands over the middle of the house: -205 + 130 = -75 and -210 + 90 =
            // -120. It rises to 64 above the walls, just over the roof's rise of 62.
            p.At(-75, -120, House.Top + 42).Cylinder(54, 22, White, Cream);
        });
        quest.Messy.Part("Holes", House, p =>
        {
            // Set 14 back from the wall and 16 above it, so that the marks lie on the slope of the
            // roof.
            p.Left(House.X, House.Y1 - 14, House.Top + 16).Hole(62, 0, 20);
            p.Left(House.X, House.Y1 - 14, House.Top + 16).Stain(190, -2, 20);
            p.Right(House.X1 - 20, House.Y1, House.Top + 20).Hole(100, 0, 22, 2);
        });
    }

    public static void Crown(Quest quest)
    {
        // Placed 8 below the top of the plinth so that the fruit sits into it. It takes the
        // house's own foot, not one worked out from its point.
        quest.Replace.Perch("Pineapple", (-75, -120, House.Top + 56), House.Foot, GiantPineapple);
        quest.Repaired.Stand("Perch", 108, 0, p =>
        {
            p.Shadow(16);
            p.Rod(Curve("M-10 -2L0 6 10 -2M0 6L0 56M-16 56L16 56"), Timber, 3);
        });
        quest.Repaired.Perch("Parrot", (108, 0, 58), 55, Parrot).Idle(Clip.Peck).Sound("Bird");
        quest.Emit(Particle.Sparkle, (-75, -120, 290));
    }

    private static void Hatch(Pen p)
    {
        p.Draw(Rect(-40, -4, 80, 74), White, Pen.Fine);
        p.Surface(Rect(-35, 0, 70, 66), p.Worn ? Steel : Timber.Dark(0.35), p.Worn ? Finish.Boards : Finish.Plain, 1.8);
        if (p.Worn)
        {
            return;
        }

        p.Move(-18, 26).Bananas();
        p.Move(16, 26).Bananas();
        p.Move(-18, 0).FruitHeap(Red, 5.5);
        p.Move(17, 0).FruitHeap(Grass, 5.5);
    }

    private static void GiantPineapple(Pen p)
    {
        var body = Curve("M0 -8C50 -8 68 22 66 62C64 104 40 128 0 128C-40 128 -64 104 -66 62C-68 22 -50 -8 0 -8Z");
        p.Round(body, Gold.Mix(Orange, 0.2));
        p.Clip(body, () =>
        {
            // Nine slanting curves and their mirror image make the diamonds. They run out to 70 on
            // either side, past the body's 66, so the clip is needed, and the outline is redrawn
            // after it.
            var lattice = Many(9, i => Bow((-70, i * 28 - 62), (0, i * 28 - 46), (70, i * 28 + 28)).Moved(0, -22));
            p.Stroke(lattice + lattice.Scaled(-1, 1), Orange.Dark(0.3), 2.6);
            p.Stroke(Arc(0, 62, 54, 54, 125, 175), White, 6, 0.55);
        });
        p.Outline(body);
        var leaves = p.Move(0, 116);
        // Long outer leaves come first and the short middle ones last, so the short ones lie in
        // front.
        foreach (var (degrees, length) in new (double, double)[] { (165, 62), (15, 62), (140, 80), (40, 80), (114, 94), (66, 94), (90, 104), (125, 52), (55, 52), (90, 56) })
        {
            // Worn leaves longer than 60 swing away from a near-upright 84 degrees: 165 becomes
            // 165 + 48.6 = 213.6 and 15 becomes -26.4. Shorter ones keep their angle, though all
            // shrink to 0.8.
            var droop = p.Worn && length > 60 ? (degrees - 84) * 0.6 : 0;
            leaves.Draw(
                Blade((0, 0), Vec.Polar(degrees + droop, p.Worn ? length * 0.8 : length), 21),
                length < 60 ? Leaf.Light(0.3) : Leaf.Dark(length < 90 ? 0.2 : 0),
                2.6);
        }

        if (p.Worn)
        {
            p.Hole(18, 56, 26, 4);
            p.Crack(-30, 90, 56);
        }
    }

    private static void Parrot(Pen p)
    {
        p.Draw(Blade((4, 10), (16, -22), 7), Blue, 1.6);
        p.Draw(Curve("M-9 32Q-21 32 -16 21L-9 25Z"), Gold, 1.6);
        p.Draw(Curve("M-10 28Q-10 40 0 38Q8 36 9 20Q12 2 2 0Q-11 2 -10 28Z"), Red, 1.9);
        p.Draw(Blade((1, 24), (12, 1), 10), Gold, 1.5);
        p.Dots([(-4, 30)], White, 7);
        p.Dots([(-4, 30)], Ink, 2.8);
    }
}
