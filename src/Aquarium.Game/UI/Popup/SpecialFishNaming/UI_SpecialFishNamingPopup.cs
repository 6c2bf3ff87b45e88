namespace Aquarium.Game.UI;

/// <summary>The free first naming of a special fish that has just arrived in the tank.</summary>
[UIPrefabPath("UI/Popup/UI_SpecialFishNamingPopup")]
public sealed class UI_SpecialFishNamingPopup : SpecialFishNameForm<UI_SpecialFishNamingPopupParam>
{
    protected override void OnSetup(UI_SpecialFishNamingPopupParam naming)
    {
        if (naming.fishData is { } fish)
        {
            ShowFish(fish);
        }
    }

    protected override UINode Layout() =>
        Kit.Dialog(Texts.PopupNamingTitle,
            FishPicture(),
            Kit.Paragraph(Texts.PopupNamingDesc),
            NameField(),
            Kit.PrimaryButton(Controls.CONFIRM, Texts.BtnConfirm, out m_confirmBtn));

    protected override void OnInitialize()
    {
        base.OnInitialize();

        // A stray tap beside the dialog must not cost the player the one naming that is free.
        m_backgroundBtn?.IsInteractable = false;
    }

    protected override void Submit(string name, Action<int> result) =>
        GameMgr.Instance.FishHandler.SetSpecialFishName(m_fishData, name, result);

    protected override void OnNamed() => UIMgr.Instance.Create<UI_SpecialFishInfoPopup>(
        new UI_SpecialFishInfoPopupParam { specialFishData = m_fishData, isHideAbandonBtn = true });
}
