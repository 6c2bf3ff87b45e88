using System.Diagnostics.CodeAnalysis;

namespace Quillmere.Desktop;

/// <summary>
/// Keeps the meshes of moving textured things in one store and their textures on a few pages, so that the copies of a
/// crowd of different fish are drawn in a few calls rather than one or two each.
/// </summary>
internal sealed class SharedDraws : IDisposable
{
    private readonly MeshStore m_store;
    private readonly SkinPages m_skins;
    private readonly GpuCache<MeshLevel, StoredMesh> m_meshes;

    /// <param name="verticesOf">The corners and indices of a level, wherever they are kept now.</param>
    /// <param name="takesVertices">See <see cref="SceneCollector"/>.</param>
    public SharedDraws(TextureCache textures, bool isOn, Func<MeshLevel, (Vertex[], int[])> verticesOf, bool takesVertices)
    {
        GL gl = textures.Context.Gl;
        IsOn = isOn;
        m_store = new MeshStore(gl);
        m_skins = new SkinPages(textures.Context, textures);
        m_meshes = MeshCopies.Make(verticesOf, (vertices, indices) => m_store.Put(vertices, indices), static stored => stored.ReadBack(), takesVertices);
    }

    /// <summary>Whether the card can draw many meshes in one call, without which each part draws by itself.</summary>
    public bool IsOn { get; }

    public int Count => m_meshes.Count + m_skins.PageCount;

    /// <summary>Whether parts with this look can be drawn with others.</summary>
    public bool Takes(Material material) =>
        IsOn && material is { Texture: { } texture, OnTop: false, Surface: eSurface.Opaque or eSurface.Translucent }
        && material.UvScroll == Vector2.Zero && SkinPages.Fits(texture, material.GlowTexture);

    public StoredMesh MeshOf(MeshLevel level) => m_meshes.Get(level);

    public bool TryGetMesh(MeshLevel level, [MaybeNullWhen(false)] out StoredMesh stored) => m_meshes.TryGet(level, out stored);

    /// <summary>Where the look's texture lies; only for a look that <see cref="Takes"/> says can be drawn with others.</summary>
    public SkinPlace SkinOf(Material material) => m_skins.PlaceOf(material.Texture!, material.GlowTexture);

    public void Sweep()
    {
        m_meshes.Sweep();
        m_skins.Sweep();
    }

    public void Dispose()
    {
        m_meshes.Dispose();
        m_skins.Dispose();
        m_store.Dispose();
    }
}
