namespace Aquarium.Game.Fishes;

/// <summary>Shows as much of a bar's picture, from its left end, as a sliding mask of the same width covers.</summary>
public sealed class MaskedFill(SceneObject mask, MeshView fill, float width) : Component
{
    protected override void OnLateFrame()
    {
        float shown = Math.Clamp(mask.LocalPosition.X + width, 0f, width);
        fill.UvScale = new Vector2(shown / width, 1f);
        fill.Owner.LocalScale = fill.Owner.LocalScale with { X = shown };
        fill.Owner.LocalPosition = fill.Owner.LocalPosition with { X = (shown - width) / 2f };
    }
}
