/*
 * Builds the node tree of the settings and fills the fields that the rest of the class works with.
 * Layout puts Preferences and Account side by side in a split under the header, and Line gives
 * each setting the same row of icon, text and control. The controls come back through out
 * parameters and inline assignments, so OnInitialize can bind them and OnSetup can fill them only
 * after the tree exists.
 */
namespace Aquarium.Game.UI;

public sealed partial class UI_OptionScene
{
    /// <summary>
    /// Shared by the drop-down, the sliders and the rows of choices, so that these controls line up
    /// below each other. The switches do not use it.
    /// </summary>
    private const float CONTROL_WIDTH = 440;

    /// <summary>
    /// The hint's label is kept in m_hintText because Refresh swaps its key once the player has
    /// signed in; the key given here is the one for a guest.
    /// </summary>
    protected override UINode Layout() =>
        Kit.Sheet(Kit.Header(Texts.OptionTitle, out m_exitBtn, Kit.Label(out m_appVersionText, eText.WaterSmall)),
                Kit.Framed(Kit.Scroll(Kit.Split(Preferences(), Account()))).Named("Page").Grow())
            .With(TutorialHint.Build(Icons.CLOUD_SAVE, Texts.OptionHintTitle, Texts.OptionHintDesc, out m_hintText));

    /// <summary>
    /// The order of the keys given to Choices is part of the saved data: the position of a choice
    /// is the value stored, so Low is 0, Medium is 1 and High is 2. Reordering them would change
    /// the meaning of options already saved.
    /// </summary>
    private UINode Preferences() =>
        Kit.Card(
            Line(Icons.LANGUAGE, Texts.OptionLanguage, Kit.DropDown("Language", out m_language).Width(CONTROL_WIDTH)),
            Line(Icons.MUSIC, Texts.OptionMusic, Kit.Slider(out m_bgm).Named("Bgm").Width(CONTROL_WIDTH)),
            Line(Icons.SOUND, Texts.OptionSounds, Kit.Slider(out m_soundEffect).Named("SoundEffect").Width(CONTROL_WIDTH)),
            Line(Icons.DISPLAY, Texts.OptionResolution,
                Choices("Resolution", m_resolution, Texts.OptionLow, Texts.OptionMedium, Texts.OptionHigh)),
            Line(Icons.SPEED, Texts.OptionFrameRate, Choices("Fps", m_fps, Texts.OptionFps30, Texts.OptionFps60)),
            Line(Icons.SUN, Texts.OptionLighting, Kit.Switch(out m_ambientOcclusion).Named("AmbientOcclusion")),
            Line(Icons.BELL, Texts.OptionNotifications, Kit.Switch(out m_notification).Named("Notification")))
            .Turning(portrait: it => it.AsColumn(Theme.Gap.Medium), landscape: it => it.AsColumn(Theme.Gap.Tiny, eAlign.Stretch));

    /// <summary>
    /// The two labels of the login button are assigned while the arguments are evaluated, so both
    /// are children of the same button and Refresh can switch between them. The tabs discard their
    /// second out value, as nothing here needs it.
    /// </summary>
    private UINode Account() =>
        Kit.Column(
            Kit.Box(ePanel.Pool,
                Kit.Icon(Icons.PROFILE),
                Kit.Label(out m_nicknameText, eText.Heading).Named("Nickname").Literal().Aligned(eAlign.Start).Grow(),
                Kit.RoundButton("NicknameUpdate_Btn", Icons.EDIT, out m_nicknameUpdateBtn, eTone.Cream, Theme.Size.Control),
                Kit.RoundButton("NicknameClipboard_Btn", Icons.COPY, out m_nicknameClipboardBtn, size: Theme.Size.Control))
                .AsRow(Theme.Gap.Small),
            Kit.Grid(2,
                Kit.PrimaryButton("Save_Btn", Texts.BtnCloudSave, out m_saveBtn, Icons.CLOUD_SAVE),
                Kit.SecondaryButton("Load_Btn", Texts.BtnCloudLoad, out m_loadBtn, Icons.CLOUD_LOAD),
                Kit.SecondaryButton("Mailbox_Btn", Texts.BtnMailbox, out m_mailboxBtn, Icons.MAIL)
                    .With(Kit.Dot(out m_mailboxBtnRedDot)),
                Kit.Button("Login_Btn", eTone.Aqua, out m_loginBtn,
                    Kit.ButtonIcon(Icons.KEY),
                    m_loginBtnLoginText = Kit.Label(Texts.BtnSignIn, eText.Button),
                    m_loginBtnLogoutText = Kit.Label(Texts.BtnSignOut, eText.Button))),
            Kit.Section(Texts.OptionHelp),
            Kit.Grid(2,
                Kit.Tab("CS_Btn", Texts.BtnSupport, out m_csBtn, out _, Icons.SUPPORT),
                Kit.Tab("Terms_Btn", Texts.BtnTerms, out m_termsBtn, out _, Icons.DOCUMENT),
                Kit.Tab("Privacy_Btn", Texts.BtnPrivacy, out m_privacyBtn, out _, Icons.SHIELD),
                Kit.Tab("PrivacyOptions_Btn", Texts.BtnPrivacyOptions, out m_privacyOptionsBtn, out _, Icons.AD)))
            .AsColumn(Theme.Gap.Medium, eAlign.Start);

    /// <summary>
    /// The text takes the free width of the row, which pushes the control to its far end.
    /// </summary>
    private static UINode Line(string icon, string key, UINode control) =>
        Kit.Row(Kit.Icon(icon), Kit.Paragraph(key).Aligned(eAlign.Start).Grow(), control);

    /// <summary>
    /// Fills the caller's array as a side effect: the spread runs the Select at once, and each step
    /// stores its toggle in toggles[i]. The array needs a slot for each key, as with m_fps, which
    /// has two slots for two keys; a third key would throw, and a spare slot would stay null and
    /// break the loops that go through the array.
    /// </summary>
    private static UINode Choices(string name, UI_ToggleItem[] toggles, params string[] keys) =>
        new UINode(name).AsRow(Theme.Gap.Tiny).Width(CONTROL_WIDTH)
            .With([.. keys.Select((key, i) => Kit.Choice($"Choice {i}", key, out toggles[i]).Grow())]);
}
