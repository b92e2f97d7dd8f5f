/*
 * Places dry grass, a dead tree and thickets under Messy, and a dovecote with doves and sunflowers
 * under Repaired. The dovecote stands where the dead tree does, and its heights are measured from
 * Post.
 */
namespace Brookvale.Painter.Areas.ChickenCoop;

internal static class Dovecote
{
    private const double X = -215, Y = 45, Post = 112;

    public static void Paint(Quest quest)
    {
        quest.Messy.Flat("DryGrass", p => p.DryGrass());
        quest.Messy.Stand("DeadTree", X, Y, p => p.Scaled(0.85).DeadTree());
        quest.Messy.Each("Thicket", [(40, -215), (210, 20)], (p, seed) => p.Bush(30, seed: seed));
        quest.Repaired.Stand("Dovecote", X, Y, p =>
        {
            p.Shadow(26);
            p.Rod(Line((0, 0), (0, Post)) + Line((-22, Post - 4), (0, Post - 34), (22, Post - 4)), White, 7);
            p.Bush(22, Pink);
            p.At(0, 0, Post).Cylinder(42, 5, Wood);
            p.At(0, 0, Post + 5).Cylinder(33, 56, White);
            // The outer holes sit 7 higher than the middle one, following the curve of the round
            // wall.
            p.Draw(
                Arch(-7, Post - 6, 14, 20) + Arch(-27, Post + 1, 10, 19) + Arch(17, Post + 1, 10, 19) + Arch(-17, Post + 21, 12, 17) + Arch(5, Post + 21, 12, 17),
                Gloom,
                1.6);
            p.At(0, 0, Post + 62).Cone(44, 56, Red, 3);
            p.Ball(0, Post + 121, 6, Gold);
        });
        // The offsets in x and y cancel out for both doves, so their x + y stays that of the post,
        // and (X + Y) / 2 = -85 ranks them with it.
        quest.Repaired.Perch("Dove", (X - 19, Y + 19, Post + 3), (X + Y) / 2, p => p.Bird(White)).Idle(Clip.Hop).Sound("Bird");
        quest.Repaired.Perch("Dove", (X + 16, Y - 16, Post + 68), (X + Y) / 2, p => p.Flipped().Bird(White)).Idle(Clip.Bob);
        foreach (var (x, y, height) in new[] { (20, -200, 84), (52, -196, 66), (226, 36, 52) })
        {
            quest.Repaired.Stand("Sunflower", x, y, p => p.Sunflower(height)).Idle(Clip.Sway);
        }
    }
}
