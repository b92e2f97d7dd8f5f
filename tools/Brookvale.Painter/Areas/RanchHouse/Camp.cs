/*
 * Paints the yard's front corner, first as it is cleared and repaired, then as three decorations
 * for one unlocked spot. Paint calls spot.Variant once for each: the wagon goes straight onto its
 * layer, while Campfire and Pony receive theirs as an argument. Clearing is shared by the repaired
 * state and those two, so altering it changes all of them. X and Y anchor the whole corner.
 */
namespace Brookvale.Painter.Areas.RanchHouse;

/// <summary>The front corner of the yard: a covered wagon, a campfire or a pony.</summary>
internal static class Camp
{
    /// <summary>
    /// Flat callbacks place things with X and Y, while Stand callbacks draw around their own
    /// origin.
    /// </summary>
    private const double X = 152, Y = 152;

    public static void Paint(Quest quest)
    {
        quest.Messy.Each("Brambles", [(X - 30, Y + 26), (X + 34, Y - 20)], (p, seed) => p.Brambles(40, seed));
        quest.Messy.Stand("Wheel", X + 40, Y + 44, p => p.Left().Turned(20).Wheel(0, 18, 22, Wood));
        quest.Repaired.Flat("Clearing", Clearing);
        quest.Repaired.Stand("Chamomile", X, Y, p => p.Flowers(White, 8, 32));

        var spot = quest.Unlock("Deco_RanchHouse_0", (X, Y, 30));
        // Asks for its shadow through the argument, where the other two variants paint a ground
        // layer.
        spot.Variant(shadow: 78).Stand("Wagon", X, Y, Wagon);
        // Smoke rises from height 50, the level of the flame's tip.
        Campfire(spot.Variant(particle: (Particle.Smoke, (X, Y, 50))));
        Pony(spot.Variant());
    }

    private static void Clearing(Pen p) => p.Patch(Blob(X, Y, 70, 70, 3), Sand.Dark(0.08));

    private static void Wagon(Pen p)
    {
        var bed = Block.Centred(96, 48, 24, 22);
        // This far wheel lies 2 units beyond the bed's back side and is drawn first so that the
        // bed overlaps it; the near wheels come last.
        p.Left(0, -26).Wheel(30, 19, 19, Gold);
        p.Box(bed, Blue, Finish.Boards);
        // The origin moves to the middle of the 48-wide end and to the top of the 24-high bed,
        // where the hood begins.
        var end = p.Right(bed).Move(24, 24);
        var hood = Curve("M-24 0C-44 66 44 66 24 0Z");
        // The hood is as long as the bed, 96.
        end.Slab(hood, 96, White, Cream);
        // Three ribs at depths 24, 48 and 72 divide the hood into quarters.
        for (var i = 1; i < 4; i++)
        {
            end.Out(-24 * i).Etch(Curve("M-24 0C-34 33 -17 50 6 49"));
        }

        end.Draw(Curve("M-13 0Q-14 30 0 36Q14 30 13 0Z"), Gloom, Pen.Fine);
        p.Beam((48, 0, 24), (82, 0, 4), Timber, 4);
        p.Left(0, 28).Wheel(-28, 22, 22, Gold);
        p.Left(0, 28).Wheel(30, 19, 19, Gold);
    }

    private static void Campfire(Layer layer)
    {
        layer.Flat("Clearing", p =>
        {
            Clearing(p);
            p.Ground().Fill(Circle(X, Y, 22), Gloom);
            // Ten stones stand 36 degrees apart. Taking X from a radius of 32 and Y from one of 16
            // flattens the ring to half its width, so it looks laid on the ground; i + 1 gives
            // each stone a different last argument.
            p.At(X, Y).Draw(Many(10, i => Blob(Vec.Polar(i * 36, 32).X, Vec.Polar(i * 36, 16).Y, 9, 7, i + 1)), Stone, 1.8);
        });
        layer.Stand("Seat", X - 56, Y, p =>
        {
            p.Beam((0, -26, 10), (0, 26, 10), Timber, 18);
            p.At(0, 26, 10).Draw(Circle(0, 0, 10), Wood.Light(0.4), Pen.Fine);
        });
        layer.Stand("Guitar", X + 6, Y - 58, p =>
        {
            p.Cylinder(17, 18, Timber, Wood.Light(0.4));
            var guitar = p.Move(18, -6).Turned(14);
            guitar.Rod(Line((0, 28), (0, 58)), Timber, 3);
            guitar.Draw(Curve("M0 0C18 0 14 16 8 20C14 36 -14 36 -8 20C-14 16 -18 0 0 0Z"), Orange, Pen.Fine);
            guitar.Dots([(0, 19)], Ink, 7);
        });
        layer.Stand("Fire", X, Y, p =>
        {
            // Logs, flame and bright core are drawn in that order, each partly covering the one
            // before.
            p.Rod(Line((-16, -2), (14, 8)) + Line((16, -2), (-14, 8)), Timber, 5);
            p.Draw(Curve("M0 2Q-24 6 -13 32L-8 24Q-8 40 3 50Q3 36 10 28L14 34Q24 6 0 2Z"), Orange, Pen.Fine);
            p.Fill(Curve("M0 5Q-14 10 0 30Q14 10 0 5Z"), Gold.Light());
        }).Idle(Clip.Breathe);
    }

    private static void Pony(Layer layer)
    {
        layer.Flat("Clearing", Clearing);
        layer.Stand("Hay", X + 10, Y - 52, p => p.HayBale());
        layer.Stand("Apples", X - 34, Y + 44, p => p.Crate(26, Red));
        layer.Stand("Pony", X + 12, Y + 4, p => p.Scaled(0.8).Horse(White, Straw, Teal)).Idle(Clip.Breathe).Sound("Horse");
    }
}
