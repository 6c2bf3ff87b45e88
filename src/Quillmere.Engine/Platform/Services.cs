namespace Quillmere.Engine;

/// <summary>What the launcher, or a test, has wired into this run: the platform's interfaces and the game's outside world.</summary>
public static class Services
{
    public static void Provide<T>(T service) where T : class => GameContext.Current.Services[typeof(T)] = service;

    public static T? Find<T>() where T : class => (T?)GameContext.Current.Services.GetValueOrDefault(typeof(T));

    public static T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");
}
