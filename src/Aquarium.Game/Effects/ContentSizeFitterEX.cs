namespace Aquarium.Game.Effects;

/// <summary>Bounds the size of a UI node that fits its content.</summary>
public sealed class ContentSizeFitterEX : Component
{
    public Vector2 sizeMin;
    public Vector2 sizeMax = new(1920f, 1080f);

    protected override void OnEnabled() => Apply();

    protected override void OnLateFrame() => Apply();

    private void Apply()
    {
        if (Owner is UINode node)
        {
            (node.MinSize, node.MaxSize) = (sizeMin, sizeMax);
        }
    }
}
