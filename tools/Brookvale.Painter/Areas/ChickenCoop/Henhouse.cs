/*
 * Draws a henhouse on legs, with its ramp, nest box and roof, one method for each quest. The
 * shapes take their positions from House, and the wall and roof steps share Top, so that the
 * gables meet the tiles. A Repaint callback serves both the worn and the mended look and asks the
 * pen which one it is drawing, while damage and finished extras go to the Messy and Repaired
 * layers.
 */
namespace Brookvale.Painter.Areas.ChickenCoop;

internal static class Henhouse
{
    /// <summary>
    /// Must stay above Top and NestBox, because static fields are set in textual order and both of
    /// those read it.
    /// </summary>
    public static readonly Block House = new(-185, -205, 150, 135, 108, Floor);

    /// <summary>
    /// Floor is the height of the house's underside above the ground. Middle is half of the 150
    /// width, measured along the front wall, and has to follow if the width changes.
    /// </summary>
    private const double Floor = 62, Middle = 75;

    private static readonly Roof Top = new(House, 98, Ridge: Axis.Y, Overhang: 18);
    /// <summary>
    /// Starts on the plane of the right wall and leaves 12 free at both ends: 12 + 111 + 12 = 135,
    /// the depth of the house.
    /// </summary>
    private static readonly Block NestBox = new(House.X1, House.Y + 12, 26, 111, 44, Floor + 6);
    private static readonly Colour Yolk = "#ffd55e";

    public static void Walls(Quest quest)
    {
        quest.Repaint.Part("Walls", House, p =>
        {
            var (front, side) = (p.Left(House), p.Right(House));
            // Wall coordinates begin at the underside of the house, so -Floor reaches the ground.
            // Mirroring and then moving by the width turns the post at 8 into one at 142.
            var legs = Line((8, -Floor), (8, 0)) + Line((8, -40), (42, -6));
            front.Out(-8).Rod(legs + legs.Scaled(-1, 1).Moved(House.Width, 0), Timber, 9);
            side.Out(-8).Rod(Line((8, -40), (42, -6)) + legs.Scaled(-1, 1).Moved(House.Depth, 0), Timber, 9);
            // The deck runs from 52 to 62, so its top meets the underside of the walls.
            p.Box(House.Grown(7) with { Z = Floor - 10, Height = 10 }, Wood);
            p.Walls(Top, Yolk, Finish.Boards, 0);
            front.Draw(Rect(0, 0, 8, 108) + Rect(House.Width - 8, 0, 8, 108), White, Pen.Fine);
            side.Draw(Rect(0, 0, 8, 108) + Rect(House.Depth - 8, 0, 8, 108), White, Pen.Fine);
            front.Draw(Arch(Middle - 21, 0, 42, 60), Gloom);
            var egg = Curve("M0 0C-28 0 -18 46 0 46C18 46 28 0 0 0Z").Moved(Middle, 104);
            front.Rod(egg, White, 8);
            front.Glaze(egg);
            front.Window(28, 52, 20, 26);
            front.Window(122, 52, 20, 26);
            if (!p.Worn)
            {
                front.FlowerBox(27, 34, 30, Red);
                front.FlowerBox(125, 34, 30, Red);
            }
        });
        quest.Messy.Part("Gaps", House, p =>
        {
            p.Left(House).Hole(122, 24, 17, 2);
            p.Left(House).BoardedUp(Middle, 124, 52);
            p.Left(House).Stain(26, 14, 16);
        });
    }

    public static void Ramp(Quest quest)
    {
        const double Reach = 104;
        // Both from and to are fractions of the slope, not lengths. The cleat count is cut to a
        // whole number: a full ramp gets 7, while the stump up to 0.36 gets int(2.52) = 2, at 0.1
        // and about 0.24, which keeps both on the board.
        static void Plank(Pen slope, double from, double to)
        {
            slope.Move(0, 0.04).Draw(Rect(-19, from, 42, to - from), Timber, Pen.Fine);
            slope.Draw(Rect(-21, from, 42, to - from), Wood.Light(0.2), Pen.Fine);
            slope.Rod(Many((int)((to - from) * 7), i => Line((-17, from + 0.1 + i / 7.0), (17, from + 0.1 + i / 7.0))), White, 1.6);
        }

        var door = House.X + Middle;
        quest.Messy.Part("BrokenRamp", House, p => Plank(p.Left(door, House.Y1, Floor).Jutting(50, 100), 0, 0.36));
        quest.Messy.Flat("Planks", p => p.At(door, 0).LoosePlanks(2));
        quest.Repaired.Part("Ramp", House, p =>
        {
            // One unit wider on both sides than the dark doorway drawn in Walls, so the teal frame
            // surrounds the opening.
            p.Left(House).Rod(Arch(Middle - 22, 0, 44, 62), Teal, 5);
            Plank(p.Left(door, House.Y1, Floor).Jutting(Reach, Floor), 0, 1);
        });
        // The ramp falls 62 over a reach of 104, so 40 out from the wall its height is 62 * (1 -
        // 40 / 104), about 38. Recalculate this if Reach or Floor changes.
        quest.Repaired.Perch("Hen", (door, House.Y1 + 40, 38), -60, p => p.Hen(White)).Idle(Clip.Hop).Sound("Hen");
    }

    public static void Nests(Quest quest)
    {
        quest.Repaint.Part("NestBox", House, p =>
        {
            p.Box(NestBox, Teal, Finish.Plain, Teal.Light(0.4));
            p.Right(NestBox).Draw(Many(3, i => Arch(5 + i * 35, 5, 30, 34)), Timber.Dark(0.6), Pen.Fine);
            p.Box(NestBox.Cap(5, 3), White, outline: Pen.Fine);
        });
        quest.Messy.Part("Grime", House, p =>
        {
            p.Right(NestBox).Cobweb(4, 42, 38);
            p.Right(NestBox).Cobweb(70, 42, 32);
            p.Right(NestBox).Stain(56, 8, 16);
        });
        // The offsets 20, 56 and 91 lie within one unit of the centres of the three arched
        // openings, so eggs, hen and eggs fill one each.
        quest.Repaired.Part("Eggs", House, p =>
        {
            p.At(NestBox.X1 + 2, NestBox.Y + 20, NestBox.Z + 3).Clutch();
            p.At(NestBox.X1 + 2, NestBox.Y + 56, NestBox.Z + 3).Scaled(0.85).Flipped().Hen(Poultry.Ginger, sitting: true);
            p.At(NestBox.X1 + 2, NestBox.Y + 91, NestBox.Z + 3).Clutch();
        });
        quest.Repaired.Stand("EggBasket", 8, -58, p =>
        {
            p.Rod(Arc(0, 14, 15, 22, 0, 180), Wood, 1.5);
            p.Cylinder(12, 14, Wood, Timber, 17, 2);
            p.Move(0, 11).Clutch();
        });
    }

    public static void Roof(Quest quest)
    {
        quest.Repaint.Part("Roof", House, p => p.Roofing(Top, Teal, Finish.Tiles, White));
        quest.Messy.Part("Holes", House, p =>
        {
            p.OnRoof(Top).Hole(48, 66, 30);
            p.OnRoof(Top).Hole(108, 26, 18, 3);
            p.OnRoof(Top).Stain(100, 90, 20);
        });
        quest.Repaired.Perch("Rooster", Top.Point(House.Depth - 4, (Middle, 101)), House.Foot, p => p.Scaled(1.25).Rooster()).Idle(Clip.Breathe).Sound("Hen");
        quest.Emit(Particle.Notes, Top.Point(House.Depth + 30, (Middle, 160)));
    }
}
