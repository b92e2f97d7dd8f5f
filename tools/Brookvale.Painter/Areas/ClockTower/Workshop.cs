/*
 * Paints a timber-framed shop with a lit window of clocks, a hanging sign and a cat. Paint works
 * in the wall's own coordinates for door and window and hands the small clock faces to Watch,
 * which also serves the sign and other painters.
 */
namespace Brookvale.Painter.Areas.ClockTower;

/// <summary>Mr Tock's half-timbered shop, built against the tower.</summary>
internal static class Workshop
{
    /// <summary>
    /// The right side is at -222 + 170 = -52, which is the tower's left side, so the two touch.
    /// Moving either block opens a gap or makes them overlap.
    /// </summary>
    private static readonly Block Shop = new(-222, -120, 170, 112, 104);
    private static readonly Roof Top = new(Shop, 74, Overhang: 10);

    public static void Paint(Quest quest)
    {
        quest.Repaint.Part("Shop", Shop, p =>
        {
            var front = p.Left(Shop);
            p.CastShadow(Shop);
            p.Walls(Top, Cream, Finish.TimberFrame);
            front.Door(136, Red, 36, 72);
            front.Draw(Rect(12, 22, 92, 56, 3), Pine, Pen.Fine);
            front.Draw(Rect(18, 28, 80, 44), p.Worn ? Gloom : Gold.Light(0.6), 1.8);
            // Take(0) empties the list on a worn pen, so the window stays dark and bare.
            foreach (var (i, wood) in new[] { Red, Timber, Blue }.Take(p.Worn ? 0 : 3).Index())
            {
                // The clocks step 25 apart, with the middle one 11 taller. Its face goes up by the
                // same 11, and 33 is 22 plus half the case width.
                front.Draw(Arch(22 + i * 25, 29, 22, 28 + i % 2 * 11), wood, 1.6);
                Watch(front.Move(33 + i * 25, 46 + i % 2 * 11), 7.5);
            }

            // Roof, chimney and dormer come after the walls, so that they cover the wall tops and
            // then the slates.
            p.Roofing(Top, Plum.Mix(Slate, 0.5), Finish.Slates);
            p.Chimney(Top, 14, 24, 62, Brick);
            p.Dormer(Top, 92, 8, Cream, Plum.Mix(Slate, 0.5));
        });
        quest.Messy.Part("Boards", Shop, p =>
        {
            p.Left(Shop).BoardedUp(58, 50, 88);
            p.OnRoof(Top).Hole(36, 8, 16);
        });
        quest.Repaired.Stand("Sign", -228, 34, p =>
        {
            p.Shadow(14);
            p.Rod(Curve("M0 0L0 96Q0 110 -16 110Q-28 110 -28 98"), Iron, 3);
            p.Draw(Circle(-28, 77, 20) + Rect(-32, 96, 8, 6), Gold, Pen.Fine);
            Watch(p.Move(-28, 77), 15);
        });
        quest.Repaired.Stand("Cat", -150, 28, p => p.Cat(Timber.Light(0.3))).Idle(Clip.Breathe).Sound("Cat");
        quest.Emit(Particle.Smoke, Top.Point(28, (38, 120)));
    }

    /// <summary>
    /// The hands are one line through the centre and scale with the radius, while the line weights
    /// do not. The pen has to be at the middle of the face already.
    /// </summary>
    public static void Watch(Pen p, double radius)
    {
        p.Draw(Circle(0, 0, radius), White, 1.5);
        p.Outline(Line((0, radius * 0.7), (0, 0), (radius * 0.5, -radius * 0.2)), 1.8);
    }
}
