namespace Quillmere.Engine;

/// <summary>How a material meets what is behind it.</summary>
public enum eSurface
{
    /// <summary>Hides it. By far the cheapest.</summary>
    Opaque,

    /// <summary>Opaque where alpha is above one half, absent elsewhere.</summary>
    Cutout,

    /// <summary>Covers it as far as alpha says.</summary>
    Translucent,

    /// <summary>Adds light to it.</summary>
    Additive,

    /// <summary>Tints it by alpha, with a bright edge and highlights.</summary>
    Glass,
}
