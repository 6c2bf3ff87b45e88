namespace MiniGames;

/// <summary>A game's course, which is built once and then reused.</summary>
public abstract class LevelHandlerBase : Component
{
    public abstract void Generate(int size);
}

/// <summary>A course of a few platforms, of which the oldest is moved to the front again and again.</summary>
/// <param name="firstIndex">The index of the first platform.</param>
public abstract class LevelHandlerBase<TPlatform>(int firstIndex) : LevelHandlerBase where TPlatform : PlatformBase
{
    private readonly List<TPlatform> m_livePlatformList = [];

    private int m_index = firstIndex;

    /// <summary>In the order of the course.</summary>
    public IReadOnlyList<TPlatform> Platforms => m_livePlatformList;

    public TPlatform FirstPlatform => m_livePlatformList[0];

    public override void Generate(int size)
    {
        for (int i = 0; i < size; i++)
        {
            var platform = BuildPlatform();
            Owner.AddChild(platform.Owner);
            Append(platform);
        }
    }

    protected abstract TPlatform BuildPlatform();

    /// <summary>Puts a platform where the course goes on.</summary>
    protected abstract void Place(SceneObject platform, int index);

    protected void RecycleFirstPlatform()
    {
        var platform = FirstPlatform;
        m_livePlatformList.RemoveAt(0);
        Append(platform);
    }

    private void Append(TPlatform platform)
    {
        Place(platform.Owner, m_index);
        platform.SetData(m_index++);
        m_livePlatformList.Add(platform);
    }
}
