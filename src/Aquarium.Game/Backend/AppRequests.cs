namespace Aquarium.Game.Backend;

/// <summary>
/// What the service's side asks of the app, which owns the scenes: to start the game over once the account or its
/// profile has changed, and to quit when the service cannot be reached. The app listens while its first scene runs.
/// </summary>
public static class AppRequests
{
    private static readonly RunLocal<Action?> s_restart = new();
    private static readonly RunLocal<Action?> s_exit = new();

    public static event Action? RestartAsked
    {
        add => s_restart.Value += value;
        remove => s_restart.Value -= value;
    }

    public static event Action? ExitAsked
    {
        add => s_exit.Value += value;
        remove => s_exit.Value -= value;
    }

    /// <summary>Starts the game over from its first scene, as after a sign-out, a switch of account or a cloud load.</summary>
    public static void Restart() => s_restart.Value?.Invoke();

    public static void Exit() => s_exit.Value?.Invoke();
}
