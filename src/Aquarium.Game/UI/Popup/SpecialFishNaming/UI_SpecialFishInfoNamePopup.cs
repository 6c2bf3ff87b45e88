/*
 * Takes a new name for a special fish and charges coins for it. OnSetup shows the fish, its
 * present name and the price. The shared form trims the typed text and calls Submit, and when the
 * handler answers DONE it removes this popup and calls OnNamed, which updates the popups that show
 * the name.
 */
using Aquarium.Game.Data;
using Aquarium.Game.Handler;

namespace Aquarium.Game.UI;

/// <summary>Renames a special fish, for coins.</summary>
[UIPrefabPath("UI/Popup/UI_SpecialFishInfoNamePopup")]
public sealed class UI_SpecialFishInfoNamePopup : SpecialFishNameForm<UI_SpecialFishInfoNamePopupParam>
{
    private UILabel m_currentFishNameText = null!;
    private UILabel m_confirmBtnCostText = null!;

    protected override void OnSetup(UI_SpecialFishInfoNamePopupParam naming)
    {
        if (naming.fishData is { } fish)
        {
            ShowFish(fish);
            m_currentFishNameText.Text = fish.FishName;
            m_confirmBtnCostText.Text = Numbers.Plain(FishHandler.SPECIAL_FISH_CHANGE_NAME_COST);
            // Judged once, at setup; a later change in coins does not alter the button.
            m_confirmBtn.IsInteractable =
                DataMgr.Instance.userData.currency.IsEnoughCoin(FishHandler.SPECIAL_FISH_CHANGE_NAME_COST);
        }
    }

    protected override UINode Layout() =>
        Kit.Dialog(Texts.PopupRenameFishTitle, out m_closeBtn,
            FishPicture(),
            Kit.Label(out m_currentFishNameText, eText.Heading).Literal(),
            NameField(),
            Kit.PriceButton(Controls.CONFIRM, out m_confirmBtn, out m_confirmBtnCostText, Texts.BtnRenameFish));

    protected override void Submit(string name, Action<int> result) =>
        GameMgr.Instance.FishHandler.ChangeSpecialFishName(m_fishData, name, result);

    protected override void OnNamed()
    {
        UIMgr.Instance.GetPopup<UI_SpecialFishGrowthManagePopup>()?.Refresh();
        // The details popup's own Refresh leaves the title alone, so it has to be told of the new
        // name.
        UIMgr.Instance.GetPopup<UI_SpecialFishInfoPopup>()?.RefreshFishName();
    }
}
