/*
 * Files each collider under its object's layer and passes queries on to the layers concerned. Cast
 * visits only the layers in its mask, whereas Overlap visits every layer that exists; both empty
 * the caller's list first, because the layers only append.
 */
namespace Quillmere.Engine;

/// <summary>The running game's colliders, kept by layer so that a query never looks at a layer it does not ask for.</summary>
internal sealed class PhysicsSystem : FrameSystem
{
    private readonly ColliderLayer?[] m_layers = new ColliderLayer?[sizeof(uint) * 8];
    private uint m_usedLayers;

    public List<RayHit> ScratchHits { get; } = new(capacity: 16);

    /// <summary>
    /// Kept in the order of enabling; Gravity.Current reads the last one.
    /// </summary>
    public List<Gravity> Gravities { get; } = [];

    public void Add(Collider collider)
    {
        int layer = collider.Owner.Layer;
        // The layer must be in 0..31. A set bit promises that the layer object exists, which Cast
        // relies on.
        m_usedLayers |= 1u << layer;
        (m_layers[layer] ??= new ColliderLayer()).Add(collider);
    }

    public void Cast(in Ray ray, float length, LayerMask mask, List<RayHit> hits)
    {
        hits.Clear();
        // Each round clears the lowest set bit: 1010 in binary visits layer 1, then layer 3.
        for (uint left = mask.Bits & m_usedLayers; left != 0; left &= left - 1)
        {
            m_layers[BitOperations.TrailingZeroCount(left)]!.Cast(ray, length, hits);
        }
    }

    public void Overlap(Vector3 centre, float radius, List<Collider> touched)
    {
        touched.Clear();
        foreach (ColliderLayer? layer in m_layers)
        {
            layer?.Overlap(centre, radius, touched);
        }
    }
}
