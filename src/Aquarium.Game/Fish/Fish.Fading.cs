using Aquarium.Game.Handler;


namespace Aquarium.Game.Fishes;

public sealed partial class Fish
{
    private const float FADES_PER_SECOND = 5f;

    /// <summary>A fish looms when the camera is within this many times its radius.</summary>
    private const float LOOMING_RADII = 4.5f;

    /// <summary>Of the way to the followed fish. Those that swim beside it are company, however large.</summary>
    private const float FOREGROUND_SHARE = 0.85f;

    private float m_opacity = 1f;

    /// <summary>Fades out while it looms between the camera and the fish that the camera follows.</summary>
    private void KeepOutOfTheLens()
    {
        float opacity = Maths.Approach(m_opacity, IsLooming() ? 0f : 1f, FADES_PER_SECOND * Clock.UnscaledDelta);
        if (opacity != m_opacity && Owner.GetBelow<MeshView>() is { } view)
        {
            m_opacity = opacity;
            view.Tint = view.Tint.WithAlpha(opacity);

            // A tap is meant for what can be seen.
            Owner.Get<HitBox>()?.Enabled = opacity > 0f;
        }
    }

    private bool IsLooming()
    {
        if (CameraHandler.FollowedFish is not { } followed || GameMgr.Existing?.CameraHandler is not { } camera)
        {
            return false;
        }

        Vector3 eye = camera.MainCamera.Owner.Position;
        float distance = Vector3.Distance(eye, Owner.Position);
        return distance < FOREGROUND_SHARE * Vector3.Distance(eye, followed.Owner.Position)
            && distance < LOOMING_RADII * (HalfSize * Owner.WorldScale).Length();
    }
}
