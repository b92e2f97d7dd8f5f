/*
 * Paints the telephone booth and what gathers round it on a single quest. Paint draws the base,
 * the roof and then the two visible sides through Face, which a flag tells whether to add the
 * door's details. Face also reads Worn from its pen, since the booth is one Repaint part for both
 * looks, while ivy, dust and animals go on the Messy and Repaired layers.
 */
namespace Brookvale.Painter.Areas.TelephoneBooth;

internal static class Booth
{
    private const double Side = 68, Tall = 156;
    /// <summary>
    /// Taking off half of Side centres the body on (-10, -10), the point the roof is drawn from. It
    /// starts at 8, the height of the stone base beneath it.
    /// </summary>
    private static readonly Block Body = new(-10 - Side / 2, -10 - Side / 2, Side, Side, Tall, 8);
    private static readonly Colour Scarlet = "#ea4335";

    public static void Paint(Quest quest)
    {
        quest.Repaint.Part("Booth", Body, p =>
        {
            p.Box(Body.Grown(6) with { Z = 0, Height = 8 }, Stone);
            p.At(-10, -10, Body.Top).Round(Curve("M-68 0C-62 52 62 52 68 0L0 -34Z"), Scarlet);
            p.At(-10, -10, Body.Top).Stroke(Curve("M-44 20Q-30 33 -8 34"), White, 4, 0.6);
            Face(p.Left(Body), door: true);
            Face(p.Right(Body), door: false);
        });
        quest.Messy.Part("Ivy", Body, p =>
        {
            p.Right(Body).Climber(56, 150);
            p.Left(Body).BoardedUp(Side / 2, 70, 72);
            p.Left(Body).Cobweb(4, 128, 28);
        });
        quest.Messy.Stand("Dust", 10, 40, p => p.Dust(46));
        quest.Repaired.Perch("Finch", (-10, -10, Body.Top + 38), Body.Foot, p => p.Bird(Gold)).Idle(Clip.Hop).Sound("Bird");
        quest.Repaired.Stand("Dog", -44, 56, p => p.Terrier(White, Wood)).Idle(Clip.Breathe);
        quest.Emit(Particle.Notes, (-10, -10, 190));
    }

    private static void Face(Pen wall, bool door)
    {
        // The bow runs from right to left, picking up on the side where the base line ends, so
        // joining them gives the straight sides.
        wall.Draw(Joined(Line((0, 0), (Side, 0)), Bow((Side, Tall), (Side / 2, Tall + 30), (0, Tall))), Scarlet);
        wall.Draw(Star(Side / 2, Tall + 3, 7, 3.5), Gold, 1.4);
        wall.Draw(Rect(7, 132, Side - 14, 17, 3), White, 1.8);
        wall.Move(Side / 2, 139).Fill(Curve("M-15 -3Q-16 7 0 7Q16 7 15 -3L7 -3 7 2 -7 2 -7 -3Z"), Ink);
        wall.Glaze(Rect(11, 22, Side - 22, 102));
        // The telephone is drawn after the glass and before the bars, so that the bars cross in
        // front of it.
        if (!wall.Worn && door)
        {
            wall.Draw(Rect(26, 68, 20, 30, 4), Iron, 1.6);
            wall.Draw(Circle(37, 84, 5.5), Gold, 1.2);
        }

        // Four bars 20.5 apart split the pane, 102 high, into five nearly equal rows, and the
        // uprights at 22 and 46 lie evenly about the middle at 34.
        wall.Stroke(Many(4, i => Line((12, 42 + i * 20.5), (Side - 12, 42 + i * 20.5))) + Curve("M22 23L22 123M46 23L46 123"), Scarlet, 3.2);
        wall.Etch(Rect(6, 6, Side - 12, 122), 0.5);
        if (door)
        {
            wall.Draw(Rect(57, 60, 5, 16, 2), Gold, 1.4);
        }
    }
}
