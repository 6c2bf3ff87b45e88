using Aquarium.Game.App;
using Aquarium.Game.Config;
using Aquarium.Game.Table;
using Aquarium.Game.UI;

namespace Aquarium.Game.Handler;

/// <summary>The lucky box. Its reward is granted and saved first; the opening then plays in a scene of its own.</summary>
public sealed class LuckyBoxHandler : RuleHandler
{
    public const string GACHA_SCENE_NAME = "Gacha";
    public const int GACHA_COST_SILVER = 2000;
    public const int GACHA_COST_GOLD = 10000;

    private int m_gachaIdx;
    private bool m_isSceneShown;

    /// <summary>From the draw until the result popup opens.</summary>
    public bool IsPlaying { get; private set; }

    public eGachaType CurrentGachaType { get; private set; }

    /// <summary>The row of the last box's prize, which its scene shows as it opens.</summary>
    public int CurrentGachaIdx => m_gachaIdx;

    public void Gacha(eGachaType type, Action<int>? result = null)
    {
        if (m_isSceneShown)
        {
            result.SafeInvoke(ResultCode.LuckyBox.BUSY);
        }
        else if (type is eGachaType.Free or eGachaType.Silver or eGachaType.Gold)
        {
            result.SafeInvoke(Open(type));
        }
    }

    /// <summary>Whether a box of that kind could be drawn now, for a price that must not be paid in vain.</summary>
    public int CanOpen(eGachaType type)
    {
        if (m_isSceneShown)
        {
            return ResultCode.LuckyBox.BUSY;
        }

        return Tables.Gacha.TableRowDataList.Any(row => WeightOf(row, type) > 0)
            ? ResultCode.DONE
            : ResultCode.LuckyBox.NOTHING_TO_DRAW;
    }

    public void PlayGachaAction()
    {
        IsPlaying = true;
        m_isSceneShown = true;
        World.AddScene(GACHA_SCENE_NAME);
        UIMgr.Instance.Hide();
        SoundMgr.Instance.Pause(eSoundType.Bgm, true);
        SoundMgr.Instance.Play(eSoundType.Effect, SoundKeys.TREASURE_CHEST_OPEN);
    }

    /// <summary>The box is open: names the reward, over the scene that is still shown.</summary>
    public void OnFinished()
    {
        SoundMgr.Instance.Play(eSoundType.Effect, SoundKeys.RANDOM_BOX_BGM);
        UIMgr.Instance.CachedPopupRootTransform.SetActive(true);
        UIMgr.Instance.Create<UI_GachaResultPopup>(new UI_GachaResultPopupParam
        {
            gachaIdx = m_gachaIdx,
            closeEventHandler = ReturnToAquarium,
            IsDeactivatePrevPopup = true,
        });
        IsPlaying = false;
    }

    private static int CostOf(eGachaType type) => type switch
    {
        eGachaType.Silver => GACHA_COST_SILVER,
        eGachaType.Gold => GACHA_COST_GOLD,
        _ => 0,
    };

    private static int WeightOf(GachaTableRowData row, eGachaType type) => type switch
    {
        eGachaType.Silver => row.BoxSilver,
        eGachaType.Gold => row.BoxGold,
        _ => row.BoxFree,
    };

    private int Open(eGachaType type)
    {
        // Draw first, so that a failed draw costs nothing.
        if (WeightedDraw.Pick(Tables.Gacha.TableRowDataList, row => WeightOf(row, type)) is not { } reward)
        {
            return ResultCode.LuckyBox.NOTHING_TO_DRAW;
        }

        if (!TryPay(CostOf(type)))
        {
            return ResultCode.LuckyBox.COINS_SHORT;
        }

        CurrentGachaType = type;
        m_gachaIdx = reward.Index;
        GrantPrize(reward);
        PlayGachaAction();
        return ResultCode.DONE;
    }

    private void ReturnToAquarium()
    {
        m_isSceneShown = false;
        World.ActiveScene = World.Scenes.First(scene => scene.Name == AppMgr.SceneNameConst.Game);
        World.RemoveScene(GACHA_SCENE_NAME);
        UIMgr.Instance.Show();
        SoundMgr.Instance.Pause(eSoundType.Bgm, false);
    }
}
