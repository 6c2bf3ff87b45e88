namespace Aquarium.Testing;

/// <summary>A new, empty folder that is deleted when it is disposed.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("aquarium-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
