using Aquarium.Game.Backend;
using Aquarium.Game.Handler;

namespace Aquarium.Game.App;

/// <summary>The manager of the first scene: it loads the game scene beside it, and then starts the sign-in.</summary>
public sealed class AppMgr : Singleton<AppMgr>
{
    private const int START_FRAME_RATE = 60;

    /// <summary>Covers the screen until the aquarium's own camera runs.</summary>
    public Camera? StartCamera { get; init; }

    public void Initialize()
    {
        StartCamera?.Enabled = true;
        World.AddScene(SceneNameConst.Game);
    }

    /// <summary>Throws the game scene away and runs the whole start-up again.</summary>
    public void Restart()
    {
        StartCamera?.Enabled = true;
        World.LoadScene(SceneNameConst.Init);
    }

    public void Exit() => World.RequestQuit();

    public void DisableCamera() => StartCamera?.Enabled = false;

    protected override void OnCreated()
    {
        // A mini-game that asks for the manager, only to restart or exit, gets one without a start camera.
        if (StartCamera is not null)
        {
            Device.Display.TargetFrameRate = START_FRAME_RATE;
            Device.Display.KeepAwake = true;
            Initialize();
        }
    }

    protected override void OnEnabled()
    {
        World.SceneLoaded += OnSceneLoaded;
        AppRequests.RestartAsked += Restart;
        AppRequests.ExitAsked += Exit;
        CameraHandler.OwnCameraRunning += DisableCamera;
    }

    protected override void OnDisabled()
    {
        World.SceneLoaded -= OnSceneLoaded;
        AppRequests.RestartAsked -= Restart;
        AppRequests.ExitAsked -= Exit;
        CameraHandler.OwnCameraRunning -= DisableCamera;
    }

    private static void OnSceneLoaded(Scene scene)
    {
        World.ActiveScene = scene;
        if (scene.Name == SceneNameConst.Game)
        {
            BackendManager.Instance.Initialize();
        }
    }

    /// <summary>The names of the aquarium's scenes.</summary>
    public static class SceneNameConst
    {
#pragma warning disable IDE1006 // The design's own names, kept as they are.
        public const string Init = "Init";
        public const string Game = "Game";
#pragma warning restore IDE1006
    }
}
