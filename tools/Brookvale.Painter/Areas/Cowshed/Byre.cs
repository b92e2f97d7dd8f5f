/*
 * Paints a long cattle shed with three arched bays. Walls, Stalls and Thatch each fill a different
 * quest but measure from the same House block, Top roof and Bays list, which keeps arches, gates,
 * cows and the roof window in line. Most details are drawn on the pen for the long front wall,
 * where the first coordinate runs along the wall and the second runs up it.
 */
namespace Brookvale.Painter.Areas.Cowshed;

internal static class Byre
{
    public static readonly Block House = new(-230, -225, 310, 130, 128);

    private static readonly Roof Top = new(House, 104, RoofForm.Hip, Overhang: 15);
    /// <summary>
    /// These are bay centres along the 310 long front. 155 is its middle and the others are 97
    /// away, so arches 84 wide leave piers of 13 between them.
    /// </summary>
    private static readonly double[] Bays = [58, 155, 252];

    public static void Walls(Quest quest)
    {
        quest.Repaint.Part("Walls", House, p =>
        {
            var (front, side) = (p.Left(House), p.Right(House));
            p.Walls(Top, White, plinth: 44);
            foreach (var u in Bays)
            {
                front.Surface(Arch(u - 42, 0, 84, 104), Brick, Finish.Bricks, Pen.Fine);
                front.Draw(Arch(u - 33, 0, 66, 95), Timber.Mix(Gloom, 0.65), Pen.Fine);
            }

            // With no glass colour given, the worn window is left without its blue pane.
            side.Window(50, 58, 30, 32, p.Worn ? (Colour?)null : Blue);
        });
        quest.Messy.Part("Cracks", House, p =>
        {
            p.Left(House).Crack(106, 104, 56);
            p.Left(House).Crack(204, 96, 50);
            p.Right(House).Hole(20, 50, 16, 2);
            p.Left(House).Stain(204, 24, 14);
        });
    }

    public static void Stalls(Quest quest)
    {
        foreach (var (i, u) in Bays.Index())
        {
            // Boards, gate and cow are made per bay, so another entry in Bays brings its own set.
            quest.Messy.Part("Boards", House, p =>
            {
                p.Left(House).Cobweb(u - 26, 82, 34);
                p.Left(House).BoardedUp(u, 30, 76);
            });
            quest.Repaired.Part("Gate", House, p =>
            {
                var gate = p.Left(House).Move(u, 0);
                gate.Draw(Arch(-22, 20, 50, 46), White.Dark(0.2), Pen.Fine);
                // The gate is as wide as the 66 wide opening and is centred on the bay.
                gate.Surface(Rect(-33, 0, 66, 40), Blue, Finish.Planks, Pen.Fine);
                gate.Rod(Rect(-31, 3, 62, 36) + Line((-31, 3), (31, 39)), Blue.Light(0.5), 3);
            });
            // Face draws upwards from the chin, so a height of 38 rests the head about level with
            // the top of the 40 high gate. The 2 added to y brings it just in front of the wall.
            quest.Repaired.Perch("Cow", (House.X + u, House.Y1 + 2, 38), House.Foot, p => p.Face(i == 1 ? Cattle.Brown : Cattle.Black)).Idle(Clip.Sway).Sound("Cow");
        }
    }

    public static void Thatch(Quest quest)
    {
        quest.Repaint.Part("Thatch", House, p =>
        {
            p.Roofing(Top, Straw, Finish.Thatch);
            // The roof window stands over the middle bay, 20 above the wall top.
            var brow = p.Left(House.X + Bays[1], House.Y1, House.Top + 20);
            brow.Draw(Curve("M-52 0Q-30 6 -22 30Q0 62 22 30Q30 6 52 0Z"), White, Pen.Fine);
            brow.Porthole(0, 19, 10);
            brow.Rod(Curve("M-56 0Q-32 8 -24 32Q0 66 24 32Q32 8 56 0"), Straw.Light(0.2), 10);
        });
        quest.Messy.Part("Holes", House, p =>
        {
            // This pen lies on the roof slope: first axis along the eaves, second up the thatch.
            // Half the depth plus the overhang is 65 + 15 = 80 and the rise is 104, a slope about
            // 131 long, hence 0.61 and 0.79. Work them out again if the depth, rise or overhang
            // changes.
            var slope = p.On((House.X, House.Y1, House.Top + 20), Vec.Iso(1, 0), Vec.Iso(0, -0.61, 0.79), 0);
            slope.Hole(72, 36, 30);
            slope.Hole(246, 30, 27, 3);
            slope.Stain(206, 74, 20);
            slope.Stain(24, 0, 18, 2);
        });
        // The ridge runs at y = -225 + 65 = -160, and the height is the wall top plus the rise, so
        // the cat lies on it.
        quest.Repaired.Perch("Cat", (-20, -160, House.Top + Top.Rise), House.Foot, p => p.Scaled(0.85).Cat(Steel.Dark(0.15))).Idle(Clip.Breathe).Sound("Cat");
    }
}
