/*
 * Simulates and draws short-lived sprites, held as structs in a private list. In each late frame
 * an emitting emitter works out how many particles are due and adds them; then those in the air
 * are moved, aged and, when their life is over, dropped. Painting only reads what remains. Play
 * and Stop set flags on the whole tree of emitters, but each one keeps its own clock, particles
 * and fractional remainder.
 */
using System.Runtime.InteropServices;

namespace Tandrove.Engine;

/// <summary>
/// Throws sprites about in its object's x-y plane. Playing and stopping reach the emitters below it as well, so an
/// effect of several styles is one small tree.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : Graphic
{
    private readonly List<Particle> _particles = [];
    private bool _isEmitting;
    private bool _hasBurst;
    private float _time;
    private float _owed;

    public bool PlaysOnEnable { get; init; }

    /// <summary>It, or one below it, is still throwing or has particles in the air.</summary>
    public bool IsPlaying => Tree.Exists(static emitter => emitter._isEmitting || emitter._particles.Count > 0);

    /// <summary>
    /// Gathered on first use and then kept, so an emitter added below the owner later is not
    /// reached. The emitter must have its owner by then.
    /// </summary>
    private List<ParticleEmitter> Tree => field ??= Owner.AllBelow<ParticleEmitter>();

    public void Play() =>
        Tree.ForEach(static emitter => (emitter._isEmitting, emitter._hasBurst, emitter._time) = (true, false, 0));

    /// <summary>Throws no more; those in the air live out their time.</summary>
    public void Stop() => Tree.ForEach(static emitter => emitter._isEmitting = false);

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(style.Direction.Draw()));
            _particles.Add(new Particle
            {
                Sprite = style.Sprites[Dice.Int(0, style.Sprites.Length)],
                Color = style.Colors[Dice.Int(0, style.Colors.Length)],
                Position = style.Area * new Vector2(Dice.Float(-0.5f, 0.5f), Dice.Float(-0.5f, 0.5f)),
                Velocity = new Vector2(cos, sin) * style.Speed.Draw(),
                Life = style.Life.Draw(),
                Width = style.Width.Draw(),
                Angle = style.Angle.Draw(),
                Spin = style.Spin.Draw(),
                Flutter = style.Flutter.Draw(),
            });
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    /// <summary>
    /// Unlike Stop, this drops the particles in the air at once. After being enabled again it
    /// throws only once something calls Play.
    /// </summary>
    protected internal override void OnDisable()
    {
        base.OnDisable();
        _isEmitting = false;
        _particles.Clear();
    }

    protected internal override void OnLateFrame()
    {
        if (_isEmitting)
            Throw(Clock.Delta);

        // The span refers to the list's own storage, so the structs change in place. The list must
        // not grow or shrink during the loop: throwing comes before it, removal after.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            // The exponential keeps drag independent of the frame rate: two steps of 0.01 s
            // multiply to the same factor as one of 0.02 s.
            particle.Velocity *= MathF.Exp(-style.Drag * Clock.Delta);
            particle.Velocity.Y -= style.Gravity * Clock.Delta;
            particle.Position += particle.Velocity * Clock.Delta;
            particle.Age += Clock.Delta;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    protected internal override void Paint(Painter painter)
    {
        foreach (var particle in _particles)
        {
            var share = particle.Age / particle.Life;
            // Width sets the drawn width and the height follows in proportion: a 64 by 32 sprite
            // with width 2 and a curve value of 1 is drawn 2 by 1.
            var size = particle.Sprite.Size * (particle.Width * style.SizeOverLife.At(share) / particle.Sprite.Size.X);
            // With a flutter of 2 the height shrinks to nothing at age 0.25 and is full again at
            // 0.5, which makes two flips a second.
            size.Y *= Math.Abs(float.CosPi(particle.Flutter * particle.Age));
            var angle = style.FollowsFlight
                ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X)
                : float.DegreesToRadians(particle.Angle + particle.Spin * particle.Age);
            var placement = Matrix3x2.CreateRotation(angle) with { Translation = particle.Position };
            var color = particle.Color * Color.Faded(style.AlphaOverLife.At(share));
            painter.Draw(particle.Sprite, Rect.Around(Vector2.Zero, size), placement, color);
        }
    }

    private void Throw(float seconds)
    {
        _time += seconds;
        if (_time < style.Delay)
            return;

        // Carries the fraction over: at a rate of 30 and frames of 0.05 s, 1.5 are owed, 1 is
        // thrown and 0.5 waits, so the next frame throws 2.
        _owed += style.Rate * seconds + (_hasBurst ? 0 : style.Burst);
        _hasBurst = true;
        Emit((int)_owed);
        _owed %= 1;
        // Checked after the throw, so a style with a burst and zero seconds still gets its burst
        // out before it ends or loops.
        if (_time >= style.Delay + style.Seconds)
            (_isEmitting, _hasBurst, _time) = (style.Loops, false, 0);
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Width;
        public float Angle;
        public float Spin;
        public float Flutter;
    }
}
