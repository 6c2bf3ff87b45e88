namespace Aquarium.Game;

/// <summary>What a turntable shows, and how.</summary>
public sealed class UI_ModelViewItemData
{
    public Template? model;
    public bool silhouette;

    /// <summary>The model neither turns by itself nor follows a drag.</summary>
    public bool fixedRotation;

    public float offsetY;
    public float offsetRotY;
    public float scale = 1;
    public float speed = 1;
}
