namespace Aquarium.Dev;

/// <summary>One picture of the gallery, written to Kind/Name.png and onto the contact sheet of its kind.</summary>
internal sealed record GallerySubject(string Kind, string Name, Func<Studio, Texture> Draw)
{
    /// <summary>Reports the faults of its texts and controls without drawing anything; null when it shows no UI.</summary>
    public Action<Studio>? CheckTexts { get; init; }
}
