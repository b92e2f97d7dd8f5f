/*
 * Paints the ice-cream van, the doughnut caravan and the candyfloss cart. The body of van and
 * caravan ends with a dark opening in its side, which the Messy call boards up and the Repaired
 * call fits with counter, goods and awning. The numbers of the opening are repeated in those
 * calls, so they must change together. Shadows is called on its own by FoodTruckPark2.Paint, apart
 * from the quests.
 */
using static Brookvale.Painter.Areas.FoodTruckPark2.Sweets;

namespace Brookvale.Painter.Areas.FoodTruckPark2;

internal static class Vans
{
    /// <summary>
    /// In x, y, width, depth, height order: the van is long in x (165) and sells from its left
    /// side, the caravan is long in y (160) and sells from its right.
    /// </summary>
    private static readonly Block Van = new(-235, 45, 165, 76, 112), Caravan = new(62, -238, 74, 160, 116);

    public static void Shadows(Pen p)
    {
        // The copies made by with are lower than the real bodies, 20 and 40 against 112 and 116,
        // which affects the shadow but not the blocks.
        p.CastShadow(Van with { Height = 20 });
        p.CastShadow(Caravan with { Height = 40 });
    }

    public static void IceCream(Quest quest)
    {
        quest.Repaint.Part("Van", Van, p =>
        {
            var (side, front) = (p.Left(Van), p.Right(Van));
            side.Slab(Rect(0, 12, 165, 52, 12), Van.Depth, Pink, Pink.Dark(0.16));
            side.Slab(Rounded(22, (0, 56), (0, 56.1), (0, 112), (163, 112), (165, 56.1), (165, 56)), Van.Depth, Cream, Cream.Dark(0.1));
            // Drawn in scene coordinates at 113, just above the roof at 112.
            p.Ground(113).Draw(Rect(Van.X + 14, Van.Y + 4, 134, 68, 14), Mint, Pen.Fine);
            // The drips come in three lengths, as i * 7 % 3 * 3 gives 0, 3 and 6 in turn: 7, 10,
            // 13 and again 7. The cream strip on the next line then covers the upper part of their
            // outline, so they seem to flow from the body.
            side.Merge(Many(10, i => Oval(10 + i * 16.1, 55, 9, 7 + i * 7 % 3 * 3)), Cream, 1.4);
            side.Fill(Rect(2, 56, 161, 10), Cream);
            side.Glaze(Rounded(7, (122, 64), (157, 64), (155, 98), (122, 98)));
            side.Etch(Line((117, 100), (117, 44)), 0.6);
            front.Glaze(Rect(7, 63, 62, 31, 8));
            front.Draw(Rect(26, 26, 24, 20, 6), Steel.Light(), Pen.Fine);
            front.Etch(Many(3, i => Line((30, 31 + i * 5), (46, 31 + i * 5))), 0.7);
            front.Draw(Circle(13, 40, 8) + Circle(63, 40, 8), Lemon, Pen.Fine);
            front.Out(4).Rod(Line((0, 17), (76, 17)), White, 5);
            side.Tyre(34);
            side.Tyre(132);
            side.Draw(Rect(16, 58, 92, 42, 4), Cocoa.Dark(0.3), Pen.Fine);
        });
        quest.Messy.Part("Boards", Van, p =>
        {
            // Centred at 62 and 92 wide to match the opening, which runs from 16 to 108.
            p.Left(Van).BoardedUp(62, 78, 92);
            p.Left(Van).Stain(80, 28, 18);
            p.Ground(113).Stain(-180, 80, 30, 2);
        });
        quest.Messy.Part("FallenCornet", Van, p => Cornet(p.At(-190, 95, 122).Turned(-100)));
        quest.Repaired.Part("Hatch", Van, p =>
        {
            var side = p.Left(Van);
            side.Out(10).Slab(Rect(14, 50, 96, 5), 10, White);
            foreach (var (i, flavour) in new[] { Pink, Lemon, Mint, Plum.Light(), White }.Index())
            {
                // The five scoops stand at 26 to 98 in steps of 18, so the middle one is at 62,
                // the centre of the opening.
                side.Out(4).Move(26 + i * 18, 58).At(0, 0).Ball(0, 5, 7, flavour);
            }

            // The awning's numbers are shrunk by 0.7 as well: 88 becomes 61.6, the centre of the
            // opening, and 142 becomes 99.4, a little wider than its 92.
            side.Move(0, 108).Scaled(0.7).Awning(88, 0, 142, Teal, reach: 22);
            p.At(-155, 83, 113).Cylinder(15, 8, White);
        });
        // Shares x and y with the white plinth above. The cornet's tip is 6 below its origin, or
        // 6.9 at this scale, so from 124 it reaches down into the plinth, whose top is at 113 + 8
        // = 121.
        quest.Repaired.Perch("Cornet", (-155, 83, 124), Van.Foot, p => Cornet(p.Scaled(1.15).Turned(-6))).Idle(Clip.Sway);
        quest.Repaired.Stand("Cat", 40, 150, p => p.Cat(Steel)).Idle(Clip.Breathe).Sound("Cat");
    }

