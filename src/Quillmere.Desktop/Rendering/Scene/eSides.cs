namespace Quillmere.Desktop;

/// <summary>Which faces of its triangles a draw shows.</summary>
internal enum eSides
{
    Front,
    Back,
    Both,
}
