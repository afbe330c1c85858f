namespace Tandrove.Engine;

/// <summary>A number drawn afresh for each particle.</summary>
public readonly record struct Spread(float From, float To)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float From, float To) range) => new(range.From, range.To);

    public float Draw() => Dice.Float(From, To);
}

/// <summary>What an emitter throws, and how. Lengths are in the emitter's own units, angles in degrees.</summary>
public sealed record ParticleStyle(params Sprite[] Sprites)
{
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>How many are thrown at once when it begins, after <see cref="Delay"/>.</summary>
    public int Burst { get; init; }

    /// <summary>How many more are thrown each second, for <see cref="Seconds"/>.</summary>
    public float Rate { get; init; }

    public float Seconds { get; init; }
    public float Delay { get; init; }

    /// <summary>Begins again, delay and all, each time that its seconds are over.</summary>
    public bool Loops { get; init; }

    /// <summary>The box around the emitter in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Anticlockwise from the right.</summary>
    public Spread Direction { get; init; } = (0, 360);

    public Spread Life { get; init; } = 1;
    public Spread Speed { get; init; }
    public Spread Width { get; init; } = 1;
    public Spread Angle { get; init; }
    public Spread Spin { get; init; }

    /// <summary>How often a particle flips over each second, like a scrap of paper.</summary>
    public Spread Flutter { get; init; }

    /// <summary>Turns each particle's x axis the way in which it flies.</summary>
    public bool FollowsFlight { get; init; }

    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost: after 1 / drag seconds about a third is left.</summary>
    public float Drag { get; init; }

    public Curve SizeOverLife { get; init; } = new((0, 1));
    public Curve AlphaOverLife { get; init; } = new((0.6f, 1), (1, 0));
}
