namespace Aquarium.Game.UI;

/// <summary>Opens the decoration shop.</summary>
public sealed class UI_DecoShopSceneParam : UIBaseParam
{
    /// <summary>Closing leads back to the editor instead of the main scene.</summary>
    public bool returnToDecoScene;
}
