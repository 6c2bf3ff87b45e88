namespace Quillmere.Framework;

/// <summary>Hides its object when a tweener tells it that it has finished.</summary>
public sealed class TweenEventListener : Component
{
    public void OnTweenFinished() => Owner.SetActive(false);
}
