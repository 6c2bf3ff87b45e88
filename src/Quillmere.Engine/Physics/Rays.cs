namespace Quillmere.Engine;

/// <summary>Casts rays against the colliders of chosen layers. A ray that starts inside a collider does not hit it.</summary>
public static class Rays
{
    public const float ENDLESS = float.MaxValue;

    /// <summary>Finds the nearest hit.</summary>
    public static bool Cast(in Ray ray, float length, LayerMask mask, out RayHit hit)
    {
        PhysicsSystem physics = World.System<PhysicsSystem>();
        List<RayHit> hits = physics.ScratchHits;
        physics.Cast(ray, length, mask, hits);
        hit = default;
        for (int i = 0; i < hits.Count; i++)
        {
            if (i == 0 || hits[i].Distance < hit.Distance)
            {
                hit = hits[i];
            }
        }

        return hits.Count > 0;
    }

    /// <summary>Fills a list with every hit, nearest first.</summary>
    public static void CastAll(in Ray ray, float length, LayerMask mask, List<RayHit> hits)
    {
        World.System<PhysicsSystem>().Cast(ray, length, mask, hits);
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }
}
