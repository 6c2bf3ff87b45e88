/*
 * Keeps a wave at the level of one water property, or of its buff while that buff is being cast.
 * SetData stores the property and places the wave at once; from then on OnFrame refreshes it each
 * frame, so a refill rises smoothly while a loss shows immediately. The first time the gauge is
 * found empty it swaps to its zero view, and the temperature gauge also starts a tutorial. Clicks
 * go to the handler in the data.
 */
using Aquarium.Game.Handler;
using Aquarium.Game.Table;
using Aquarium.Game.Tutorial;

namespace Aquarium.Game.UI;

/// <summary>A water gauge: a bubble in which a wave stands as high as its property, or that property's buff, will last.</summary>
public sealed partial class UI_FishbowlPropertyItem(eFishbowlPropertyType type) : UIComponent
{
    private const float WAVE_TRAVEL = 140;
    private const float RISE_PER_SECOND = 0.7f;
    private const float TUTORIAL_DELAY = 0.1f;

    private UIButton m_menuBtn = null!;
    private UINode m_waveAnimationTransform = null!;
    private UINode m_buffTimeObj = null!;
    private UILabel m_buffTimeText = null!;
    private UINode m_defaultType = null!;
    private UINode m_zeroType = null!;
    private UI_FishbowlPropertyItemData? m_data;
    /// <summary>
    /// Refresh runs every frame, so this lets OnValueZero through only once per SetData; refilling
    /// the property does not rearm it.
    /// </summary>
    private bool m_isValueZeroCalled;
    private LiveText? m_buffTime;

    public eFishbowlPropertyType Type => type;

    /// <summary>How high the wave stands, from 0 to 1.</summary>
    public float WaveProgressFillAmount
    {
        get => 1 + m_waveAnimationTransform.AnchoredPosition.Y / WAVE_TRAVEL;
        // The wave moves between -140 (empty) and 0 (full): 0.25 gives (0.25 - 1) * 140 = -105,
        // and the getter turns that back into 0.25.
        set => m_waveAnimationTransform.AnchoredPosition = new Vector2(0, (Maths.Clamp01(value) - 1) * WAVE_TRAVEL);
    }

    private static BuffHandler Buffs => GameMgr.Instance.BuffHandler;

    private eBuffType Buff => EnumConversion.ConvertToBuffType(type);

    public void SetData(UI_FishbowlPropertyItemData data)
    {
        m_data = data;
        m_isValueZeroCalled = false;
        Refresh(immediate: true);
    }

    /// <param name="immediate">Otherwise a wave that is too low rises gradually.</param>
    public void Refresh(bool immediate)
    {
        if (m_data?.fishbowlPropertyData is not { } property)
        {
            return;
        }

        bool hasBuff = Buffs.IsCastingBuff(Buff);
        float target = hasBuff ? Buffs.GetRemainBuffDurationPercent(Buff) : property.DurationPercentMul;
        // A buff on its last moment may stand at 0 too, but does not count as empty.
        bool isEmpty = !hasBuff && target == 0;

        m_buffTimeObj.SetActive(hasBuff);
        m_buffTime ??= new LiveText(m_buffTimeText, _ => Buffs.GetRemainBuffDurationTime(Buff));
        m_buffTime.ShowSeconds(Buffs.GetRemainBuffDuration(Buff));

        m_defaultType.SetActive(!isEmpty);
        m_zeroType.SetActive(isEmpty);
        if (isEmpty && !m_isValueZeroCalled)
        {
            m_isValueZeroCalled = true;
            OnValueZero();
        }

        // The minimum stops the rise at the target and lets a lower target apply at once. A frame
        // of 0.1 s lifts the wave by at most 0.07.
        WaveProgressFillAmount = immediate || hasBuff ? target : Math.Min(target, WaveProgressFillAmount + Clock.Delta * RISE_PER_SECOND);
    }

    protected override void OnInitialize() => m_menuBtn.SetClickEvent(OnMenuBtnClick);

    protected override void OnFrame() => Refresh(immediate: false);

    private void OnValueZero()
    {
        if (type == eFishbowlPropertyType.Temperature)
        {
            TutorialManager.Instance.Play(eTutorialType.TankManagement, TUTORIAL_DELAY);
        }
    }

    private void OnMenuBtnClick(SceneObject? go)
    {
        m_data?.clickEventHandler.SafeInvoke(type);
        if (type == eFishbowlPropertyType.Temperature)
        {
            TutorialManager.Instance.TriggerEvent(eTutorialEventType.FishbowlPropertyItemClick);
        }
    }
}
