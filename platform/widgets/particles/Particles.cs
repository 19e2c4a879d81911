using System.Numerics;
using System.Runtime.InteropServices;

namespace Tessaro.Platform;

/// <summary>
/// Throws particles from anywhere in its rectangle: a burst when it is enabled or played, then a steady trickle.
/// Playing and stopping include the effects below it, so that several can be layered into one.
/// </summary>
public sealed class Particles : Graphic
{
    // Each particle gets between this share and all of the speed, size and life asked for.
    private const float LeastShare = 0.5f;

    private readonly List<Particle> _alive = [];
    private readonly Random _random = new();
    private float _due;

    public Particles() => TakesTaps = false;

    public ParticleShape Shape { get; set; }

    /// <summary>The face of a <see cref="ParticleShape.Coin"/>.</summary>
    public Texture? Sprite { get; set; }

    public int Burst { get; set; }

    /// <summary>Particles a second after the burst.</summary>
    public float Rate { get; set; }

    public float Life { get; set; } = 1.5f;

    public float ParticleSize { get; set; } = 48;

    public float Speed { get; set; }

    /// <summary>The width of the fan in degrees, centred on straight up.</summary>
    public float Spread { get; set; } = 360;

    public float Gravity { get; set; }

    /// <summary>How quickly the air takes a particle's speed; confetti needs a lot.</summary>
    public float Drag { get; set; }

    public bool IsPlaying { get; private set; }

    public int Count => _alive.Count;

    /// <summary>Starts afresh.</summary>
    public void Play() => ResetAll(playing: true);

    /// <summary>Stops, and takes away the particles still in the air.</summary>
    public void Stop() => ResetAll(playing: false);

    protected override void OnEnable() => Reset(playing: true);

    protected override void OnDisable() => Reset(playing: false);

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;

        var seconds = Clock.FrameDuration;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_alive))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + Vector2.UnitY * Gravity * seconds) * MathF.Exp(-Drag * seconds);
            particle.Position += particle.Velocity * seconds;
        }
        _alive.RemoveAll(static particle => particle.Age >= particle.Life);

        for (_due += Rate * Math.Min(seconds, Life); _due >= 1; _due--)
            _alive.Add(NewParticle());
    }

    protected internal override void Paint(in Brush brush)
    {
        foreach (var particle in _alive)
            particle.Paint(brush, Shape, Sprite, Color);
    }

    private void ResetAll(bool playing)
    {
        foreach (var effect in Owner.GetAllInChildren<Particles>())
            effect.Reset(playing);
    }

    private void Reset(bool playing)
    {
        _alive.Clear();
        (IsPlaying, _due) = (playing, Burst);
    }

    private Particle NewParticle()
    {
        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(Spread * (_random.NextSingle() - 0.5f)));
        return new Particle(Life * Share(), ParticleSize * Share(), Character: _random.NextSingle())
        {
            Position = Rectangle.Size * new Vector2(_random.NextSingle(), _random.NextSingle()),
            Velocity = new Vector2(sine, -cosine) * Speed * Share(),
        };
    }

    private float Share() => float.Lerp(LeastShare, 1, _random.NextSingle());
}
