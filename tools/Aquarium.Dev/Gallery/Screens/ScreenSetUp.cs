using Aquarium.Testing;

namespace Aquarium.Dev;

/// <summary>How to bring one screen into view. Its name is its class's, with a suffix where a class has several views.</summary>
internal sealed record ScreenSetUp(string Name, Action<TestGame> Open)
{
    /// <summary>The player who sees it; null starts a fresh installation, before signing in.</summary>
    public Action<UserData>? Profile { get; init; } = Profiles.Mid;

    public TestOptions Options { get; init; } = new();
}
