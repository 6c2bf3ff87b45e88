using Aquarium.Game.Config;


namespace Aquarium.Game.App;

/// <summary>Switches on the debugging aids that the build's configuration asks for.</summary>
public sealed class GameEnvironment : EnvironmentBase
{
    protected override void OnSceneLoaded()
    {
        Log.IsDebugEnabled = EnvConfig.IsDebugLog;
        if (EnvConfig.IsShowFPS)
        {
            UIMgr.Instance.ShowFPS();
        }

        if (EnvConfig.IsShowAppVersion)
        {
            UIMgr.Instance.ShowAppVersion();
        }
    }
}
