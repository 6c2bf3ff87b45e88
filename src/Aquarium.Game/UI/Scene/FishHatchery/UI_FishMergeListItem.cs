/*
 * Draws one stack and reports changes to its slider. The cell stores no amount of its own: it
 * reads the scene's SelectedFishDict, and sends a new amount through the handler in its data. The
 * scene records it and refreshes the list, which brings control back to RefreshCellView.
 */
using Aquarium.Game.Handler;
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>A species in the merge list, with a slider for how many of it to trade in.</summary>
public sealed class UI_FishMergeListItem : UIListItem<UI_FishMergeListItemData>
{
    private UIImage m_iconTex = null!;
    private UILabel m_rarityText = null!;
    private UILabel m_pointText = null!;
    private UILabel m_nameText = null!;
    private UINode m_selectObj = null!;
    private UILabel m_amountText = null!;
    private UIButton m_downBtn = null!;
    private UIButton m_upBtn = null!;
    private UI_SliderItem m_slider = null!;

    private FishTableRowData Species => Data.fishTableRowData;

    /// <summary>
    /// A species that is not in the dictionary counts as 0.
    /// </summary>
    private int Chosen => UI_FishHatcheryScene.SelectedFishDict.GetValueOrDefault(Species.Index);

    public override void RefreshCellView()
    {
        m_iconTex.Show(Species.IconPath);
        m_rarityText.Text = Numbers.Plain(Species.StarRarity);
        m_pointText.Text = Localization.Format(Texts.HatcheryPoints, Species.HatchPoint);
        m_nameText.Text = Localization.Get(Species.TextcodeName);
        m_selectObj.SetActive(Chosen > 0);
        m_amountText.Text = $"<color=#ffc12d>{Chosen}</color>/{Data.fishData.amount}";
        m_slider.SetRange(0, Data.fishData.amount);
        // Set quietly, as a change event here would go to the scene and come back as another
        // redraw.
        m_slider.SetValueQuietly(Chosen);
        // Landing exactly on the cap is allowed; the button goes dead only when one more fish
        // would pass it.
        m_upBtn.IsInteractable =
            UI_FishHatcheryScene.SelectedFishTotalHatchPoint + Species.HatchPoint <= HatcheryHandler.MAX_HATCH_POINT;
    }

    protected override UINode Layout() =>
        Kit.CardRow(
            Kit.Portrait(out m_iconTex, Theme.Size.LargeIcon),
            Kit.Column(
                Kit.Row(
                    Kit.Amount(Icons.STAR, out m_rarityText, eText.Small),
                    Kit.Label(out m_nameText).Aligned(eAlign.Start).Grow(),
                    Kit.Tag(out m_pointText, eTone.Green),
                    Kit.Tag(out m_amountText).Named("Chosen")),
                Kit.Stepper(out m_downBtn, Kit.Slider(out m_slider, eTone.Gold), out m_upBtn)).Grow(),
            Kit.Selection(out m_selectObj));

    protected override void OnInitialize()
    {
        m_slider.WholeNumbers = true;
        m_slider.Changed += OnSliderValueChange;
        // The buttons only move the slider, so their steps go through the same cap check as a
        // drag.
        m_downBtn.SetClickEvent(_ => m_slider.Value--);
        m_upBtn.SetClickEvent(_ => m_slider.Value++);
    }

    // The scene redraws the cells in answer, which also puts a slider that went past the cap back.
    private void OnSliderValueChange(float value)
    {
        int more = (int)value - Chosen;
        // Lowering needs no check. A species worth 0 points skips it too, since
        // GetRemainSelectFishAmount would answer 0 and it could never be chosen.
        if (more > 0 && Species.HatchPoint > 0)
        {
            // Only the increase is checked, as the fish already chosen are in the total. From 3 to
            // 8 asks for 5 more; at 20 points each with 50 left, 2 fit, and 5 is reported.
            more = UI_FishHatcheryScene.GetRemainSelectFishAmount(Species.Index, more);
        }

        // Sent even when nothing more fits, because the redraw is what moves the slider back.
        Data.sliderValueChangeEventHandler.SafeInvoke(Species.Index, Chosen + more);
    }
}
