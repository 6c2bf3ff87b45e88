namespace Quillmere.Engine;

/// <summary>What the launcher, or a test, has wired into this run: the platform's interfaces and the game's outside world.</summary>
public static class Services
{
    private static readonly Dictionary<Type, object> s_provided = [];

    public static void Provide<T>(T service) where T : class => s_provided[typeof(T)] = service;

    public static T? Find<T>() where T : class => (T?)s_provided.GetValueOrDefault(typeof(T));

    public static T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");

    internal static void Clear() => s_provided.Clear();
}
