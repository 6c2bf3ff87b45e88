/*
 * Packs a set of layers into 32 bits, bit n for layer n, with numbers drawn from one shared list
 * of names that only grows, so a number once given stays valid.
 */
namespace Quillmere.Engine;

/// <summary>A set of layers. Layers have names, and get their numbers in the order in which they are first named.</summary>
public readonly record struct LayerMask(uint Bits)
{
    private const int MAX_LAYERS = 32;

    private static readonly List<string> s_names = ["Default"];

    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask None => default;

    public static LayerMask operator |(LayerMask left, LayerMask right) => new(left.Bits | right.Bits);

    public static LayerMask operator &(LayerMask left, LayerMask right) => new(left.Bits & right.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public static int LayerOf(string name)
    {
        lock (s_names)
        {
            if (!s_names.Contains(name))
            {
                // "Default" already holds 0, so the first new name gets 1; with 32 names held, the
                // throw comes before anything is added.
                s_names.Add(s_names.Count < MAX_LAYERS ? name : throw new InvalidOperationException("There are too many layers."));
            }

            return s_names.IndexOf(name);
        }
    }

    public static LayerMask Of(params ReadOnlySpan<string> names)
    {
        var bits = 0u;
        foreach (var name in names)
        {
            bits |= 1u << LayerOf(name);
        }

        return new LayerMask(bits);
    }

    /// <summary>
    /// Expects 0 to 31: the shift uses the low five bits of its count.
    /// </summary>
    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;
}
