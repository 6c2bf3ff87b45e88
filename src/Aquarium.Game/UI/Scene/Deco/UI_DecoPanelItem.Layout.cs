namespace Aquarium.Game.UI;

public sealed partial class UI_DecoPanelItem
{
    private const float NO_PLACE_ALPHA = 0.35f;
    private const float OTHER_MODE_SHARE = 0.6f;

    // The place button leaves a faint one behind, so that the slider does not shift when it goes.
    protected override UINode Layout() =>
        Kit.Box(ePanel.Cream,
                Round(Controls.CANCEL, Icons.CLOSE, out m_cancelBtn, eTone.Coral),
                Round("Store_Btn", Icons.STORE, out m_storeBtn, eTone.Cream),
                Round("Rotate_Btn", Icons.ROTATE, out m_rotateBtn, eTone.Aqua).With(OtherMode(Icons.SCALE, eTone.Violet)),
                Round("Scale_Btn", Icons.SCALE, out m_scaleBtn, eTone.Violet).With(OtherMode(Icons.ROTATE, eTone.Aqua)),
                Kit.Slider(out m_sliderItem, eTone.Aqua),
                new UINode("Place").Sized(Theme.Size.Control).With(
                    Round("NoPlace", Icons.CHECK, out var noPlace, eTone.Grey).Faded(NO_PLACE_ALPHA),
                    Round(Controls.CONFIRM, Icons.CHECK, out m_confirmBtn, eTone.Green)))
            .AsRow(Theme.Gap.Small).At(eAnchor.Centre).Catching().Springing().Do(_ => noPlace.IsInteractable = false);

    /// <summary>Peeps out at the mode button's corner, or nothing would tell that the slider has a second use.</summary>
    private static UINode OtherMode(string icon, eTone tone) =>
        Kit.RoundMark(icon, tone, Theme.Size.Control * OTHER_MODE_SHARE).CentredAt(eAnchor.TopRight, Theme.Gap.Small, 0);

    private static UIImage Round(string name, string icon, out UIButton button, eTone tone) =>
        Kit.RoundButton(name, icon, out button, tone, Theme.Size.Control);
}
