using Aquarium.Game.Data;

namespace Aquarium.Game.Handler;

public sealed partial class CameraHandler
{
    private const float CLOSE_UP_AO_INTENSITY = 0.2f;
    private const float CLOSE_UP_DISTANCE = 2f;
    private const float FULL_AO_DISTANCE = 5f;

    private AmbientOcclusion? m_mainCameraAO;
    private float m_originAOIntensity;

    /// <summary>Finishes both cameras' pictures by the profile "Camera/" plus a name; nothing when there is none.</summary>
    public void SetPostProfile(string profileName)
    {
        if (Catalog.Find<PostProfile>($"Camera/{profileName}") is not { } profile)
        {
            return;
        }

        // A copy, so that dimming it for a close-up never changes the profile itself.
        m_mainCameraAO = profile.AmbientOcclusion with { };
        m_originAOIntensity = m_mainCameraAO.Intensity;
        m_mainCamera.Post = m_uiPostCamera.Post = profile with { AmbientOcclusion = m_mainCameraAO };
        SetPostEffect_AmbientOcclusion(DataMgr.Instance.userData.option.ambientOcclusion);
    }

    /// <summary>Switches the two costly touches: ambient occlusion and caustics.</summary>
    public void SetPostEffect_AmbientOcclusion(bool isOn)
    {
        m_mainCameraAO?.Enabled = isOn;
        m_mainCamera.ShowsCaustics = isOn;
    }

    /// <summary>Softens ambient occlusion in a close-up, where it would smudge the fish.</summary>
    public void UpdateAmbientOcclusionIntensity()
    {
        float farness = Maths.ShareOf(CLOSE_UP_DISTANCE, FULL_AO_DISTANCE, OrbitCamera.distance);
        m_mainCameraAO?.Intensity = Maths.Lerp(CLOSE_UP_AO_INTENSITY, m_originAOIntensity, farness);
    }

    public void RevokeAmbientOcclusionIntensity() => m_mainCameraAO?.Intensity = m_originAOIntensity;
}
