/*
 * Keeps a list of live particles that a per-frame callback fills, moves and prunes, and that
 * drawing only reads. A change of the active state empties the list and resets the count of births
 * owed, so each run starts afresh. Drawing turns every particle into one item of the same picture,
 * placed by its own matrix in front of the emitter's.
 */
using System.Runtime.InteropServices;

namespace Brookvale.Engine;

/// <summary>Emits and draws particles while it is active. They live in its own space and so move with it.</summary>
public sealed class ParticleEmitter : Node
{
    private readonly ParticleStyle _style;
    private readonly Picture? _picture;
    private readonly List<Particle> _particles = [];
    /// <summary>
    /// Births due but not yet made; the fraction carries over between frames. At a rate of 20 and
    /// frames of 0.016 s it grows by 0.32, so the fourth frame bears one particle and keeps 0.28.
    /// </summary>
    private float _owed;

    public ParticleEmitter(ParticleStyle style)
    {
        (_style, _picture) = (style, Picture.Get(style.Picture));
        Attach(new EveryFrame(Advance));
    }

    protected override void OnActiveChanged()
    {
        _particles.Clear();
        // The burst is only owed here; the next Advance bears it.
        _owed = _style.Burst;
    }

    /// <summary>Its particles move on their own.</summary>
    internal override bool DrawsItsPropertiesOnly => false;

    internal override void Draw(DrawList list, in DrawState state)
    {
        if (_picture is null)
        {
            return;
        }

        // All are drawn from one picture of the largest size, and scaled down from there.
        float largest = _style.Size.Max * Math.Max(1, _style.EndScale);
        // The width sets the scale for both axes, so a 40 by 20 picture at largest 0.2 covers 0.2
        // by 0.1.
        var scale = new Vector2(largest / _picture.Size.X);
        var area = Rect.Around(Vector2.Zero, _picture.Size * scale);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            float t = particle.Age / particle.Life;
            // With no fade-in, age zero gives 0/0; MinNumber skips that NaN, where Min would pass
            // it on.
            float alpha = Math.Min(1, float.MinNumber(t / _style.Fade.In, (1 - t) / _style.Fade.Out));
            // Scaling and turning come before the move, or the particle would swing around the
            // emitter.
            var toEmitter = Matrix3x2.CreateScale(particle.Size * float.Lerp(1, _style.EndScale, Ease.OutQuad.At(t)) / largest)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation + particle.Spin * particle.Age))
                * Matrix3x2.CreateTranslation(particle.Position);
            var item = new DrawItem
            {
                Picture = _picture,
                Area = area,
                Shown = area,
                Sweep = 1,
                PictureScale = scale,
                Tint = particle.Color.Faded(alpha),
            };
            list.Add(item, state with { ToScreen = toEmitter * state.ToScreen });
        }
    }

    private void Advance()
    {
        float delta = Time.Delta;
        for (_owed += _style.Rate * delta; _owed >= 1; _owed--)
        {
            _particles.Add(Bear());
        }

        // By reference, as changes to a copy of the struct would be lost.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += delta;
            // The floor of zero keeps a long frame from reversing the flight: drag 4 over 0.5 s
            // would give a factor of -1.
            particle.Velocity = particle.Velocity * Math.Max(0, 1 - _style.Drag * delta) - new Vector2(0, _style.Gravity * delta);
            particle.Position += particle.Velocity * delta;
        }

        // Survivors have an age below their life, so Draw never divides by a zero life.
        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private Particle Bear()
    {
        var chance = Chance.Cosmetic;
        // One angle serves both place and velocity, so particles with positive speed fly outwards.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(_style.Direction.Draw()));
        var heading = new Vector2(cos, sin);
        return new Particle
        {
            Position = heading * _style.Radius.Draw() + _style.Scatter * new Vector2(chance.Value - 0.5f, chance.Value - 0.5f),
            Velocity = heading * _style.Speed.Draw(),
            Life = _style.Life.Draw(),
            Size = _style.Size.Draw(),
            Rotation = _style.Rotation.Draw(),
            Spin = _style.Spin.Draw(),
            Color = chance.Pick(_style.Colors),
        };
    }

    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Rotation, Spin;
        public Rgba Color;
    }
}
