namespace Aquarium.Service;

/// <summary>The migrations, pages and pictures that are built into the service.</summary>
internal static class BuiltInFiles
{
    public static Stream? Open(string name) => typeof(BuiltInFiles).Assembly.GetManifestResourceStream(name);

    public static string? Text(string name)
    {
        using var stream = Open(name);
        return stream == null ? null : new StreamReader(stream).ReadToEnd();
    }
}
