/*
 * Holds one particle's state and draws it at its present age. Paint changes none of that state:
 * whoever owns the particle moves and ages it by setting the properties. The picture follows from
 * age, life and character alone, with nothing random at drawing time, so a particle keeps its
 * colour and spin from frame to frame.
 */
using System.Numerics;
using SkiaSharp;

namespace Tessaro.Platform;

/// <summary>What a particle looks like.</summary>
public enum ParticleShape
{
    /// <summary>A four-pointed glint that swells and dwindles.</summary>
    Sparkle,

    /// <summary>The effect's sprite, spinning about its upright axis.</summary>
    Coin,

    /// <summary>A fluttering slip of paper in one of several colours.</summary>
    Confetti,
}

/// <summary>One particle, in its effect's canvas. Its character, from 0 to 1, picks its colour and its spin.</summary>
internal record struct Particle(float Life, float Size, float Character)
{
    private const float FadingShare = 0.25f;

    /// <summary>
    /// The slip and the glint are about one unit across and centred on the origin, so scaling by
    /// the particle's size gives their final measure.
    /// </summary>
    private static readonly SKRect Slip = new(-0.5f, -0.3f, 0.5f, 0.3f);

    private static readonly SKPath Glint = SKPath.ParseSvgPathData(
        "M0-.5Q.05-.05.5 0Q.05.05 0 .5Q-.05.05-.5 0Q-.05-.05 0-.5Z");

    private static readonly Color[] Papers =
    [
        new(0.96f, 0.33f, 0.27f), new(1, 0.8f, 0.22f), new(0.45f, 0.8f, 0.27f), new(0.3f, 0.68f, 0.96f),
        new(0.7f, 0.47f, 0.95f),
    ];

    public Vector2 Position { get; set; }

    public Vector2 Velocity { get; set; }

    public float Age { get; set; }

    public readonly void Paint(in Brush brush, ParticleShape shape, Texture? sprite, Color tint)
    {
        var (canvas, spent) = (brush.Canvas, Age / Life);
        // Full strength until the last quarter of life, then a straight fade: at 0.9 of its life,
        // 0.1 / 0.25 leaves 0.4 of the alpha.
        var color = tint with { A = tint.A * Math.Min(1, (1 - spent) / FadingShare) };
        // Swings between -1 and 1. The character shifts both the phase and the speed, so particles
        // born together do not turn in step.
        var turn = MathF.Cos(Character * 100 + Age * (6 + Character * 6));
        canvas.Save();
        canvas.Translate(Position.X, Position.Y);
        switch (shape)
        {
            case ParticleShape.Sparkle:
                canvas.RotateDegrees((Character - 0.5f) * 90 * spent);
                // The sine is 0 at birth and death and 1 halfway through.
                canvas.Scale(Size * MathF.Sin(MathF.PI * spent));
                canvas.DrawPath(Glint, brush.Fill(color));
                // Scales add up, so the white core is half as large as the glint beneath it.
                canvas.Scale(0.5f);
                canvas.DrawPath(Glint, brush.Fill(Color.White with { A = color.A }));
                break;
            case ParticleShape.Coin when sprite is not null:
                canvas.RotateDegrees((Character - 0.5f) * 120 * Age);
                // The width stops at 0.15 of the full one, so a coin seen edge-on does not vanish.
                canvas.Scale(Math.Max(0.15f, Math.Abs(turn)), 1);
                brush.Draw(sprite, SKRect.Create(-Size / 2, -Size / 2, Size, Size), color);
                break;
            case ParticleShape.Confetti:
                canvas.RotateDegrees(Character * 3600 + Age * 200);
                canvas.Scale(Size, Size * turn);
                // With five papers a character of 0.5 picks index 2. The character must stay below
                // 1, since 1 itself would give index 5, past the end.
                canvas.DrawRect(Slip, brush.Fill(Papers[(int)(Character * Papers.Length)] * color));
                break;
        }
        canvas.Restore();
    }
}
