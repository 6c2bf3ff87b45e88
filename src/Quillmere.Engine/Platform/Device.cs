namespace Quillmere.Engine;

/// <summary>The machine that the game runs on. Without a window or loudspeakers it has quiet stand-ins for both.</summary>
public static class Device
{
    public static IDisplay Display => Services.Find<IDisplay>() ?? Provide<IDisplay>(new VirtualDisplay());

    public static IAudioOutput Audio => Services.Find<IAudioOutput>() ?? Provide<IAudioOutput>(new SilentAudio());

    public static INativeServices Native => Services.Get<INativeServices>();

    private static T Provide<T>(T service) where T : class
    {
        Services.Provide(service);
        return service;
    }
}
