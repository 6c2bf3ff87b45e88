using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

/// <summary>The draws of one picture in their best order: solids front to back and like with like, the rest back to front.</summary>
internal sealed class DrawQueue(GL gl) : IDisposable
{
    private const int INDEX_BITS = 20;
    private const int DEPTH_BITS = 20;
    private const int DEPTH_STEPS = 1 << DEPTH_BITS;

    // A solid's rank: its group's nearest depth, the group, and its own depth.
    private const int NEAREST_BITS = 12;
    private const int GROUP_BITS = 19;
    private const int WITHIN_BITS = 11;

    // Slabs of 1/128 of the range of depths.
    private const int SLAB_BITS = 13;
    private const int MOST_REGROUPED = 1 << 18;

    private readonly List<DrawItem> m_items = [];
    private readonly List<ulong> m_keys = [];
    private readonly List<ulong> m_regrouped = [];
    private readonly List<GpuInstance> m_instances = [];
    private readonly Dictionary<uint, float> m_nearestOfGroup = [];

    public int Count => m_items.Count;

    /// <summary>In the sorted order.</summary>
    public InstanceBuffer Instances { get; } = new(gl);

    public int TriangleCount { get; private set; }

    /// <summary>The item at a place of the sorted order, which is also the place of its instance.</summary>
    public ref readonly DrawItem this[int place] => ref CollectionsMarshal.AsSpan(m_items)[(int)(m_keys[place] % (1 << INDEX_BITS))];

    public void Clear()
    {
        m_items.Clear();
        m_nearestOfGroup.Clear();
        TriangleCount = 0;
    }

    public void Add(in DrawItem item)
    {
        m_items.Add(item);
        TriangleCount += item.IndexCount / 3;
        ref float nearest = ref CollectionsMarshal.GetValueRefOrAddDefault(m_nearestOfGroup, GroupOf(item), out bool known);
        nearest = known ? MathF.Min(nearest, item.Depth) : item.Depth;
    }

    public void SortAndUpload(float far)
    {
        m_keys.Clear();
        foreach (ref readonly DrawItem item in CollectionsMarshal.AsSpan(m_items))
        {
            m_keys.Add((ulong)item.Phase << 62 | RankWithinPhase(item, far) << INDEX_BITS | (uint)m_keys.Count);
        }

        m_keys.Sort();
        GroupSmallFins(far);
        m_instances.Clear();
        for (int place = 0; place < Count; place++)
        {
            m_instances.Add(this[place].Instance);
        }

        Instances.Upload(CollectionsMarshal.AsSpan(m_instances));
    }

    public void Dispose() => Instances.Dispose();

    // Depths run from -far, because the near wall of a glass can lie behind the eye.
    private static ulong Steps(float depth, float far) =>
        (ulong)Math.Clamp((depth / far + 1f) / 2f * DEPTH_STEPS, 0f, DEPTH_STEPS - 1f);

    /// <summary>Forty-two bits.</summary>
    private ulong RankWithinPhase(in DrawItem item, float far)
    {
        if (item.Phase >= ePhase.SeeThrough)
        {
            ulong order = (ulong)(Math.Clamp(item.Material.Order, short.MinValue, short.MaxValue) - short.MinValue);
            return order << 20 | (DEPTH_STEPS - 1 - Steps(item.Depth, far));
        }

        // Group by group from the one whose nearest copy is nearest, and each group's copies front to back, so that what is
        // hidden fails the depth test before it is shaded. A group is what one call can draw, so the order costs no draws;
        // keeping like shaders together instead, as a coarser order would, saves a software rasteriser less than the pixels
        // that it then shades in vain.
        uint group = GroupOf(item);
        return (Steps(m_nearestOfGroup[group], far) >> (DEPTH_BITS - NEAREST_BITS)) << (GROUP_BITS + WITHIN_BITS)
            | (ulong)group << WITHIN_BITS | Steps(item.Depth, far) >> (DEPTH_BITS - WITHIN_BITS);
    }

    /// <summary>Nineteen bits: those items that can share a call are in the same group.</summary>
    private static uint GroupOf(in DrawItem item) =>
        (uint)KindOf(item) << 3 | (item.IsCoarse ? 4u : 0u) | (item.IsBaked ? 2u : 0u) | (item.IsClose ? 1u : 0u);

    /// <summary>Sixteen bits.</summary>
    private static ulong KindOf(in DrawItem item) =>
        (item.Geometry.Id * 31u + (uint)RuntimeHelpers.GetHashCode(item.Material)) % (1 << 15) * 2 + (item.IsMirrored ? 1u : 0u);

    /// <summary>
    /// Between two other see-through things, small fins are drawn kind by kind within each slab of depth, each kind still
    /// back to front, so that the fins of a crowd's copies of a fish take one draw and not one each.
    /// </summary>
    private void GroupSmallFins(float far)
    {
        int place = 0;
        while (place < Count)
        {
            int end = place;
            while (end < Count && end - place < MOST_REGROUPED && IsGroupable(this[end], this[place]))
            {
                end++;
            }

            if (end - place > 1)
            {
                Regroup(place, end, far);
            }

            place = Math.Max(end, place + 1);
        }
    }

    private static bool IsGroupable(in DrawItem item, in DrawItem first) =>
        item is { IsSmall: true, Phase: ePhase.SeeThrough } && item.Material.Order == first.Material.Order;

    private void Regroup(int start, int end, float far)
    {
        m_regrouped.Clear();
        for (int place = start; place < end; place++)
        {
            ref readonly DrawItem item = ref this[place];
            ulong slab = (DEPTH_STEPS - 1 - Steps(item.Depth, far)) >> SLAB_BITS;
            ulong shading = (item.IsCoarse ? 2u : 0u) + (item.IsClose ? 1u : 0u);
            m_regrouped.Add(slab << 56 | KindOf(item) << 40 | shading << 38 | (ulong)(place - start) << INDEX_BITS
                | m_keys[place] % (1 << INDEX_BITS));
        }

        m_regrouped.Sort();
        for (int place = start; place < end; place++)
        {
            m_keys[place] = m_regrouped[place - start] % (1 << INDEX_BITS);
        }
    }
}
