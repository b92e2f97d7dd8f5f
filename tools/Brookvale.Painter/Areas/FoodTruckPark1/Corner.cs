/*
 * Paints the park's front corner: a barrel, a crate and sacks while messy, then a deck with a tea
 * barrel, then an unlockable spot with three variants. The variants are a tea bar, a fire pit and
 * a pair of deck chairs. Deck and TeaBarrel are shared by the repaired state and the tea bar, so a
 * change to either shows in both. The loungers also use the deck, while the fire pit lays gravel
 * instead.
 */
namespace Brookvale.Painter.Areas.FoodTruckPark1;

/// <summary>The front corner, where the diners cool off.</summary>
internal static class Corner
{
    private const double X = 160, Y = 164;

    public static void Paint(Quest quest)
    {
        quest.Messy.Stand("Barrel", X + 26, Y - 26, p => p.Barrel(Gloom));
        quest.Messy.Stand("Crate", X - 22, Y - 6, p => p.Crate(32));
        quest.Messy.Stand("Sacks", X + 14, Y + 30, p => p.Sacks());
        quest.Repaired.Flat("Deck", Deck);
        quest.Repaired.Stand("Tea", X, Y, TeaBarrel);

        var spot = quest.Unlock("Deco_FoodTruckPark1_0", (X, Y, 30));
        TeaBar(spot.Variant());
        FirePit(spot.Variant(particle: (Particle.Smoke, (X, Y, 50))));
        Loungers(spot.Variant());
    }

    private static void Deck(Pen p) => p.Paving(Rect(X - 58, Y - 58, 116, 116, 10), Wood.Light(0.35), Finish.Boards);

    private static void TeaBarrel(Pen p)
    {
        p.Barrel();
        p.Move(0, 42).Cylinder(25, 4, White);
        // The handle is drawn before the pitcher, which then covers the ends. The pitcher stands
        // at 47, just above the tray's top at 42 + 4 = 46.
        p.Rod(Curve("M2 66Q14 62 2 52"), Glass, 1);
        p.Move(-6, 47).Cylinder(9, 22, Orange, Glass);
        p.Draw(Circle(-12, 70, 5), Gold, 1.4);
        p.Move(15, 44).Cylinder(4, 10, Orange, Glass);
    }

    private static void TeaBar(Layer layer)
    {
        layer.Flat("Deck", Deck);
        layer.Each("Stool", [(X - 24, Y + 30), (X + 30, Y - 24), (X + 30, Y + 30)], (p, _) => p.Stool(Red));
        layer.Stand("Bar", X, Y, p =>
        {
            // The parasol goes first so that its pole passes behind the pitcher and glass.
            p.Move(4, 40).Scaled(0.9).Parasol(Teal, 62);
            TeaBarrel(p);
        });
    }

    private static void FirePit(Layer layer)
    {
        layer.Flat("Gravel", p => p.Patch(Circle(X, Y, 60), Stone));
        layer.Each("Stump", [(X - 44, Y + 8), (X + 8, Y - 44), (X - 4, Y + 46), (X + 46, Y - 4)], (p, _) => p.Cylinder(13, 16, Timber, Wood.Light(0.4)));
        layer.Stand("Pit", X, Y, p =>
        {
            p.Cylinder(30, 14, Stone, courses: 1);
            p.Draw(Oval(0, 14, 22, 10), Gloom, 1.6);
        });
        // The flames are perched apart from the pit so that they sway while the stones stay still.
        // They start at 10, below the pit's rim at 14.
        layer.Perch("Flames", (X, Y, 10), (X + Y) / 2, p =>
        {
            var flame = Curve("M0 0Q-24 2 -15 28L-9 20Q-8 38 2 48Q4 34 11 26L15 32Q24 2 0 0Z");
            p.Draw(flame, Orange, 1.8);
            // The bright core is the same outline at 0.55 size, lifted by 2, so it follows any
            // change to the flame and reaches 48 x 0.55 + 2 = 28.4.
            p.Fill(flame.Scaled(0.55, 0.55).Moved(0, 2), Gold.Light());
        }).Idle(Clip.Sway);
    }

    private static void Loungers(Layer layer)
    {
        layer.Flat("Deck", Deck);
        layer.Each("DeckChair", [(X - 28, Y + 6), (X + 26, Y + 6)], (p, seed) =>
        {
            p.Right(17, 0).Rod(Curve("M-24 0L22 50M-24 16L24 0"), Timber, 2);
            p.Beam((-17, 24, 0), (-17, 24, 16), Timber, 2);
            for (var i = 0; i < 3; i++)
            {
                // Three strips, 11 wide, lie edge to edge from -17 to 16; the middle one runs from
                // -6 to 5.
                var (a, b) = (i * 11 - 17, i * 11 - 6);
                // The points go up one edge of the cloth and back down the other, so the outline
                // does not cross itself. The middle strip is white, and the outer two are blue on
                // the chair with seed 1 and red otherwise.
                p.Draw(Joined(Solids.Wire((a, 24, 16), (a, -2, 14), (a, -22, 50), (b, -22, 50), (b, -2, 14), (b, 24, 16))), i == 1 ? White : seed == 1 ? Blue : Red, 1.8);
            }
        });
        layer.Stand("CoolBox", X + 30, Y + 48, p =>
        {
            p.Box(Block.Centred(24, 16, 14), Teal, top: White, outline: Pen.Fine);
            p.Move(0, 14).Flask(Orange);
        });
    }
}