    public static void Doughnuts(Quest quest)
    {
        quest.Repaint.Part("Caravan", Caravan, p =>
        {
            var (side, end) = (p.Right(Caravan), p.Left(Caravan));
            // The side runs along y here, so the outline is 160 long like the block's depth, and
            // the slab takes the width as its thickness.
            var shell = Curve("M0 26L0 72Q0 116 48 116L96 116Q160 116 160 44Q160 14 144 14L12 14Q0 14 0 26Z");
            side.Slab(shell, Caravan.Width, "#d6f3ff", "#c4edff");
            side.Clip(shell, () => side.Draw(Curve("M-5 0L-5 48 165 48 165 0Z"), Blue, Pen.Fine));
            side.Outline(shell);
            end.Draw(Rect(0, 15, 74, 33, 3), Blue, Pen.Fine);
            end.Porthole(37, 70, 12);
            side.Dots(Enumerable.Range(0, 9).Select(i => new Vec(12 + i * 17, 40 - i % 2 * 9)), White, 5);
            // The tow bar leaves the middle of the near end, x 62 + 37 = 99, and the second beam
            // props it up from the ground.
            p.Beam((99, Caravan.Y1, 18), (99, Caravan.Y1 + 26, 16), Iron, 3);
            p.Beam((99, Caravan.Y1 + 24, 22), (99, Caravan.Y1 + 24, 0), Iron, 3);
            side.Tyre(92);
            side.Draw(Rect(26, 56, 98, 44, 4), Cocoa.Dark(0.3), Pen.Fine);
        });
        quest.Messy.Part("Boards", Caravan, p =>
        {
            // Centred at 75 and 98 wide, as is the opening from 26 to 124.
            p.Right(Caravan).BoardedUp(75, 78, 98);
            p.Right(Caravan).Stain(36, 28, 18);
            p.Ground(116).Hole(98, -148, 22);
        });
        quest.Messy.Stand("FallenSign", 185, -150, p => Doughnut(p.Ground(6), 30, Pink));
        quest.Repaired.Part("Hatch", Caravan, p =>
        {
            var side = p.Right(Caravan);
            side.Out(10).Slab(Rect(24, 48, 102, 5), 10, White);
            foreach (var (i, icing) in new[] { Pink, White, Plum, Mint, Gold }.Index())
            {
                Doughnut(side.Out(5).Move(36 + i * 19, 61).At(0, 0), 8.5, icing);
            }

            side.Move(0, 108).Scaled(0.7).Awning(107, 0, 150, Pink.Dark(0.1), reach: 22);
            // These legs rise from the roof at 116 to 136. The doughnut sign has its centre at 170
            // and a radius of 44, so it reaches down to 126 and overlaps their tops.
            p.At(99, -152, 116).Rod(Line((-18, 0), (-14, 20)) + Line((18, 0), (14, 20)), White, 4);
        });
        quest.Repaired.Perch("Doughnut", (99, -152, 170), Caravan.Foot, p => Doughnut(p, 44, Pink)).Idle(Clip.Spin);
        quest.Repaired.Each("Stool", [(172, -125), (172, -170)], (p, _) => p.Stool(Pink));
        quest.Emit(Particle.Steam, (120, -215, 105));
    }

    public static void Candyfloss(Quest quest)
    {
        quest.Replace.Stand("Cart", 205, 20, p =>
        {
            // The body starts 14 above the ground and is 32 high. The 46 used for the pan and the
            // parasol is its top, and the legs drop 13 from its base.
            var body = Block.Centred(36, 60, 32, 14);
            p.Shadow(48);
            p.Left(body).Rod(Line((4, 0), (4, -13)) + Line((32, 0), (32, -13)), White, 2.5);
            p.Box(body, Plum.Light(0.15), Finish.Ribs, White, Pen.Fine);
            p.Right(body).Out(3).Wheel(38, 4, 17, Gold);
            p.At(0, 10, 46).Cylinder(15, 9, Steel, Icing, 20);
            p.At(0, -14, 46).Turned(p.Worn ? -32 : 0).Scaled(0.72).Parasol(Plum, 88);
            // Taking 0 leaves a worn cart without any candyfloss.
            foreach (var (i, floss) in new[] { Glass, Pink.Light(), Lemon }.Take(p.Worn ? 0 : 3).Index())
            {
                // Fans the sticks out from a single point, at 38, 0 and -38 degrees.
                var stick = p.At(0, 10, 52).Turned(38 - i * 38);
                stick.Rod(Line((0, 0), (0, 18)), White, 1);
                stick.Draw(Puff(0, 27, 11, 14, 7), floss, 1.8);
            }
        });
        quest.Messy.Stand("Dust", 215, 45, p => p.Dust(46));
        quest.Repaired.Perch("Balloons", (225, -12, 44), 110, p => p.Turned(-14).Scaled(0.75).BalloonBunch(Gold, Teal, Red)).Idle(Clip.Sway);
    }
}
