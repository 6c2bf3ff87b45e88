namespace Quillmere.Common;

/// <summary>Questions to clip players that may be missing.</summary>
public static class AnimatorExtensions
{
    public static bool HasClip(this ClipPlayer? animator, string clipName) => animator.IsAlive() && animator.Find(clipName) is not null;
}
