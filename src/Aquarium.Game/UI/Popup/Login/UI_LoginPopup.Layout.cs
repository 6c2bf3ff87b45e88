/*
 * Builds the login dialog: a greeting with the logo beside a column of three pages, for consent,
 * for the choice of provider and for waiting. Layout calls one builder per page, and these fill
 * the fields for the nodes that change or take clicks. Nothing here hides a page, so the visible
 * one is chosen through m_termsPopup, m_loginPopup and m_waitPopup.
 */
using Aquarium.Art;

namespace Aquarium.Game.UI;

public sealed partial class UI_LoginPopup
{
    private const string WELCOME = "welcome";
    private const float LOGO_SIZE = 240;

    // The game's name is lettered in the picture: it reads the same in every language.
    private const float LOGOTYPE_WIDTH = 540;
    /// <summary>
    /// Height over width, about 0.465, so the logotype is 540 wide and about 251 high. The f makes
    /// this a floating-point division; with two integers it would give 0.
    /// </summary>
    private const float LOGOTYPE_ASPECT = 316f / 680;

    protected override UINode Layout()
    {
        var dialog = Kit.Dialog(out m_titleText, out m_closeBtn,
            Kit.Split(Greeting(), Kit.Column(ConsentPage(), ProviderPage(), WaitPage()))).Wide();

        // Between the dim layer and the panel: at the first start there is no aquarium to show behind it yet.
        dialog.With(m_backdrop = Kit.Backdrop(WELCOME));
        // Siblings count from 0: the dim layer, then the backdrop, then the panel. The index is a
        // place among the dialog's children, so the backdrop has to be added first.
        m_backdrop.SiblingIndex = 1;
        return dialog;
    }

    private static UINode Greeting() =>
        Kit.Box(ePanel.DeepPool,
            Kit.Row(
                Greeter("blue_tang", Theme.Size.LargeIcon),
                Kit.Halo(Kit.Icon(Icons.LOGO, LOGO_SIZE).Bobbing()),
                Greeter("seahorse", Theme.Size.LargeIcon)),
            Kit.Icon(Icons.LOGOTYPE).Sized(LOGOTYPE_WIDTH, LOGOTYPE_WIDTH * LOGOTYPE_ASPECT).Named("Logotype"));

    /// <summary>
    /// The species is joined to the icon folder to form the picture's path, so it must match the
    /// name of an icon there. The image is not kept in a field, as nothing changes it later.
    /// </summary>
    private static UIImage Greeter(string species, float size) =>
        Kit.Picture(out _, size).Do(it => it.Show(Creatures.ICON_FOLDER + species));

    /// <summary>
    /// One name serves both controls: "Terms" names the toggle, and "Terms_Btn" the button that
    /// opens the text.
    /// </summary>
    private static UINode Consent(string name, string key, out UI_ToggleItem toggle, out UIButton read) =>
        Kit.CardRow(Kit.Toggle(name, key, out toggle).Grow(), Kit.SecondaryButton($"{name}_Btn", Texts.BtnRead, out read).Compact());

    private UINode ConsentPage() =>
        Page("TermsPopup", out m_termsPopup,
            Consent("Terms", Texts.PopupLoginTerms, out m_terms, out m_termsBtn),
            Consent("Privacy", Texts.PopupLoginPrivacy, out m_privacy, out m_privacyBtn),
            Kit.PrimaryButton(Controls.OK, Texts.BtnDiveIn, out m_okBtn));

    /// <summary>
    /// AtMost with the largest float lifts the width limit of the three buttons, so they can grow
    /// alike whatever the length of their texts.
    /// </summary>
    private UINode ProviderPage() =>
        Page("LoginPopup", out m_loginPopup,
            Kit.Paragraph(Texts.PopupLoginLinkDesc).Out(out m_messageText),
            Kit.PrimaryButton(Names.GUEST, Texts.BtnLoginGuest, out m_guestBtn, Icons.FISH).AtMost(float.MaxValue),
            Kit.SecondaryButton(Names.GOOGLE, Texts.BtnLoginGoogle, out m_googleBtn, Icons.KEY).AtMost(float.MaxValue),
            Kit.TextButton(Names.APPLE, eTone.Navy, Texts.BtnLoginApple, out m_appleBtn, Icons.KEY).AtMost(float.MaxValue));

    /// <summary>
    /// The address and its copy button share a row that is kept in a field, so both can be shown or
    /// hidden together.
    /// </summary>
    private UINode WaitPage() =>
        Page("WaitPopup", out m_waitPopup,
            Kit.Icon(Icons.CLOCK, Theme.Size.LargeIcon).Pulsing(),
            Kit.Paragraph(Texts.PopupLoginBrowserAsking).Out(out m_waitText),
            m_addressRow = Kit.CardRow(
                Kit.PlayerText(Names.ADDRESS, out m_addressText, eText.Caption).Wrapping().Grow(),
                Kit.RoundButton(Names.COPY_ADDRESS, Icons.COPY, out m_copyBtn, size: Theme.Size.Control)),
            Kit.DangerButton(Controls.CANCEL, Texts.BtnCancel, out m_cancelBtn));

    /// <summary>
    /// Assigns the finished column to the out parameter and returns it as well, so a page can be
    /// nested in the layout and kept in a field in one expression.
    /// </summary>
    private static UINode Page(string name, out UINode page, params UINode[] content) =>
        page = Kit.Column(content).Named(name).AsColumn(Theme.Gap.Medium);
}
