/*
 * Shows the coin fever's level, duration and amount, and sells its next level. Refresh redraws
 * everything from the profile and the table. It runs at setup, on a change of language and as the
 * callback of an upgrade, so the popup keeps no copy of the level.
 */
using Aquarium.Game.Data;
using Aquarium.Game.Handler;
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>What a coin fever pays, and the sale of its next level.</summary>
[UIPrefabPath("UI/Popup/UI_CoinFeverPopup")]
public sealed partial class UI_CoinFeverPopup : UIPopup
{
    private UILabel m_levelText = null!;
    private UINode m_basicView = null!;
    private UILabel m_currentLevelText = null!;
    private UILabel m_nextLevelText = null!;
    private UIButton m_upgradeBtn = null!;
    private UILabel m_upgradeBtnPriceText = null!;
    private UINode m_maxLevelView = null!;
    private UILabel m_maxLevelText = null!;

    public override void OnSetup(UIBaseParam? param)
    {
        base.OnSetup(param);
        Refresh();
    }

    public void Refresh()
    {
        var profile = DataMgr.Instance.userData;
        var fever = profile.coinFever;
        var table = TableMgr.Instance.CoinFever;
        m_levelText.Text = Localization.Format(Texts.NameLevel, fever.level);
        m_basicView.SetActive(!fever.IsMaxLevel);
        m_maxLevelView.SetActive(fever.IsMaxLevel);
        // Each body has its own label for this sentence, so it goes to the one in the visible
        // body.
        if (table.Find(fever.level) is { } current)
        {
            (fever.IsMaxLevel ? m_maxLevelText : m_currentLevelText).Text =
                Localization.Format(Texts.PopupFeverTimeDesc, current.Duration, current.Amount);
        }

        // At level 3, the row of level 4 gives the amount and the price. Without such a row, the
        // texts and the button stay as they were.
        if (!fever.IsMaxLevel && table.Find(fever.level + 1) is { } next)
        {
            m_nextLevelText.Text = Numbers.Plain(next.Amount);
            m_upgradeBtnPriceText.Text = Numbers.Plain(next.Price);
            m_upgradeBtn.IsInteractable = profile.currency.IsEnoughCoin(next.Price);
        }
    }

    /// <summary>
    /// The texts are strings already formatted in one language, so they have to be written again.
    /// </summary>
    protected override void OnLanguageChanged() => Refresh();

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_upgradeBtn.SetClickEvent(OnUpgradeBtnClick);
    }

    private void OnUpgradeBtnClick(SceneObject? go) => GameMgr.Instance.CoinFeverHandler.Upgrade(ResultCode.OnDone(Refresh));
}
