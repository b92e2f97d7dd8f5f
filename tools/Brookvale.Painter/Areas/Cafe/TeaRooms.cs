/*
 * Draws the tall house, the lower salon next to it and the giant cup on the salon's roof. Paint
 * takes three quests and interleaves them: the house's walls, windows and mansard come first, then
 * the salon's walls, leads and windows, and last the damage. Its parts are all registered against
 * Whole, the flat block spanning both buildings. Cup is a separate stage that perches its pieces
 * above the salon with Whole's foot. The positions of damage, dormers and cup repeat heights and
 * offsets set elsewhere in the class, so they must be kept in step by hand.
 */
namespace Brookvale.Painter.Areas.Cafe;

internal static class TeaRooms
{
    public static readonly Block Salon = new(-55, -195, 195, 155, 132);

    /// <summary>
    /// House and Salon meet at x = -55 and share the same y range. Whole must cover both: its width
    /// of 360 is 165 + 195.
    /// </summary>
    private static readonly Block House = new(-220, -195, 165, 155, 226), Whole = new(-220, -195, 360, 155, 0);
    private static readonly Colour Rose = "#ffb9c4", Mint = "#9fe3cd", Tiles = "#8d68c4", Berry = "#d9487c";

    /// <summary>The salon stands before the house, so each quest is drawn in two goes.</summary>
    public static void Paint(Quest walls, Quest windows, Quest roof)
    {
        walls.Repaint.Part("House", Whole, p =>
        {
            // The roof passed here has a rise of 0, so the walls end level; Mansard draws the real
            // roof later.
            p.Walls(new Roof(House, 0, RoofForm.Hip), Rose);
            // The band's top at 124 + 8 = 132 lines up with the salon's height. The twelve corner
            // stones are 15 high at a pitch of 17 and alternate between widths 9 and 15; the last
            // ends at 222, below the wall's 226.
            p.Left(House).Draw(Rect(0, 124, House.Width, 8) + Many(12, i => Rect(0, 20 + i * 17, 9 + i % 2 * 6, 15)), White, 1.6);
            // Raised by 6 to stand on the step drawn next, whose middle, x = -108, is also the
            // door's: -220 + 112.
            p.Left(House).Move(0, 6).Door(112, Teal, 48, 88, frame: White);
            p.Steps(new Block(-140, -40, 64, 16, 6), 1, Stone.Light());
        });
        windows.Repaint.Part("HouseWindows", Whole, p =>
        {
            var front = p.Left(House);
            front.Window(48, 42, 36, 56, arched: true);
            front.Window(52, 148, 30, 52, arched: true);
            front.Window(116, 148, 30, 52, arched: true);
            // High enough to clear the salon, which is drawn over the lower part of this wall: its
            // lowest point is 166 and the salon's cornice ends at 144.
            p.Right(House).Porthole(42, 180, 14);
            if (!p.Worn)
            {
                front.FlowerBox(48, 26, 48, Plum);
                front.FlowerBox(84, 134, 116, Red);
            }
        });
        roof.Repaint.Part("Mansard", Whole, Mansard);
        walls.Repaint.Part("Salon", Whole, p =>
        {
            p.Box(Salon, Mint, Finish.Planks);
            p.Left(Salon).Draw(Rect(0, 0, Salon.Width, 22), White, Pen.Fine);
            p.Right(Salon).Draw(Rect(0, 0, Salon.Depth, 22), White, Pen.Fine);
        });
        roof.Repaint.Part("Leads", Whole, p =>
        {
            // Overhangs the right and front by 5 but stays flush at x = -55, where the salon meets
            // the house.
            var cornice = new Block(Salon.X, Salon.Y - 4, Salon.Width + 5, Salon.Depth + 9, 12, Salon.Top);
            p.Box(cornice, White);
            p.Ground(cornice.Top).Surface(Rect(Salon.X + 8, Salon.Y + 6, Salon.Width - 14, Salon.Depth - 12), Tiles.Light(0.45), Finish.Flags, Pen.Fine);
        });
        windows.Repaint.Part("SalonWindows", Whole, p =>
        {
            // Each wall is paired with its own length, Depth for the right and Width for the left,
            // so one body can centre a window and awning on both.
            foreach (var (wall, width) in new[] { (p.Right(Salon), Salon.Depth), (p.Left(Salon), Salon.Width) })
            {
                wall.Window(width / 2, 30, width - 44, 66, panes: 4);
                wall.Awning(width / 2, 126, width - 18, Berry, reach: 24);
            }
        });
        walls.Messy.Part("Cracks", Whole, p =>
        {
            p.Left(House).Crack(84, 200, 64);
            p.Left(House).BoardedUp(112, 50, 62);
            p.Left(House).Surface(Blob(34, 114, 18, 10), Brick.Dark(), Finish.Bricks, Pen.Fine);
            p.Left(Salon).Stain(50, 12, 20);
        });
        windows.Messy.Part("Grime", Whole, p => p.Left(Salon).BoardedUp(70, 52, 70));
        windows.Messy.Part("Grime", Whole, p => p.Right(Salon).BoardedUp(84, 52, 70));
        windows.Messy.Part("Cobwebs", Whole, p => p.Left(House).Cobweb(30, 94));
        roof.Messy.Part("Holes", Whole, p =>
        {
            // The hole is in the mansard, not the wall: v = 262 is above the wall's 226, and
            // Out(-6) sets the plane back towards the slope.
            p.Right(House).Out(-6).Hole(50, 262, 22);
            // 298 is the top of the mansard, 226 + 66 + 6, and the 144 below is the top of the
            // salon's cornice, 132 + 12. Neither follows a change to the blocks.
            p.Ground(298).Hole(-130, -110, 30, 2);
            p.At(110, -70, 144).Puddle(22);
        });
    }

