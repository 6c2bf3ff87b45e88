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

    // The finish of a picture drawn straight into the window; see PictureFinish.
    Graded = 1 << 10,
    Occluded = 1 << 11,
    Filtered = 1 << 12,
}
