namespace Aquarium.Game;

public sealed partial class UI_DecoPanelItem
{
    private const float NO_PLACE_ALPHA = 0.35f;

    // The place button leaves a faint one behind, so that the slider does not shift when it goes.
    protected override UINode Layout() =>
        Kit.Box(ePanel.Cream,
                Round("Cancel_Btn", Icons.CLOSE, out m_cancelBtn, eTone.Coral),
                Round("Store_Btn", Icons.STORE, out m_storeBtn, eTone.Cream),
                Round("Rotate_Btn", Icons.ROTATE, out m_rotateBtn, eTone.Aqua),
                Round("Scale_Btn", Icons.SCALE, out m_scaleBtn, eTone.Violet),
                Kit.Slider(out m_sliderItem, eTone.Aqua),
                new UINode("Place").Sized(Theme.Size.Control).With(
                    Round("NoPlace", Icons.CHECK, out var noPlace, eTone.Grey).Faded(NO_PLACE_ALPHA),
                    Round("Confirm_Btn", Icons.CHECK, out m_confirmBtn, eTone.Green)))
            .AsRow(Theme.Gap.Small).At(eAnchor.Centre).Catching().Springing().Do(_ => noPlace.IsInteractable = false);

    private static UIImage Round(string name, string icon, out UIButton button, eTone tone) =>
        Kit.RoundButton(name, icon, out button, tone, Theme.Size.Control);
}
