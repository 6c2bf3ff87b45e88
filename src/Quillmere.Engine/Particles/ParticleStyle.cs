namespace Quillmere.Engine;

/// <summary>What an emitter gives off. Lengths are in the emitter's units, so they grow with its scale.</summary>
public sealed record ParticleStyle(Material Material)
{
    /// <summary>Particles a second while the emitter plays.</summary>
    public float Rate { get; init; }

    /// <summary>Particles at the moment it starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>How long it plays; for ever by default.</summary>
    public float Seconds { get; init; } = float.PositiveInfinity;

    /// <summary>Starts as if it had been playing for a whole life already.</summary>
    public bool StartsFull { get; init; }

    /// <summary>The half size of the ellipsoid in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Particles are born on the skin of the area, not throughout it.</summary>
    public bool StartsOnSkin { get; init; }

    public (float Min, float Max) Life { get; init; } = (1f, 1f);

    /// <summary>Zero sends each particle outward from the middle, or inward at a negative speed.</summary>
    public Vector3 Direction { get; init; }

    /// <summary>How far particles stray from the direction: 1 is up to a right angle.</summary>
    public float Spread { get; init; }

    public (float Min, float Max) Speed { get; init; }

    public Vector3 Acceleration { get; init; }

    /// <summary>The rate at which speed dies away.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle sways to the sides, like a rising bubble.</summary>
    public float Wobble { get; init; }

    public (float Min, float Max) Size { get; init; } = (0.2f, 0.2f);

    /// <summary>The share of its size at each share of its life.</summary>
    public Func<float, float>? SizeOverLife { get; init; }

    /// <summary>The fastest spin, in degrees a second; spinning particles start at any angle.</summary>
    public float Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The shares of its life over which a particle appears and disappears.</summary>
    public (float In, float Out) Fade { get; init; } = (0.1f, 0.3f);

    /// <summary>Particles stay behind when the emitter moves.</summary>
    public bool InWorldSpace { get; init; }

    /// <summary>Particles lie level, like ripples.</summary>
    public bool LiesFlat { get; init; }
}
