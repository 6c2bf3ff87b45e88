using Aquarium.Game.Config;
using Aquarium.Game.Tutorial;
using Aquarium.Game.UI;

namespace Aquarium.Game.App;

/// <summary>Switches on the debugging aids that the build's configuration asks for.</summary>
public sealed class GameEnvironment : EnvironmentBase
{
    protected override void OnSceneLoaded()
    {
        Log.IsDebugEnabled = EnvConfig.IsDebugLog || InputTrace.IsOn;
        if (InputTrace.IsOn)
        {
            InputTrace.GameState = TracedState;
        }

        if (EnvConfig.IsShowFPS)
        {
            UIMgr.Instance.ShowFPS();
        }

        if (EnvConfig.IsShowAppVersion)
        {
            UIMgr.Instance.ShowAppVersion();
        }
    }

    /// <summary>The guide and the HUD's fader, for the input trace.</summary>
    private static string TracedState()
    {
        var tutorial = TutorialManager.Instance.CurrentTutorialName ?? "none";
        var hider = UIMgr.Instance.GetScene<UI_MainScene>()?.Owner.Get<CanvasHider>();
        string hud = hider is null ? "none" : hider.Enabled ? (hider.IsAsleep ? "asleep" : "awake") : "off";
        return $"tutorial={tutorial} hud={hud}";
    }
}
