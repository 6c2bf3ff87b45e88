/*
 * Shows the level and experience held in the user data. Setup reads them once and fills the label
 * and the gauge; the button closes the popup.
 */
using Aquarium.Game.Data;
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>The player's level, and how far it is to the next.</summary>
[UIPrefabPath("UI/Popup/UI_LevelDetailPopup")]
public sealed partial class UI_LevelDetailPopup : UIPopup<UI_LevelDetailPopupParam>
{
    private UILabel m_levelText = null!;
    private UI_ProgressItem m_expProgressItem = null!;
    private UIButton m_okBtn = null!;

    protected override void OnSetup(UI_LevelDetailPopupParam param)
    {
        var progress = DataMgr.Instance.userData.level;
        m_levelText.Text = Numbers.Plain(progress.level);
        // Checked first because the highest level has no next one to measure against: the gauge is
        // full and carries a text instead of numbers.
        if (progress.IsMaxLevel)
        {
            m_expProgressItem.SetData(1f, Localization.Get(Texts.NameMax));
        }
        else
        {
            // The requirement comes from the row of the current level: at level 4, experience is
            // measured against row 4. A missing row counts as 0.
            m_expProgressItem.SetData(progress.exp, TableMgr.Instance.Level[progress.level]?.EXPRequired ?? 0);
        }
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_okBtn.SetClickEvent(OnCloseBtnClick);
    }
}
