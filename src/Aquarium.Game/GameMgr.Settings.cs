using Aquarium.Game.App;
using Aquarium.Game.Data;
using Aquarium.Game.Handler;
using Aquarium.Game.UI;

namespace Aquarium.Game;

// The player's settings. Each is applied at once; it is the option scene that saves them.
public sealed partial class GameMgr
{
    /// <summary>Whether the player's consent allows usage data to be collected.</summary>
    public bool IsAnalyticsEnabled { get; private set; }

    /// <summary>The switch of the social network. As with analytics, no service stands behind it and nothing is sent.</summary>
    public bool IsSocialNetworkEnabled { get; private set; }

    public void InitializeSetting()
    {
        var option = Profile.option;
        SetLanguage(option.language, updateLocalizationOnly: false);
        SetResolution(option.resolution);
        SetFPS(option.fps);
        SetSoundBGM(option.soundBGMVolume);
        SetSoundEffect(option.soundEffectVolume);
    }

    public void InitializeAnalytics(bool enabled) => IsAnalyticsEnabled = enabled;

    /// <summary>A language without texts becomes English, in the profile too unless only the texts are to change.</summary>
    public void SetLanguage(string? language, bool updateLocalizationOnly)
    {
        if (language is null || !Localization.KnownLanguages.Contains(language))
        {
            language = Localization.FALLBACK_LANGUAGE;
            if (!updateLocalizationOnly)
            {
                // Stored with the player's next change of a setting.
                Profile.option.language = language;
                DataMgr.Instance.SaveLater(eUserDataType.Option);
            }
        }

        UIMgr.language = language;
        Localization.Language = language;
    }

    public void SetResolution(int value) => Device.Display.RenderScale = value switch
    {
        0 => 0.5f,
        1 => 0.75f,
        _ => 1,
    };

    public void SetFPS(int value) => Device.Display.TargetFrameRate = value == 0 ? 30 : 60;

    public void SetSoundBGM(float volume) => SoundMgr.Instance.SetVolume(eSoundType.Bgm, volume);

    public void SetSoundEffect(float volume) => SoundMgr.Instance.SetVolume(eSoundType.Effect, volume);

    public void SetAmbientOcclusion(bool isOn) => CameraHandler.SetPostEffect_AmbientOcclusion(isOn);

    /// <summary>There is nothing to apply: the option is read when notifications are scheduled.</summary>
    public void SetLocalPush(bool isOn)
    {
    }

    public void SwitchViewOrientation()
    {
        Turn(toLandscape: !Device.Display.IsLandscape);

        // The screens painted ahead were laid out for the other orientation.
        RunSequence(ScreensAhead.PaintWhenIdle());
    }

    private static void RestoreOrientation()
    {
        if (TempCache.IsLandscapeMode == true)
        {
            Turn(toLandscape: true);
        }

        TempCache.IsLandscapeMode = null;
    }

    private static void Turn(bool toLandscape)
    {
        Device.Display.IsLandscape = toLandscape;
        UIMgr.Instance.UpdateSafeArea();
    }
}
