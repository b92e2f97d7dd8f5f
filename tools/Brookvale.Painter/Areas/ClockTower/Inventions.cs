/*
 * Paints one corner plot, first with scrap, then with a sundial, then with a choice of three
 * designs. Paint unlocks a single spot and asks it for a fresh variant for the orrery, the
 * hourglass and the music box in turn. Each design lays the same round paving through Round and
 * then stands its own pieces on the shared centre X, Y.
 */
using static Brookvale.Painter.Kit.Monuments;

namespace Brookvale.Painter.Areas.ClockTower;

/// <summary>The front corner of the yard, where one of Mr Tock's designs is built.</summary>
internal static class Inventions
{
    private const double X = 170, Y = 176;

    public static void Paint(Quest quest)
    {
        quest.Messy.Stand("Crate", X - 16, Y - 10, p => p.Crate(36));
        quest.Messy.Stand("Scrap", X + 30, Y - 10, p => Clockwork.Cog(p.Move(0, 20), 24, Steel));
        quest.Messy.Flat("Planks", p => p.At(X + 10, Y + 36).LoosePlanks());
        quest.Repaired.Flat("Round", Round);
        quest.Repaired.Stand("Sundial", X, Y, p =>
        {
            p.Pedestal(20, 36);
            p.Move(0, 36).Cylinder(28, 4, Gold);
            // The gnomon starts at 40, the top of the 36 high pedestal plus the 4 thick plate.
            p.Draw(Poly((-14, 40), (12, 40), (12, 62)), Verdigris, 2);
        });

        var spot = quest.Unlock("Deco_ClockTower_0", (X, Y, 30));
        Orrery(spot.Variant());
        Hourglass(spot.Variant());
        MusicBox(spot.Variant(particle: (Particle.Notes, (X, Y, 90))));
    }

    /// <summary>
    /// Flat pens are not moved to the spot, so the circle and star carry X and Y themselves, unlike
    /// the drawings on a Stand pen.
    /// </summary>
    private static void Round(Pen p)
    {
        p.Paving(Circle(X, Y, 58), Blue.Dark(0.2), Finish.Plain);
        p.Ground().Edge(Star(X, Y, 54, 30, 12), Cream, Gold);
    }

    private static void Orrery(Layer layer)
    {
        layer.Flat("Round", Round);
        layer.Stand("Stand", X, Y, p =>
        {
            p.Pedestal(24, 26);
            p.Rod(Line((0, 26), (0, 70)), Timber, 4);
        });
        // The planets are a piece apart from the stand so that they alone spin. They are drawn
        // round (0, 0), 78 up, just over the rod that ends at 70.
        layer.Perch("Planets", (X, Y, 78), (X + Y) / 2, p =>
        {
            p.Rod(Circle(0, 0, 40) + Circle(0, 0, 26) + Line((-40, 0), (40, 0)), Gold, 1);
            p.Draw(Star(0, 0, 19, 13, 10), Orange, 1.8);
            p.Ball(0, 0, 11, Gold);
            // Planets sit on the two rings by distance from the centre: (-28, 28) is about 40 out
            // and (20, -17) about 26. Keep that when moving one.
            p.Ball(-28, 28, 9, Blue);
            p.Ball(20, -17, 6, Red);
            p.Ball(32, 24, 7, Plum);
            p.Ball(-20, -35, 6, Teal);
        }).Idle(Clip.Spin);
    }

    private static void Hourglass(Layer layer)
    {
        layer.Flat("Round", Round);
        layer.Stand("Hourglass", X, Y, p =>
        {
            p.Cylinder(40, 10, Timber, Wood);
            p.Draw(Curve("M-22 8Q-30 36 -4 56Q-30 74 -24 100L24 100Q30 74 4 56Q30 36 22 8Q0 -2 -22 8Z"), Glass.Light(0.4), Pen.Fine);
            // One shape holds both heaps of sand and the thread between them, which narrows to 1.5
            // each side of the middle from 32 to 57.
            p.Fill(Curve("M-21 9Q0 0 21 9Q14 26 1.5 32L1.5 57Q14 66 18 76L-18 76Q-14 66 -1.5 57L-1.5 32Q-14 26 -21 9Z"), Pink.Dark(0.08));
            p.Rod(Line((-33, 9), (-33, 100)) + Line((33, 9), (33, 100)), Gold, 4);
            p.Move(0, 100).Cylinder(40, 8, Timber, Wood);
            p.Ball(0, 113, 7, Gold);
        });
    }

    private static void MusicBox(Layer layer)
    {
        var box = Block.Centred(50, 50, 30);
        layer.Flat("Round", Round);
        layer.Stand("Box", X, Y, p =>
        {
            p.Box(box, Red, top: Gold.Light());
            Workshop.Watch(p.Left(box).Move(25, 15), 10);
            p.Right(box).Move(0, 16).Across(25).Rod(Line((0, 0), (18, 0)) + Circle(22, 7, 6) + Circle(22, -7, 6), Gold, 2);
        });
        // The perch height of 30 is the height of the box, so the drummer stands on its lid.
        // Change the two together.
        layer.Perch("TinDrummer", (X, Y, 30), (X + Y) / 2, p =>
        {
            p.Bandsman(Blue, Cream);
            p.Move(0, 8).Cylinder(12, 12, Red, White);
        }).Idle(Clip.Hop);
    }
}
