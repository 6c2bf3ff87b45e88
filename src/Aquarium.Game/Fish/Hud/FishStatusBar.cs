using Aquarium.Game.Data;
using Aquarium.Game.Tutorial;

namespace Aquarium.Game.Fishes;

/// <summary>Shows a fish's growth and hunger, and makes way for the bubble once the fish has grown enough.</summary>
public sealed class FishStatusBar(SceneObject hungryIcon, SceneObject progressPause, SceneObject progressMask)
    : FishMarker(DEFAULT_SCALE)
{
    /// <summary>How far the mask slides from no growth to all of it.</summary>
    public const float MASK_TRAVEL = 3f;

    public static readonly Vector3 DEFAULT_SCALE = new(1.1f);

    private FishbowlFishData? m_targetFishData;
    private FishbowlData? m_currentFishbowlData;
    private bool m_isHungryCalled;

    public override void SetData(Fish fish)
    {
        base.SetData(fish);
        m_targetFishData = fish.FishbowlFishData;
        m_currentFishbowlData = DataMgr.Instance.userData.fishbowl.GetCurrentFishbowlData();
        m_isHungryCalled = false;
        Refresh();
    }

    public void Refresh()
    {
        if (!m_targetFish.IsAlive() || m_targetFishData is not { } data || m_currentFishbowlData is not { } bowl)
        {
            return;
        }

        hungryIcon.SetActive(data.IsHungry);
        progressPause.SetActive(data.IsHungry && bowl.NeedCarePropertyAll);
        progressMask.LocalPosition = Vector3.UnitX * (MASK_TRAVEL * (data.GrowthPointPercent - 1f));
        if (data.IsHungry && !m_isHungryCalled)
        {
            OnHungry();
        }

        if (data.IsGrowthFinish)
        {
            OnGrowthFinish();
        }
        else if (data.IsGrowthComplete)
        {
            LeaveFish().SetBubble();
        }
    }

    protected override void OnFrame() => Refresh();

    private void OnHungry()
    {
        m_isHungryCalled = true;
        FishHud.RequestTutorial(eTutorialType.FishHungerRecovery);
    }

    private void OnGrowthFinish()
    {
        LeaveFish();
        FishHud.RequestTutorial(eTutorialType.FirstAdultFish);
    }

    /// <summary>Goes back to the pool, and answers the fish that it floated above.</summary>
    private Fish LeaveFish()
    {
        Fish fish = m_targetFish!;
        m_targetFish = null;
        fish.RemoveStatusBar();
        return fish;
    }
}
