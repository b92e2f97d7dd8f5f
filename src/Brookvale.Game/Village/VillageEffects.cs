/*
 * Builds each village effect as a new node that holds one particle emitter for each style it is
 * given. Two base styles, Puffs and Debris, are copied with "with" expressions, so an effect
 * states only what differs from its base and a change to a base reaches the effects that don't
 * override it. Messy, Repaired and FlowerFirework set Burst in their styles, while those of
 * Ambient set Rate. A kind that Ambient doesn't know gets the glittering sparkles instead of an
 * error. The methods end in Of, which turns the styles into emitters.
 */
using Brookvale.Game.Shell;

namespace Brookvale.Game.Village;

/// <summary>The village's particles, in world units.</summary>
public static class VillageEffects
{
    /// <summary>
    /// The order matters: the "petals" kind takes only the first three entries, the two pinks and
    /// white. A colour put in front of them would show up there too, while one added at the end
    /// reaches just the firework and the notes, which use the whole list.
    /// </summary>
    private static readonly Rgba[] Blossom = [Rgba.Hex(0xff9ec4), Rgba.Hex(0xffd3e2), Rgba.White, Palette.Gold, Rgba.Hex(0xff8468), Rgba.Hex(0xc592f5)];
    private static readonly Rgba[] Glitter = [Rgba.White, Palette.Gold, Rgba.Hex(0xffd23c)];

    /// <summary>
    /// Has no Burst, Rate, Life or Size, so each copy has to give its own. The direction suits dust
    /// that rises, which is why Messy widens it to a full circle while smoke and steam keep it.
    /// </summary>
    private static readonly ParticleStyle Puffs = new("fx/puff") { Direction = (70, 95), Rotation = (0, 360), Spin = (-25, 25), Fade = (0.15f, 0.6f) };
    /// <summary>
    /// Has no Burst or Rate, so a copy must set one of them. Splinters, stars and petals swap only
    /// the picture or more: the stars keep all the motion given here, whereas the ambient petals
    /// replace everything but the starting rotation.
    /// </summary>
    private static readonly ParticleStyle Debris = new("fx/leaf")
    {
        Life = (0.7f, 1.1f),
        Size = (0.16f, 0.27f),
        Speed = (2.4f, 4.4f),
        Direction = (35, 145),
        Gravity = 6.5f,
        Drag = 1.2f,
        Rotation = (0, 360),
        Spin = (-400, 400),
    };

    /// <summary>A cloud of dust with leaves and splinters flying out of it.</summary>
    public static Node Messy() => Of(
        Puffs with
        {
            Burst = 9,
            Life = (0.6f, 0.95f),
            Size = (0.45f, 0.7f),
            EndScale = 1.7f,
            Direction = (0, 360),
            Radius = (0.05f, 0.3f),
            Speed = (1, 2.2f),
            Drag = 3.5f,
            Gravity = -0.7f,
            Colors = [Rgba.Hex(0xf6ead0), Rgba.Hex(0xe3cfa8), Rgba.Hex(0xfffaf0)],
        },
        Debris with { Burst = 7, Colors = [Rgba.Hex(0x9bb552), Rgba.Hex(0xc2a24a), Rgba.Hex(0x6f9a3c)] },
        Debris with { Picture = "fx/splinter", Burst = 4, Colors = [Rgba.Hex(0xb9763a), Rgba.Hex(0x8f7558)] });

    /// <summary>A glow, a ring and a shower of stars.</summary>
    public static Node Repaired() => Of(
        new("ui/glow") { Burst = 1, Life = 0.6f, Size = 1.5f, EndScale = 1.7f, Colors = [Rgba.Hex(0xfff6c0, 0.8f)], Fade = (0.1f, 0.8f) },
        new("fx/ring") { Burst = 1, Life = 0.5f, Size = 0.5f, EndScale = 4, Fade = (0.05f, 0.8f) },
        new("fx/sparkle")
        {
            Burst = 12,
            Life = (0.7f, 1.3f),
            Size = (0.28f, 0.5f),
            EndScale = 0.3f,
            Speed = (1.5f, 3.6f),
            Drag = 3,
            Gravity = -0.7f,
            Spin = (-150, 150),
            Colors = Glitter,
        },
        Debris with { Picture = "fx/star", Burst = 6, Colors = Glitter });

