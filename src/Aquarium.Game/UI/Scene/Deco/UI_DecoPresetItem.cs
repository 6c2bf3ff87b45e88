/*
 * Shows the tank presets as a row of buttons that folds up behind the first one. Refresh puts the
 * selected preset first and keeps the order in m_reorderedPresetNumberList, by which a tapped
 * button finds its preset. The first button only folds or unfolds the row; the others go through
 * SelectPreset, which switches to an owned preset or opens the purchase popup. Unfold draws every
 * stage of the movement and is driven by the clip, forwards to open and backwards to close.
 */
using Aquarium.Game.Data;

namespace Aquarium.Game.UI;

/// <summary>The editor's folding row of tank presets: the selected one first, then the others and those for sale.</summary>
public sealed class UI_DecoPresetItem : UIComponent
{
    private const string ANIMATION_CLIP_NAME = "UI_DecoPresetItem@Open";
    private const float CLIP_SECONDS = 0.75f;
    /// <summary>
    /// At three times its speed the clip of 0.75 seconds takes 0.25.
    /// </summary>
    private const float CLIP_SPEED = 3;

    private static readonly int[] PRESET_NUMBER_LIST = [.. Enumerable.Range(1, UserTankData.PRESET_COUNT)];

    private readonly UIButton[] m_tankBtn = new UIButton[UserTankData.PRESET_COUNT];
    private ClipPlayer m_animation = null!;
    private List<int> m_reorderedPresetNumberList = [];
    private bool m_isFolding = true;

    private static UserTankData Tank => DataMgr.Instance.userData.tank;

    /// <summary>What stands where the row opens, and fades from under it.</summary>
    public UINode? MakesWay { get; set; }

    public void Refresh()
    {
        int selected = Tank.Current.presetNum;
        // With presets 1 to 4 and 3 selected, the order is 3, 1, 2, 4. Button names and positions
        // stay fixed; only the preset behind each button changes.
        m_reorderedPresetNumberList = [selected, .. PRESET_NUMBER_LIST.Where(number => number != selected)];
        foreach (var (button, number) in m_tankBtn.Zip(m_reorderedPresetNumberList))
        {
            var icon = (UIImage)button.Owner.Find("Icon")!;
            icon.Sprite = UIMgr.Instance.GetSprite(Tank.IsOwnedTankSlot(number) ? $"IC_tank{number:D2}" : "IC_tank_new");
        }
    }

    /// <summary>Shows an owned preset; for any other, offers the next one that is for sale.</summary>
    public void SelectPreset(int presetNumber)
    {
        if (Tank.IsOwnedTankSlot(presetNumber))
        {
            SwitchTo(presetNumber);
        }
        else if (GameMgr.Instance.FishbowlHandler.GetNextPurchasablePresetNumber() is > 0 and var next)
        {
            UIMgr.Instance.Create<UI_PresetPurchasePopup>(
                new UI_PresetPurchasePopupParam { presetNumber = next, onPurchaseCompletedEventHandler = () => SwitchTo(next) });
        }
    }

    protected override UINode Layout()
    {
        var row = new UINode().Sized(Theme.Size.Button);

        // The first is added last, so that the others slide out from behind it.
        for (int i = m_tankBtn.Length - 1; i >= 0; i--)
        {
            row.With(Kit.MenuButton($"Tank{i + 1}_Btn", Icons.TANK, null, out m_tankBtn[i], Theme.Size.Button));
        }

        // Puts the row in its folded state before the first frame. It needs all the buttons, so it
        // has to follow the loop.
        Unfold(0);
        return row.Having(new ClipPlayer(new Clip(ANIMATION_CLIP_NAME, CLIP_SECONDS).Drive(Unfold)), out m_animation);
    }

    protected override void OnInitialize()
    {
        m_tankBtn[0].SetClickEvent(OnFoldBtnClick);
        // The position is counted before the first button is skipped, so it matches the index in
        // the list. The list is read at the tap, which lets Refresh reorder the presets without
        // setting the handlers again.
        foreach (var (position, button) in m_tankBtn.Index().Skip(1))
        {
            button.SetClickEvent(_ => SelectPreset(m_reorderedPresetNumberList[position]));
        }

        Refresh();
    }

    private void OnFoldBtnClick(SceneObject? go)
    {
        m_isFolding = !m_isFolding;
        // Folding plays the same clip backwards, so it has to start from the end, 1, and opening
        // from 0.
        m_animation[ANIMATION_CLIP_NAME].Speed = m_isFolding ? -CLIP_SPEED : CLIP_SPEED;
        m_animation.PlayFrom(ANIMATION_CLIP_NAME, m_isFolding ? 1 : 0);
    }

    /// <summary>
    /// Makes a preset the selected one, saves that, and brings the tank, the editor's list and this
    /// row up to date. The selection has to change before these refreshes, because they read the
    /// user's tank data. The editor may be absent, and its steps are then left out.
    /// </summary>
    private void SwitchTo(int presetNumber)
    {
        // What is in hand was counted against the preset that is being left.
        var editor = UIMgr.Instance.GetScene<UI_DecoScene>();
        editor?.OnControlPanelCancel();

        Tank.selectedPresetNum = presetNumber;
        DataMgr.Instance.Save(eUserDataType.Tank);
        GameMgr.Instance.FishbowlHandler.ShownTank?.Refresh();
        editor?.DecoListContainer.MarkOnlyCurrentSky();
        editor?.DecoListContainer.Refresh();

        // Closes the row at once, without playing the clip, since the order of its buttons is
        // about to change. The flag is set too, so that the next tap opens the row.
        m_isFolding = true;
        m_animation.Hold(ANIMATION_CLIP_NAME, 0);
        Refresh();
    }

    /// <summary>
    /// Places the buttons for a progress from 0, folded, to 1, open. At 0.5 the easing gives 0.75,
    /// so the button at index 2 stands 1.5 steps out.
    /// </summary>
    private void Unfold(float progress)
    {
        float step = (Theme.Size.Button + Theme.Gap.Tiny) * Ease.OutQuad.At(progress);
        // Starts at 1 because the first button stays in place and visible; it is the one that
        // opens the row again.
        for (int i = 1; i < m_tankBtn.Length; i++)
        {
            m_tankBtn[i].Node.AnchoredPosition = new Vector2(step * i, 0);
            m_tankBtn[i].Node.Alpha = progress;
            // Folded buttons are switched off as well as transparent, so that they cannot take
            // taps. MakesWay below is treated the opposite way and is off only when the row is
            // fully open.
            m_tankBtn[i].Node.SetActive(progress > 0);
        }

        if (MakesWay is { } beside)
        {
            beside.Alpha = 1 - progress;
            beside.SetActive(progress < 1);
        }
    }
}
