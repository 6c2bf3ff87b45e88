namespace Aquarium.Art;

/// <summary>Seeded chance for art: a recipe looks the same on every run and machine.</summary>
public sealed class Dice(int seed)
{
    private uint m_state = Noise.Scramble((uint)seed);

    /// <summary>Seeded by a name, so that each recipe varies in a way of its own.</summary>
    public static Dice For(string name) => new(name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)));

    public int Seed() => (int)Noise.Scramble(m_state += 0x9E3779B9);

    /// <summary>Dice for one part, so that however often it rolls, the parts after it stay as they are.</summary>
    public Dice Fork() => new(Seed());

    /// <summary>From 0 up to 1.</summary>
    public float Next() => ((uint)Seed() >> 8) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>From minus to plus the amount.</summary>
    public float Spread(float amount) => Range(-amount, amount);

    public Vector3 Spread(Vector3 amount) => new(Spread(amount.X), Spread(amount.Y), Spread(amount.Z));

    public T Pick<T>(IReadOnlyList<T> items) => items[(int)(Next() * items.Count)];
}
