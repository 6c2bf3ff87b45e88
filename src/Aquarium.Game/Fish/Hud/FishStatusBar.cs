using Aquarium.Game.Data;
using Aquarium.Game.Tutorial;

namespace Aquarium.Game.Fishes;

/// <summary>Shows a fish's growth and hunger, and makes way for the bubble once the fish has grown enough.</summary>
public sealed class FishStatusBar(SceneObject track, SceneObject hungryIcon, SceneObject progressPause, SceneObject progressMask)
    : FishMarker(DEFAULT_SCALE)
{
    /// <summary>How far the mask slides from no growth to all of it.</summary>
    public const float MASK_TRAVEL = 3f;

    public static readonly Vector3 DEFAULT_SCALE = new(1.1f);

    private static readonly RunLocal<List<FishStatusBar>> s_shown = new(static () => []);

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

    /// <summary>The bar's track, whose size tells where the bar stands on the screen.</summary>
    internal SceneObject Track => track;

    /// <summary>Puts the bar back right over its fish, before the bars are spread; false for a bar that floats over none.</summary>
    internal bool PlaceOverFish()
    {
        if (!m_targetFish.IsAlive())
        {
            return false;
        }

        Owner.Position = m_targetFish.HeartTransform.Position;
        return true;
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

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        StatusBarSpacing.Arrange(s_shown.Value);
    }

    protected override void OnEnabled() => s_shown.Value.Add(this);

    protected override void OnDisabled() => s_shown.Value.Remove(this);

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
