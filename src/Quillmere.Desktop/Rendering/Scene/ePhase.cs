namespace Quillmere.Desktop;

/// <summary>The order in which the things of a picture are drawn.</summary>
internal enum ePhase
{
    Solid,

    /// <summary>After what stands on it, which hides much of it.</summary>
    Ground,

    SeeThrough,
    OnTop,
}
