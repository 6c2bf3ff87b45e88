namespace Quillmere.Framework;

/// <summary>Hands out reusable objects from named pools and takes them back.</summary>
public sealed partial class PoolMgr(params PoolMgr.Pool[] poolList) : Singleton<PoolMgr>
{
    private readonly Dictionary<string, Pool> m_poolDict = [];

    public PoolMgr() : this([])
    {
    }

    /// <summary>The parent of every idle object.</summary>
    public SceneObject CachedTransform => Owner;

    /// <summary>An active object of the pool, at the top of the scene; null when there is no such pool.</summary>
    public SceneObject? Create(string key) => m_poolDict.GetSafe(key)?.Take();

    /// <summary>Gives an object back to the pool of its name, at once or after seconds of game time.</summary>
    public void Release(SceneObject? obj, float? delayTime = null)
    {
        if (!obj.IsAlive() || m_poolDict.GetSafe(obj.Name) is not { } pool)
        {
            return;
        }

        if (delayTime is { } delay)
        {
            CallAfter(nameof(Release), delay, () => pool.Return(obj));
        }
        else
        {
            pool.Return(obj);
        }
    }

    public void ReleaseAll()
    {
        foreach (var pool in m_poolDict.Values)
        {
            pool.ReturnAll();
        }
    }

    protected override void OnCreated()
    {
        foreach (var pool in poolList)
        {
            m_poolDict.Add(pool.Key, pool);
            pool.Initialize(Owner);
        }
    }
}
