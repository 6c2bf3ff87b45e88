using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>Names what a lucky box held, over the scene in which it was opened.</summary>
[UIPrefabPath("UI/Popup/UI_GachaResultPopup")]
public sealed partial class UI_GachaResultPopup : UIPopup<UI_GachaResultPopupParam>
{
    private UIImage m_iconTex = null!;
    private UINode m_halo = null!;
    private UILabel m_descText = null!;
    private UILabel m_messageText = null!;
    private UIParticles m_coinBurst = null!;
    private UIImage m_coinIcon = null!;
    private OnEventHandler? m_closeEventHandler;

    protected override void OnSetup(UI_GachaResultPopupParam result)
    {
        m_closeEventHandler = result.closeEventHandler;
        if (TableMgr.Instance.Gacha[result.gachaIdx] is { } prize)
        {
            bool isCoin = prize.RewardType == eRewardType.Coin;
            m_iconTex.ShowPrize(prize);
            // Coins rise out of the box in its own scene, which a halo drawn over them would veil.
            m_halo.SetActive(!isCoin);
            m_coinIcon.SetActive(isCoin);
            m_coinBurst.SetActive(isCoin);
            (m_descText.Text, m_messageText.Text) = Describe(prize);
            m_messageText.SetActive(m_messageText.Text.Length > 0);
        }
    }

    public override void OnCloseBtnClick(SceneObject? go)
    {
        base.OnCloseBtnClick(go);
        m_closeEventHandler.SafeInvoke();
    }

    /// <summary>What a prize is called, and where the player finds it.</summary>
    public static (string Desc, string Message) Describe(GachaTableRowData prize) => prize.RewardType switch
    {
        eRewardType.Coin or eRewardType.Exp => (Numbers.Gain(prize.RewardAmount), ""),
        eRewardType.Fish when TableMgr.Instance.Fish[prize.RewardRefIdx] is { } fish =>
            (Localization.Get(fish.TextcodeName), Localization.Get(Texts.GachaResultFishDesc)),
        eRewardType.Deco => (Localization.Get(Texts.ChanceUpDecoItem), Localization.Get(Texts.GachaResultDecoDesc)),
        _ => ("", ""),
    };
}