    /// <summary>
    /// One glow, 46 petals and 16 sparkles, 63 particles in all. The petals leave in all directions
    /// instead of the upward fan of Debris, and they have a gravity of 1.8 instead of 6.5 with more
    /// drag, so they slow down and float where leaves would drop. They outlast the rest: up to 2.2
    /// against 1.1 for the sparkles and 0.5 for the glow.
    /// </summary>
    public static Node FlowerFirework() => Of(
        new("ui/glow") { Burst = 1, Life = 0.5f, Size = 2.5f, EndScale = 1.8f, Colors = [Rgba.Hex(0xfff6c0)], Fade = (0.05f, 0.9f) },
        Debris with
        {
            Picture = "fx/petal",
            Burst = 46,
            Life = (1.3f, 2.2f),
            Size = (0.26f, 0.42f),
            Speed = (3.5f, 7),
            Direction = (0, 360),
            Gravity = 1.8f,
            Drag = 2.8f,
            Colors = Blossom,
        },
        new("fx/sparkle") { Burst = 16, Life = (0.6f, 1.1f), Size = (0.35f, 0.6f), EndScale = 0.2f, Speed = 7, Drag = 3, Colors = Glitter });

    /// <summary>The lasting particles that a village file can name.</summary>
    public static Node Ambient(string kind) => Of(kind switch
    {
        "smoke" => Puffs with { Rate = 2, Life = (2.4f, 3), Size = (0.2f, 0.28f), EndScale = 2.6f, Speed = (0.36f, 0.46f), Colors = [Rgba.Hex(0xf4f1ec, 0.85f)] },
        "steam" => Puffs with { Rate = 2.5f, Life = (1.2f, 1.6f), Size = (0.1f, 0.14f), EndScale = 2.4f, Speed = (0.26f, 0.36f), Colors = [Rgba.White.Faded(0.7f)] },
        "fountain" => new("fx/drop")
        {
            Rate = 26,
            Life = (0.8f, 1),
            Size = (0.07f, 0.11f),
            Speed = (1.5f, 2),
            Direction = (66, 114),
            Gravity = 4.6f,
            Colors = [Rgba.White, Rgba.Hex(0x8fe0ff)],
        },
        "petals" => Debris with
        {
            Picture = "fx/petal",
            Rate = 2.5f,
            Life = (2.4f, 3.2f),
            Size = (0.1f, 0.15f),
            Speed = (0.2f, 0.5f),
            Direction = (-60, 0),
            Gravity = 0.35f,
            Drag = 0.6f,
            Spin = (-120, 120),
            Scatter = new(1.4f, 0.5f),
            Fade = (0.15f, 0.3f),
            Colors = Blossom[..3],
        },
        "notes" => new("fx/note")
        {
            Rate = 1.1f,
            Life = (2, 2.5f),
            Size = (0.2f, 0.26f),
            Speed = (0.35f, 0.5f),
            Direction = (55, 125),
            Rotation = (-18, 18),
            Fade = (0.15f, 0.4f),
            Colors = Blossom,
        },
        _ => new("fx/sparkle")
        {
            Rate = 3.5f,
            Life = (0.7f, 1.1f),
            Size = (0.16f, 0.3f),
            Scatter = new(1.1f, 0.8f),
            Gravity = -0.15f,
            Spin = (-60, 60),
            Fade = (0.4f, 0.5f),
            Colors = Glitter,
        },
    });

    /// <summary>
    /// Each call makes its own node and emitters, so two effects on the map share no emitter.
    /// </summary>
    private static Node Of(params ParticleStyle[] styles) => new Node().Holding(styles.Select(static style => new ParticleEmitter(style)));
}
