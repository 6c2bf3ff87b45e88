namespace Quillmere.Engine;

/// <summary>Starts tweens. Each reads its start value when it begins, and runs whether or not its target is active.</summary>
public static class Tweens
{
    private const float PUNCH_SWINGS_PER_SECOND = 10f;

    public static Tween MoveTo(this SceneObject target, Vector3 position, float seconds, Ease ease = default) =>
        Start(target, seconds, ease, () => target.Position, (from, t) => target.Position = Vector3.Lerp(from, position, t));

    public static Tween MoveBy(this SceneObject target, Vector3 offset, float seconds, Ease ease = default) =>
        Start(target, seconds, ease, () => target.Position, (from, t) => target.Position = from + offset * t);

    /// <summary>Moves along a smooth curve from where it is through world points.</summary>
    public static Tween MoveAlong(this SceneObject target, Vector3[] points, float seconds, Ease ease = default) =>
        Start(target, seconds, ease, () => new SmoothPath([target.Position, .. points]), (path, t) => target.Position = path.At(t));

    public static Tween ScaleTo(this SceneObject target, Vector3 scale, float seconds, Ease ease = default) =>
        Start(target, seconds, ease, () => target.LocalScale, (from, t) => target.LocalScale = Vector3.Lerp(from, scale, t));

    public static Tween ScaleTo(this SceneObject target, float scale, float seconds, Ease ease = default) =>
        target.ScaleTo(new Vector3(scale), seconds, ease);

    /// <summary>Turns the short way to world angles.</summary>
    public static Tween RotateTo(this SceneObject target, Vector3 angles, float seconds, Ease ease = default) =>
        Start(target, seconds, ease, () => target.Rotation,
            (from, t) => target.Rotation = Quaternion.Slerp(from, Rotations.FromAngles(angles), t));

    /// <summary>Adds to the local angles, also a full turn and more.</summary>
    public static Tween RotateBy(this SceneObject target, Vector3 angles, float seconds, Ease ease = default) =>
        Start(target, seconds, ease, () => target.LocalAngles, (from, t) => target.LocalAngles = from + angles * t);

    /// <summary>Swells by an amount and swings back to the scale it had; a longer punch wobbles more often.</summary>
    public static Tween PunchScale(this SceneObject target, Vector3 amount, float seconds)
    {
        float swings = MathF.Max(1f, MathF.Floor(seconds * PUNCH_SWINGS_PER_SECOND));
        return Start(target, seconds, Ease.Linear, () => target.LocalScale, (from, t) =>
        {
            // Fading only from the first crest on lets that crest reach the whole amount.
            float fade = MathF.Min(1f, (1f - t) / (1f - 0.5f / swings));
            target.LocalScale = from + amount * (MathF.Sin(t * swings * MathF.PI) * fade);
        });
    }

    public static Tween TweenNumber(this IDestroyable target, float from, float to, float seconds, Action<float> write, Ease ease = default) =>
        Start(target, seconds, ease, () => from, (start, t) => write(float.Lerp(start, to, t)));

    public static TweenSequence TweenSequence(this IDestroyable target) => new(target);

    /// <summary>Stops every tween and sequence started on the target, where they are.</summary>
    public static void KillTweens(this IDestroyable target) => World.System<TweenSystem>().Kill(target);

    public static bool IsTweening(this IDestroyable target) => World.System<TweenSystem>().IsTweening(target);

    private static ValueTween<T> Start<T>(IDestroyable target, float seconds, Ease ease, Func<T> read, Action<T, float> write) =>
        new(target, seconds, ease, read, write);
}
