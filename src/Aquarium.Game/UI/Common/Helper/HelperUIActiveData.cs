namespace Aquarium.Game.UI;

/// <summary>The controls that the guide overlay lifts above its dim layer.</summary>
public sealed class HelperUIActiveData
{
    public UINode?[] actives = [];

    /// <summary>False leaves them in view but out of reach.</summary>
    public bool isInteractable = true;

    public float delayStart;
}
