/*
 * Draws the barn in four stages, Walls, Doors, Roof and Loft, each taking its own quest and adding
 * parts to it. The stages share the House block, the Top roof built on it, and the constants
 * Middle and LoftSill, which line up openings, doors and loft fittings. Most drawing happens in
 * face coordinates, with u running along a wall and v upwards. Damage is registered under Messy
 * and new fittings under Repaired.
 */
namespace Brookvale.Painter.Areas.Barn;

internal static class RedBarn
{
    public static readonly Block House = new(-195, -225, 210, 210, 122);

    /// <summary>
    /// Middle is half of House.Width (210 / 2), and LoftSill lies above the 122-high walls, in the
    /// gable. Both are typed by hand and do not follow a change to House.
    /// </summary>
    private const double Middle = 105, LoftSill = 140;

    /// <summary>
    /// Static fields are initialised in textual order, so this must stay below House; placed above
    /// it, the roof would be built from an unset block.
    /// </summary>
    private static readonly Roof Top = new(House, 122, RoofForm.Gambrel, Axis.Y, 14);
    private static readonly Colour Paint = "#df4638", Shingle = "#5f7fa8";

    public static void Walls(Quest quest)
    {
        quest.Repaint.Part("Walls", House, p =>
        {
            var (front, side) = (p.Left(House), p.Right(House));
            p.Walls(Top, Paint, Finish.Planks, 16);
            front.Draw(Rect(0, 16, 9, 106) + Rect(House.Width - 9, 16, 9, 106) + Rect(0, 116, House.Width, 9), White, Pen.Fine);
            side.Draw(Rect(0, 16, 9, 106) + Rect(House.Depth - 9, 16, 9, 106), White, Pen.Fine);
            // Dark openings for the doors and the loft. Doors hangs its pair at the same Middle
            // with the same width of 116, and Loft frames the 48 by 60 arch with one of 50 by 62,
            // so each opening must change together with its fitting.
            front.Draw(Rect(Middle - 58, 0, 116, 104), Gloom);
            front.Draw(Arch(Middle - 24, LoftSill, 48, 60), Gloom);
            foreach (var u in new[] { 45, 105, 165 })
            {
                side.Window(u, 50, 30, 32);
            }
        });
        quest.Messy.Part("Gaps", House, p =>
        {
            p.Right(House).Hole(76, 44, 22, 4);
            p.Right(House).Stain(130, 26, 22);
            p.Left(House).Hole(24, 70, 17, 2);
            p.Left(House).Stain(182, 28, 16, 2);
        });
    }

    public static void Doors(Quest quest)
    {
        quest.Messy.Part("Cobweb", House, p => p.Left(House).Cobweb(Middle - 56, 102, 44));
        quest.Messy.Part("FallenDoor", House, p => p.Left(House).Out(8).Move(Middle + 34, 0).Turned(13).BarnDoors(0, 56, 88, Paint, White));
        quest.Repaired.Part("Doors", House, p =>
        {
            var front = p.Left(House);
            front.BarnDoors(Middle, 116, 102, Paint.Dark(0.15), White);
            front.Rod(Line((Middle - 72, 109), (Middle + 72, 109)), Iron, 2.5);
            front.Draw(Circle(Middle - 8, 52, 4) + Circle(Middle + 8, 52, 4), Gold, 1.6);
            front.WallLamp(22, 66);
            // The arc sweeps 260 degrees, from 140 through 270 at the bottom to 400, which is 40
            // again. The gap from 40 to 140 leaves the horseshoe shape open at the top.
            front.Rod(Arc(186, 80, 8, 10, 140, 400), Gold, 2.5);
        });
        quest.Repaired.Stand("Bales", -170, 16, p =>
        {
            p.HayBale();
            p.At(-4, -2).HayBale(24);
        });
    }

    public static void Roof(Quest quest)
    {
        quest.Repaint.Part("Roof", House, p => p.Roofing(Top, Shingle, Finish.Slates, White));
        quest.Messy.Part("Holes", House, p =>
        {
            p.OnRoof(Top).Hole(60, 44, 32);
            p.OnRoof(Top).Hole(150, 56, 22, 3);
            p.OnRoof(Top).Stain(112, 12, 22);
        });
    }

    public static void Loft(Quest quest)
    {
        // Centred over the ridge: x starts at -195 + 105 - 23 = -113 and the width is 46, so the
        // middle is x = -90. The base starts 14 below the ridge so that the cupola straddles the
        // slopes.
        var cupola = new Block(House.X + Middle - 23, -112, 46, 46, 52, House.Top + Top.Rise - 14);
        quest.Messy.Part("Boards", House, p => p.Left(House).BoardedUp(Middle, LoftSill + 26, 64));
        quest.Repaired.Part("Loft", House, p =>
        {
            var front = p.Left(House).Move(Middle, LoftSill);
            front.Rod(Arch(-25, 0, 50, 62), White, 5);
            front.Out(4).Draw(Curve("M-24 0Q-26 26 -8 24Q4 34 14 22Q28 20 24 0L20 -12 14 -3 8 -16 2 -4 -5 -14 -10 -3 -18 -11Z"), Straw, Pen.Fine);
            front.Out(4).Etch(Curve("M-14 6L-11 16M0 8L1 20M13 5L11 14"));
            // Two strings stop 26 short of Middle on either side to keep the loft arch clear.
            // Their colours are listed in reverse of each other, and Out(6) puts them in front of
            // the straw at Out(4).
            p.Left(House).Out(6).Bunting((4, 128), (Middle - 26, 138), Gold, Teal, White);
            p.Left(House).Out(6).Bunting((Middle + 26, 138), (206, 128), White, Teal, Gold);
        });
        quest.Repaired.Part("Cupola", House, p =>
        {
            // The notch in the lower edge peaks at v = 14, the same 14 by which the base is sunk,
            // so its tip meets the ridge.
            p.Left(cupola).Draw(Poly((0, 0), (23, 14), (46, 0), (46, 52), (0, 52)), White);
            p.Right(cupola).Draw(Rect(0, 0, 46, 52), White);
            foreach (var wall in new[] { p.Left(cupola), p.Right(cupola) })
            {
                wall.Surface(Arch(12, 18, 22, 26), Timber, Finish.Boards, 1.8);
            }

            p.Roofing(new Roof(cupola, 40, RoofForm.Hip, Overhang: 7), Paint, Finish.Plain);
        });
        quest.Repaired.Perch("Vane", (cupola.X + 23, cupola.Y + 23, cupola.Top + 38), House.Foot, p =>
        {
            p.Rod(Line((0, 0), (0, 22)) + Line((-20, 14), (20, 14)), Gold, 1.2);
            p.Draw(Poly((-30, 14), (-18, 20), (-18, 8)) + Poly((14, 14), (27, 21), (23, 14), (27, 7)), Gold, 1.6);
            p.Draw(Curve("M0 21Q-14 24 -13 39L-19 41 -13 44Q-12 54 -5 47Q-3 36 4 36Q8 54 21 46Q14 44 21 37Q15 37 14 30Q10 21 0 21Z"), Gold, 1.8);
        }).Idle(Clip.Sway);
        quest.Repaired.Stand("Dog", -52, 62, p => p.SittingDog(Wood.Dark(0.1), Timber.Dark(), Teal)).Idle(Clip.Breathe).Sound("Dog");
        quest.Emit(Particle.Sparkle, (cupola.X + 23, cupola.Y + 23, cupola.Top + 70));
    }
}
