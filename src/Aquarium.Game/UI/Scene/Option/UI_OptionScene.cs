/*
 * Shows the saved options and writes each change back. OnInitialize binds the controls, OnSetup
 * loads the option data into them, and from then on each control's handler goes through Change,
 * which stores the value, saves it and applies it to the game. All handlers share m_optionData,
 * which is the user data's own object and not a separate draft, so there is nothing to confirm or
 * undo on closing.
 */
using Aquarium.Game.Backend;
using Aquarium.Game.Data;

namespace Aquarium.Game.UI;

/// <summary>The settings. Every change is saved and applied at once.</summary>
[UIPrefabPath("UI/Scene/UI_OptionScene")]
public sealed partial class UI_OptionScene : UIScene<UI_OptionSceneParam>
{
    /// <summary>
    /// The index of a toggle is the value that is stored, so the array's length fixes the range: 0
    /// to 2 here, and 0 to 1 for m_fps.
    /// </summary>
    private readonly UI_ToggleItem[] m_resolution = new UI_ToggleItem[3];
    private readonly UI_ToggleItem[] m_fps = new UI_ToggleItem[2];
    private UIButton m_exitBtn = null!;
    private DropDown m_language = null!;
    private UI_SwitchItem m_notification = null!;
    private UI_SwitchItem m_ambientOcclusion = null!;
    private UI_SliderItem m_bgm = null!;
    private UI_SliderItem m_soundEffect = null!;
    private UILabel m_appVersionText = null!;
    /// <summary>
    /// Null until OnSetup has run; Change does nothing while it is.
    /// </summary>
    private UserOptionData? m_optionData;

    private static GameMgr Game => GameMgr.Instance;

    protected override void OnSetup(UI_OptionSceneParam param)
    {
        var option = m_optionData = DataMgr.Instance.userData.option;
        // The drop-down works with positions in KnownLanguages, while the option stores the
        // language itself. IndexOf gives -1 for a language that is not in the list.
        m_language.SetValueQuietly(Localization.KnownLanguages.ToList().IndexOf(option.language));
        m_notification.SetValue(option.localPush);
        ShowChoice(m_resolution, option.resolution);
        ShowChoice(m_fps, option.fps);
        m_ambientOcclusion.SetValue(option.ambientOcclusion);
        // Volumes are stored as a fraction of the slider's range. With a Max of 10, a stored 0.5
        // puts the slider at 5, and the Changed handler divides by Max to get 0.5 back.
        m_bgm.SetValueQuietly(option.soundBGMVolume * m_bgm.Max);
        m_soundEffect.SetValueQuietly(option.soundEffectVolume * m_soundEffect.Max);

        Refresh();
        m_privacyOptionsBtn.Owner.SetActive(MobileAdsController.Instance.ConsentController.PrivacyButtonInteractable);
        m_appVersionText.Text = "v " + Device.Native.AppVersion;
        ShowMailboxBadge();
    }

    /// <summary>
    /// Paired with OnPop: the post camera is switched on while this scene is up and must be
    /// switched off again when it goes.
    /// </summary>
    public override void OnPush() => Game.CameraHandler.ShowUIPostCamera(true);

    public override void OnPop() => Game.CameraHandler.ShowUIPostCamera(false);

    /// <summary>
    /// Closing does not just uncover what was below: the main scene is created anew after the base
    /// class has closed this one.
    /// </summary>
    public override void OnCloseBtnClick(SceneObject? go)
    {
        base.OnCloseBtnClick(go);
        UIMgr.Instance.Create<UI_MainScene>(new UI_MainSceneParam());
    }

    /// <summary>
    /// The Changed handlers are added with +=, so running this a second time would save and apply
    /// each change twice.
    /// </summary>
    protected override void OnInitialize()
    {
        m_exitBtn.SetClickEvent(OnCloseBtnClick);
        // The names are listed in the order of KnownLanguages, on which both the index set in
        // OnSetup and the one read in OnLocalization depend.
        m_language.SetOptions(Localization.KnownLanguages.Select(Localization.OwnNameOf));
        m_language.Changed += OnLocalization;
        m_notification.SetClickEvent(OnLocalPush);
        BindChoice(m_resolution, OnResolution);
        BindChoice(m_fps, OnFPS);
        m_ambientOcclusion.SetClickEvent(OnAmbientOcclusion);
        m_bgm.Changed += value => OnSoundBGM(value / m_bgm.Max);
        m_soundEffect.Changed += value => OnSoundEffect(value / m_soundEffect.Max);
        BindAccount();
    }

    protected override void OnFrame() => ShowMailboxBadge();

    /// <summary>
    /// Turns on the toggle at the given position and turns the others off. A value outside the
    /// array, such as 2 for the two frame rates, leaves them all off.
    /// </summary>
    private static void ShowChoice(UI_ToggleItem[] choices, int value)
    {
        foreach (var (i, choice) in choices.Index())
        {
            choice.SetOnQuietly(i == value);
        }
    }

    /// <summary>
    /// Reports the position of the toggle that is turned on. Going from choice 0 to choice 2
    /// changes two toggles, but the one that goes off is filtered out, so chosen runs once, with 2.
    /// Each handler keeps its own i, as the loop variable is new in each round.
    /// </summary>
    private static void BindChoice(UI_ToggleItem[] choices, Action<int> chosen)
    {
        Toggle.Group(choices);
        foreach (var (i, choice) in choices.Index())
        {
            choice.Changed += isOn =>
            {
                if (isOn)
                {
                    chosen(i);
                }
            };
        }
    }

    /// <summary>
    /// The font is changed last, after the new language has been stored and set.
    /// </summary>
    private void OnLocalization(int index)
    {
        string language = Localization.KnownLanguages[index];
        Change(option => option.language = language, () => Game.SetLanguage(language, updateLocalizationOnly: false));
        ChangeFont();
    }

    private void OnLocalPush(bool isOn) => Change(option => option.localPush = isOn, () => Game.SetLocalPush(isOn));

    /// <summary>
    /// The narrowing to a byte loses nothing, as the value is the index of one of three toggles.
    /// </summary>
    private void OnResolution(int value) => Change(option => option.resolution = (byte)value, () => Game.SetResolution(value));

    private void OnFPS(int value) => Change(option => option.fps = (byte)value, () => Game.SetFPS(value));

    private void OnAmbientOcclusion(bool isOn) =>
        Change(option => option.ambientOcclusion = isOn, () => Game.SetAmbientOcclusion(isOn));

    private void OnSoundBGM(float volume) => Change(option => option.soundBGMVolume = volume, () => Game.SetSoundBGM(volume));

    private void OnSoundEffect(float volume) =>
        Change(option => option.soundEffectVolume = volume, () => Game.SetSoundEffect(volume));

    /// <summary>
    /// The shared path of all settings. The value is written first because Save takes it from the
    /// user data and not from an argument; it is applied after that. A new setting should come
    /// through here too, or it would take effect without being kept.
    /// </summary>
    private void Change(Action<UserOptionData> write, Action apply)
    {
        if (m_optionData is not null)
        {
            write(m_optionData);
            DataMgr.Instance.Save(eUserDataType.Option);
            apply();
        }
    }
}
