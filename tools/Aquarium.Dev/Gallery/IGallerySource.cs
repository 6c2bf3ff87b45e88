namespace Aquarium.Dev;

/// <summary>A family of things to draw. Every class of this tool that implements it is found by itself.</summary>
internal interface IGallerySource
{
    IEnumerable<GallerySubject> Subjects();
}
