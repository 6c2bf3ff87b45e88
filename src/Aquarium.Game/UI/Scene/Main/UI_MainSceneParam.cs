namespace Aquarium.Game.UI;

/// <summary>Opens the main scene.</summary>
public sealed class UI_MainSceneParam : UIBaseParam
{
    /// <summary>Go on to the mini-game launcher, as after a return from a mini-game.</summary>
    public bool openMiniGameScene;

    public override bool IsReusable => true;
}
