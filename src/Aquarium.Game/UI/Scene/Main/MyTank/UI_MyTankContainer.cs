/*
 * Lays out five buttons and passes each click to the matching handler in the data object. Layout
 * fills the button and dot fields through its out arguments, so it has to run before OnInitialize
 * and ShowBadges use them. The click lambdas look up the data when clicked, not when wired.
 */
namespace Aquarium.Game.UI;

/// <summary>The row of buttons that the main scene shows over the own tank.</summary>
public sealed class UI_MyTankContainer : UIComponent
{
    private UIButton m_specialBtn = null!;
    private UIButton m_placementBtn = null!;
    private UIButton m_hatcheryBtn = null!;
    private UIButton m_decoBtn = null!;
    private UIButton m_decoShopBtn = null!;
    private UINode m_decoBtnRedDot = null!;
    private UINode m_decoShopBtnRedDot = null!;
    private UI_MyTankContainerData? m_data;

    /// <summary>
    /// Replacing the data needs no new wiring, and a click before the first call does nothing.
    /// </summary>
    public void SetData(UI_MyTankContainerData data) => m_data = data;

    /// <summary>
    /// The dots keep their state until the next call, so the caller has to repeat it when either
    /// fact changes.
    /// </summary>
    public void ShowBadges(bool hasNewDeco, bool hasNewOffer)
    {
        m_decoBtnRedDot.SetActive(hasNewDeco);
        m_decoShopBtnRedDot.SetActive(hasNewOffer);
    }

    protected override UINode Layout() =>
        Kit.Row(
            Kit.ActionButton(UI_MainScene.Names.SPECIAL, Icons.FISH_SPECIAL, Texts.HudSpecialFish, out m_specialBtn),
            Kit.ActionButton(UI_MainScene.Names.PLACEMENT, Icons.PLACEMENT, Texts.HudPlacement, out m_placementBtn),
            Kit.ActionButton(UI_MainScene.Names.HATCHERY, Icons.HATCHERY, Texts.HudHatchery, out m_hatcheryBtn),
            Kit.ActionButton(UI_MainScene.Names.DECO, Icons.DECO, Texts.HudDeco, out m_decoBtn).With(Kit.Dot(out m_decoBtnRedDot)),
            Kit.ActionButton(UI_MainScene.Names.DECO_SHOP, Icons.DECO_SHOP, Texts.HudDecoShop, out m_decoShopBtn).With(Kit.Dot(out m_decoShopBtnRedDot)));

    protected override void OnInitialize()
    {
        m_specialBtn.SetClickEvent(_ => m_data?.specialBtnClickEventHandler.SafeInvoke());
        m_placementBtn.SetClickEvent(_ => m_data?.placementBtnClickEventHandler.SafeInvoke());
        m_hatcheryBtn.SetClickEvent(_ => m_data?.hatcheryBtnClickEventHandler.SafeInvoke());
        m_decoBtn.SetClickEvent(_ => m_data?.decoBtnClickEventHandler.SafeInvoke());
        m_decoShopBtn.SetClickEvent(_ => m_data?.decoShopBtnClickEventHandler.SafeInvoke());
    }
}
