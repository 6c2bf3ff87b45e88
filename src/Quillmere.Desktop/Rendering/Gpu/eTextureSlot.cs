namespace Quillmere.Desktop;

/// <summary>The texture unit of each sampler; a shader names it "u" plus the slot's name plus "Map".</summary>
internal enum eTextureSlot
{
    Color,
    Glow,
    Caustics,
    Shadow,
    Depth,
    Occlusion,
    Filter,

    /// <summary>The picture's instances, for meshes drawn many in one call.</summary>
    Instance,
}
