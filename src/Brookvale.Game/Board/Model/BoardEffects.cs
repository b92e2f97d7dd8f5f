using Brookvale.Game.Shell;

namespace Brookvale.Game.Board;

/// <summary>The board's particle templates, sized for a cell.</summary>
public static class BoardEffects
{
    private static readonly Rgba Amber = Rgba.Hex(0xffc23c);

    /// <summary>Rays and a glow, for as long as it shows: under a merge target, or an item that has just come back.</summary>
    public static Node ShineLoop() => new Node().Holding(
        new Sprite("board/cell_glow") { Size = new Vector2(0.96f) },
        Kit.Halo(1.25f),
        new ParticleEmitter(new("fx/sparkle")
        {
            Burst = 3,
            Rate = 12,
            Life = (0.4f, 0.7f),
            Size = (0.1f, 0.2f),
            EndScale = 0.3f,
            Radius = (0.3f, 0.4f),
            Speed = (0.2f, 0.5f),
            Colors = [Rgba.White, Palette.Gold],
        }));

    /// <summary>Dust and splinters, where a box or a chest has come apart.</summary>
    public static Node Unboxing() => new Node().Holding(
        new ParticleEmitter(new("fx/puff")
        {
            Burst = 8,
            Life = (0.35f, 0.6f),
            Size = (0.22f, 0.34f),
            EndScale = 1.5f,
            Radius = (0.08f, 0.2f),
            Speed = (0.7f, 1.4f),
            Drag = 4,
            Rotation = (0, 360),
            Fade = (0.05f, 0.7f),
            Colors = [Palette.Cream, Rgba.Hex(0xf3dfb8)],
        }),
        new ParticleEmitter(new("fx/splinter")
        {
            Burst = 8,
            Life = (0.45f, 0.75f),
            Size = (0.11f, 0.2f),
            Direction = (20, 160),
            Speed = (1.4f, 2.6f),
            Gravity = 8,
            Rotation = (0, 360),
            Spin = (-500, 500),
            Colors = [Rgba.Hex(0xeab676), Rgba.Hex(0xc98a4a)],
        }));

    /// <summary>A ring of sparks around an item that has landed.</summary>
    public static Node SparkleRing() => new Node().Holding(
        new ParticleEmitter(new("fx/ring") { Burst = 1, Life = 0.35f, Size = 0.45f, EndScale = 2, Fade = (0.05f, 0.8f) }),
        new ParticleEmitter(new("fx/sparkle")
        {
            Burst = 8,
            Life = (0.35f, 0.55f),
            Size = (0.1f, 0.18f),
            EndScale = 0.3f,
            Radius = 0.26f,
            Speed = (0.5f, 0.9f),
            Drag = 3,
            Colors = [Rgba.White, Palette.Gold, Amber],
        }));

    /// <summary>A soft light with rising sparks, behind a producer that has something to give.</summary>
    public static Node Aura(string name, Rgba light) => new Node(name).Inactive().Holding(
        new Sprite("board/aura") { Size = new Vector2(0.8f), Tint = light },
        new ParticleEmitter(new("fx/sparkle")
        {
            Rate = 3,
            Life = (0.8f, 1.2f),
            Size = (0.1f, 0.17f),
            EndScale = 0.4f,
            Scatter = new Vector2(0.55f, 0.4f),
            Direction = 90,
            Speed = (0.12f, 0.25f),
            Fade = (0.3f, 0.5f),
        })
        {
            Order = SlotLayout.OrderOverChips,
        });
}
