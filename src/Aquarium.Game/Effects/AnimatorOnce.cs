namespace Aquarium.Game.Effects;

/// <summary>Lets its object's clips play on the first showing only.</summary>
public sealed class AnimatorOnce : Component
{
    protected override void OnDisabled() => Owner.Get<ClipPlayer>()?.Enabled = false;
}
