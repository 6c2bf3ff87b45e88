namespace Quillmere.Desktop;

/// <summary>The parts of the surface shader; a variant holds only those that its material uses.</summary>
[Flags]
internal enum eSurfaceFeature
{
    Plain = 0,
    Swings = 1 << 0,
    Textured = 1 << 1,
    Lit = 1 << 2,
    Caustics = 1 << 3,
    Shadowed = 1 << 4,
    Glowing = 1 << 5,
    Cutout = 1 << 6,
    Glass = 1 << 7,

    /// <summary>Light and fog are worked out at the vertices.</summary>
    Coarse = 1 << 8,

    /// <summary>
    /// Light is worked out at the vertices of still scenery, where the sun does not move over it; only the shadows of
    /// what moves, the dappled light and fog are left to each pixel.
    /// </summary>
    Baked = 1 << 9,

    /// <summary>Many meshes are drawn in one call, each copy reading its instance from a buffer.</summary>
    Gathered = 1 << 10,

    // The finish of a picture drawn straight into the window; see PictureFinish.
    Graded = 1 << 11,
    Occluded = 1 << 12,
    Filtered = 1 << 13,
}
