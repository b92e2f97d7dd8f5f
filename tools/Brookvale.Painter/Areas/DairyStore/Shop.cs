/*
 * Draws the dairy shop: a patched side wall, a roof, and a curly front gable that carries the
 * display window, door and awning. Face gives the plane of that gable, and Front, Display and
 * Entrance all measure along it, while Hide paints the cow pattern on both walls. The order is
 * Side, Roof, Front, then Display and Entrance, since each later part covers some of the earlier
 * ones. Sky is also the house colour of the bottle, float and court.
 */
namespace Brookvale.Painter.Areas.DairyStore;

internal static class Shop
{
    /// <summary>
    /// Has to be initialised before Top, which reads it. It spans x -225 to -5 and y -215 to -25,
    /// with walls 138 high.
    /// </summary>
    public static readonly Block House = new(-225, -215, 220, 190, 138);
    public static readonly Colour Sky = "#62b8f0";

    private const double WindowAt = 72, DoorAt = 174;

    private static readonly Roof Top = new(House, 84, Ridge: Axis.Y, Overhang: 8);
    private static readonly Colour Patches = "#57494a";

    public static void Side(Quest quest)
    {
        quest.Repaint.Part("Side", House, p =>
        {
            var wall = p.Right(House);
            // The side wall is a plain rectangle as deep as the house; its top edge is left for
            // the roof to cover.
            Hide(wall, Rect(0, 0, House.Depth, House.Height), [(14, 108), (96, 50), (178, 112)]);
            wall.Porthole(52, 80, 17);
            wall.Porthole(140, 80, 17);
        });
    }

    public static void Roof(Quest quest)
    {
        quest.Repaint.Part("Roof", House, p =>
        {
            p.Roofing(Top, Sky, trim: White);
            p.Chimney(Top, 36, 52, 62, White);
        });
        quest.Messy.Part("Holes", House, p =>
        {
            p.OnRoof(Top).Hole(74, 60, 36);
            p.OnRoof(Top).Stain(140, 20, 20);
        });
        quest.Repaired.Perch("Bird", (-115, -130, 228), House.Foot, p => p.Bird(Red)).Idle(Clip.Hop).Sound("Bird");
    }

    public static void Front(Quest quest)
    {
        quest.Repaint.Part("Front", House, p =>
        {
            var wall = Face(p);
            // Symmetric about x 110, half the house width. The shoulders at 156 stand above the
            // 138 walls and the crest at 262 above the roof ridge at 138 + 84 = 222, so the gable
            // hides the roof's end.
            var gable = Curve("M-4 0L-4 156 14 156Q16 196 52 200L52 214Q62 262 110 262Q158 262 168 214L168 200Q204 196 206 156L224 156 224 0Z");
            wall.Slab(gable, 12, White, Sky.Light());
            Hide(wall, gable, [(30, 164), (186, 168), (146, 250), (216, 90), (0, 60)]);
            // Repeats the top edge of gable without its legs, so the blue coping does not run down
            // the sides. A change to one curve has to be made in both.
            wall.Rod(Curve("M-4 156L14 156Q16 196 52 200L52 214Q62 262 110 262Q158 262 168 214L168 200Q204 196 206 156L224 156"), Sky, 6);
            wall.Draw(Circle(110, 196, 40), Sky);
            wall.Move(110, 196).CowFace();
        });
        quest.Messy.Part("Cracks", House, p =>
        {
            Face(p).Crack(60, 196, 60);
            Face(p).Surface(Blob(168, 136, 22, 14), Brick.Dark(), Finish.Bricks, Pen.Fine);
            p.Right(House).Stain(60, 34, 24);
            p.Right(House).Crack(104, 124, 50);
        });
    }

    public static void Display(Quest quest)
    {
        quest.Repaint.Part("Display", House, p =>
        {
            var window = Face(p).Move(WindowAt, 24);
            window.Draw(Rect(-60, -4, 120, 84), Sky.Dark(0.1), Pen.Fine);
            // A worn window is only glazed: the early return leaves out the shelf, bottles and
            // cheeses.
            if (p.Worn)
            {
                window.Glaze(Rect(-54, 2, 108, 72));
                return;
            }

            window.Draw(Rect(-54, 2, 108, 72), Timber.Light(0.15), Pen.Fine);
            // Six bottles from x -43 to 42, standing at 36, the top of the shelf drawn next.
            window.Draw(Many(6, i => Curve("M-5 0L5 0 5 13 2.5 18 2.5 23 -2.5 23 -2.5 18 -5 13Z").Moved(i * 17 - 43, 36)), White, 1.5);
            window.Draw(Rect(-54, 32, 108, 4), Cream, 1.5);
            // The top of this ledge is at height 0, so the three cheeses below are set at 0 to
            // rest on it.
            window.Out(14).Slab(Rect(-60, -8, 120, 8), 14, White);
            window.Out(8).Move(-36, 0).At(0, 0).CheeseWheel(15, Gold);
            window.Out(8).At(0, 0).CheeseWheel(14, Red);
            window.Out(8).Move(36, 0).At(0, 0).Scaled(1.15).CheeseWedge();
        });
        quest.Messy.Part("Boards", House, p => Face(p).BoardedUp(WindowAt - 26, 62, 64));
        quest.Messy.Part("Boards", House, p => Face(p).BoardedUp(WindowAt + 30, 58, 60));
    }

    public static void Entrance(Quest quest)
    {
        // Raised by 8, the height of the step in front of it. The step starts 12 before the house
        // wall, where the gable's face is.
        quest.Repaint.Part("Door", House, p => Face(p).Move(0, 8).Door(DoorAt, Red, 46, 86, frame: Sky));
        quest.Messy.Part("Boards", House, p => Face(p).BoardedUp(DoorAt, 50, 64));
        quest.Repaired.Part("Awning", House, p =>
        {
            p.Steps(new Block(House.X + DoorAt - 34, House.Y1 + 12, 68, 18, 8), 1, Stone.Light());
            Face(p).Awning(110, 146, 212, Gold, reach: 20);
        });
    }

    /// <summary>
    /// The gable's face is 12 in front of the wall, the same as the thickness of its slab, so the
    /// slab fills the gap.
    /// </summary>
    private static Pen Face(Pen p) => p.Left(House).Out(12);

    /// <summary>A white wall with a cow's patches, over a skirt of blue tiles.</summary>
    private static void Hide(Pen wall, Shape shape, Vec[] patches)
    {
        // Drawn without an outline, because the clipped fills below would paint over it; the
        // outline comes last.
        wall.Draw(shape, White, 0);
        wall.Clip(shape, () =>
        {
            // Each patch is a large blob with a small one to its lower right. The index varies
            // their shapes, and patches near an edge, such as (0, 60), are cut off by the clip.
            wall.Fill(All(patches.Select((at, i) => Blob(at.X, at.Y, 26, 21, i + 1) + Blob(at.X + 22, at.Y - 27, 8, 7, i + 4))), Patches);
            // Wide enough for the gable, which runs from x -4 to 224. On the side wall, only 190
            // wide, the clip removes the rest.
            wall.Surface(Rect(-4, 0, 230, 24), Sky, Finish.Bricks, Pen.Fine);
        });
        wall.Outline(shape);
    }
}
