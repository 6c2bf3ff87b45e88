namespace Aquarium.Art;

/// <summary>The form of the water that fish may swim in.</summary>
public enum eSwimShape
{
    Ellipsoid,
    UprightCylinder,

    /// <summary>Its axis runs along X.</summary>
    LyingCylinder,
    Box,
}