    public static void Cup(Quest quest)
    {
        // Shared by shards, cup and steam. The height of 146 is 2 above the salon's cornice.
        Vec3 at = (48, -118, 146);
        quest.Messy.Perch("Shards", at, Whole.Foot, p =>
        {
            p.Draw(Oval(0, 2, 70, 32), White);
            p.Draw(Curve("M-30 0Q-56 20 -58 64L-38 44 -24 58 -10 28 8 42 22 20 44 30Q40 10 30 0Q0 -14 -30 0Z"), White);
            p.Crack(-12, 26, 30);
        });
        quest.Repaired.Perch("Cup", at, Whole.Foot, p =>
        {
            p.Draw(Oval(0, 0, 82, 37), Berry);
            p.Draw(Oval(0, 5, 80, 34), White);
            p.Stroke(Oval(0, 5, 68, 27), Gold, 3);
            // The handle precedes the bowl, which hides both of its ends.
            p.Rod(Curve("M56 74C108 96 108 26 44 28"), White, 11);
            var bowl = Curve("M-68 88C-68 40 -50 10 -30 0Q0 -14 30 0C50 10 68 40 68 88Z");
            p.Round(bowl, Berry.Light(0.12));
            p.Dots([(-48, 50), (-36, 24), (46, 50), (34, 22), (-14, 4), (14, 4)], White, 10);
            p.Draw(Curve("M0 18C-30 38 -14 58 0 44C14 58 30 38 0 18Z"), White, 1.8);
            p.Draw(Oval(0, 88, 68, 27), White);
            p.Draw(Oval(0, 86, 58, 20), Timber.Light(0.12), Pen.Fine);
            p.Fill(Curve("M0 73C-46 88 -18 104 0 92C18 104 46 88 0 73Z"), Cream);
        });
        quest.Repaired.Perch("Steam", (at.X, at.Y, at.Z + 104), Whole.Foot, p =>
            p.Stroke(Many(3, i => Curve("M0 0C-16 16 16 28 0 46").Moved(i * 28 - 28, i % 2 * 12)), White, 7, 0.85)).Idle(Clip.Bob);
        quest.Emit(Particle.Steam, (at.X, at.Y, at.Z + 100));
    }

    private static void Mansard(Pen p)
    {
        // The slopes span from the top of low to the bottom of high, which is inset by 18 on each
        // side and raised 66 above the walls. Just the front and right slopes are drawn, the right
        // one darker.
        var (low, high) = (House.Cap(8, 7), House.Grown(-18) with { Z = House.Top + 66, Height = 6 });
        p.Box(low, White);
        p.Slope(Tiles, Finish.Tiles, (low.X, low.Y1, low.Top), (low.X1, low.Y1, low.Top), (high.X1, high.Y1, high.Z), (high.X, high.Y1, high.Z));
        p.Slope(Tiles.Dark(), Finish.Tiles, (low.X1, low.Y1, low.Top), (low.X1, low.Y, low.Top), (high.X1, high.Y, high.Z), (high.X1, high.Y1, high.Z));
        p.Box(high.Grown(3), White, top: Tiles.Light(0.25));
        p.Ground(high.Top).Etch(Many(6, i => Line((high.X + 12 + i * 21, high.Y), (high.X + 12 + i * 21, high.Y1))));
        p.Box(new Block(high.X + 10, high.Y + 50, 24, 44, 30, high.Top), Rose, Finish.Bricks);
        // Both pots are centred on the chimney's width (10 + 12 = 22) and sit 10 either side of
        // its middle in depth, at 72.
        p.At(high.X + 22, high.Y + 62, high.Top + 30).Cylinder(8, 15, Brick, Gloom);
        p.At(high.X + 22, high.Y + 82, high.Top + 30).Cylinder(8, 15, Brick, Gloom);
        // The same u values as the upper windows in Paint, so each dormer stands directly above
        // one.
        foreach (var u in new[] { 52, 116 })
        {
            var dormer = p.Left(House).Move(u, House.Height + 14);
            dormer.Slab(Arch(-17, 0, 34, 44), 12, White);
            dormer.Glaze(Arch(-11, 6, 22, 32));
        }
    }
}
