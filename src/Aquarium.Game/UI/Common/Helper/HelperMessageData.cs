namespace Aquarium.Game.UI;

/// <summary>What the guide overlay says.</summary>
public sealed class HelperMessageData
{
    public string message = "";
    public bool isSuccess;
    public float delayStart;
}
