namespace Aquarium.Game.UI;

/// <summary>The short swell with which a control answers something that has reached it.</summary>
public static class Punches
{
    private const float SECONDS = 0.15f;

    /// <summary>Swells by a share of its size, then settles at scale 1, also when punches overlap.</summary>
    public static void Punch(this SceneObject target, float share, float delay = 0) =>
        target.PunchScale(new Vector3(share, share, 0), SECONDS).After(delay).Then(() => target.ScaleTo(1, SECONDS));
}
