/*
 * Draws the wire hen run and the wattle fence, each in a worn and a mended look chosen by Pen.Worn
 * inside its callback. Paint lays the floor, places two hens, then registers the tunnel and four
 * stretches of fence. Tunnel builds its wires and ribs from one half ellipse of Radius by Height,
 * so they stay aligned.
 */
namespace Brookvale.Painter.Areas.ChickenCoop;

/// <summary>A tunnel of wire on hoops, and the willow fence round the yard.</summary>
internal static class HenRun
{
    private const double X = 165, Far = -215, Near = -55, Radius = 58, Height = 92, Edge = 245;

    public static void Paint(Quest quest)
    {
        quest.Repaired.Flat("Floor", p =>
        {
            p.Patch(Rect(X - Radius, Far, Radius * 2, Near - Far), Sand.Dark(0.08));
            p.At(X, -160).StrewnStraw(40, 2);
        });
        quest.Repaired.Stand("Hen", X + 4, -158, p => p.Hen(White)).Idle(Clip.Peck).Sound("Hen");
        quest.Repaired.Stand("Hen", X - 8, -92, p => p.Hen(Poultry.Ginger)).Idle(Clip.Peck).Sound("Hen");
        // The pen is moved in x but left at y = 0, because Tunnel uses Far and Near as absolute y
        // values.
        quest.Replace.Perch("Run", (X, 0, 0), (X + Near) / 2, Tunnel);
        quest.Replace.Run("Wattle", (-Edge, 110), (-Edge, Edge), 1, Wattle);
        quest.Replace.Run("Wattle", (-Edge, Edge), (-46, Edge), 2, Wattle);
        // Starting at 46, where the previous stretch ends at -46, leaves an opening 92 wide.
        quest.Replace.Run("Wattle", (46, Edge), (Edge, Edge), 2, Wattle);
        quest.Replace.Run("Wattle", (Edge, -20), (Edge, Edge), 2, Wattle);
    }

    private static void Tunnel(Pen p)
    {
        var hoop = Arc(0, 0, Radius, Height, 0, 180);
        // Maps an angle on the hoop to a point in space: cosine times Radius for x, sine times
        // Height for z.
        static Vec3 On(double angle, double y) => (Vec.Polar(angle, Radius).X, y, Vec.Polar(angle, Height).Y);
        static Shape Along(double angle) => Solids.Wire(On(angle, Far), On(angle, Near));
        p.Stroke(Many(p.Worn ? 4 : 12, i => Along(i * 11)), Slate, 1, 0.6);
        // Mended hoops have 9 points, reaching 8 * 16 = 128 degrees. Worn ones have 3 to 6, as i *
        // 5 % 4 cycles through 0 to 3, which leaves a ragged edge.
        p.Stroke(Many(14, i => Solids.Wire([.. Enumerable.Range(0, p.Worn ? 3 + i * 5 % 4 : 9).Select(j => On(j * 16, Far + i * 12))])), Slate, 1, 0.6);

        for (var i = 0; i < 4; i++)
        {
            var rib = p.Left(0, Far + i * (Near - Far) / 3);
            // Ribs stop at 130 degrees except the last, at the near end, which is a full arch.
            // When worn, every second rib is broken into a sagging piece and a stub.
            rib.Rod(
                p.Worn && i % 2 == 1 ? Arc(0, 0, Radius, Height * 0.8, 0, 70) + Arc(0, 0, Radius, Height, 140, 180) : Arc(0, 0, Radius, Height, 0, i == 3 ? 180 : 130),
                Red,
                3.5);
        }

        p.Rod(Along(0) + (p.Worn ? Solids.Wire(On(120, Far), On(20, Near)) : Along(120)), Red, 3.5);
        if (!p.Worn)
        {
            var end = p.Left(0, Near);
            end.Clip(
                Joined(hoop),
                () => end.Stroke(Many(16, i => Line((i * 14 - 150, 0), (i * 14 - 58, Height)) + Line((i * 14 - 58, 0), (i * 14 - 150, Height))), Slate, 1, 0.6));
            end.Rod(Joined(hoop), Red, 4.5);
        }
    }

    private static void Wattle(Pen p, Vec from, Vec to)
    {
        var (side, length) = (p.Along(from, to), (to - from).Length);
        // Fits whole bays of about 33: a length of 135 gives 4 bays of 33.75. A stretch must be
        // longer than 16.5, or the count rounds to 0 and the division below fails to give a usable
        // width.
        var bays = (int)Math.Round(length / 33);
        var bay = length / bays;
        side.Rod(Many(bays + 1, i => Line((i * bay, 0), (i * bay + (p.Worn ? i % 3 * 6 - 6 : 0), 35))), Timber, 3.5);
        for (var row = 0; row < 3; row++)
        {
            var (v, odd) = (7 + row * 9, row % 2);
            // A worn fence loses the bays where (i + row) % 3 is 2, so the gaps shift by one from
            // row to row.
            var woven = Enumerable.Range(0, bays).Where(i => !p.Worn || (i + row) % 3 != 2);
            // The bulge of 4 changes direction with each bay and each row, which gives the woven
            // look.
            side.Rod(All(woven.Select(i => Bow((i * bay, v), ((i + 0.5) * bay, v + ((i + odd) % 2 * 2 - 1) * 4), ((i + 1) * bay, v)))), Wood.Light(odd * 0.3), 3.5);
        }
    }
}
