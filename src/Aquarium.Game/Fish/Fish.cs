using Aquarium.Game.Cameras;
using Aquarium.Game.Data;
using Aquarium.Game.Fishbowls;
using Aquarium.Game.Handler;
using Aquarium.Game.Table;
using Aquarium.Game.Tutorial;

namespace Aquarium.Game.Fishes;

/// <summary>A fish in a bowl or a tank: what it is, what floats above it, and how the camera meets it.</summary>
public sealed partial class Fish(SceneObject pivotCenter, SceneObject? pivotHead, SceneObject heart) : SchoolChild, IObject
{
    public const string MOUTH_NAME = "Mouth";

    private const float UNKNOWN_TARGET_DISTANCE = 2f;
    private const float RESTING_STROKE = 0.7f;
    private const float SLOWEST_STROKE = 0.1f;

    private SpecialFishData? m_specialFishData;
    private float? m_mouthLength;
    private FishStatusBar? m_statusBar;
    private Bubble? m_bubble;
    private bool m_isStageFishbowlFish;

    public FishTableRowData? FishTableRowData { get; private set; }

    /// <summary>Tells one special fish from another; 0 for ordinary fish.</summary>
    public int UniqueID { get; private set; }

    /// <summary>The record of a fish in a stage bowl.</summary>
    public FishbowlFishData? FishbowlFishData { get; private set; }

    public override SceneObject HeartTransform => heart;

    public override float MouthLength =>
        m_mouthLength ??= Owner.Find(MOUTH_NAME) is { } mouth ? mouth.LocalPosition.Length() * mouth.WorldScale.X : base.MouthLength;

    public bool IsBubble => m_bubble.IsAlive();

    /// <summary>What a hand points at to mean the bubble: the bubble as drawn, above the fish, or the heart while it has none.</summary>
    public SceneObject BubbleMark => m_bubble.OrNull()?.Picture ?? heart;

    public bool IsTargeting => GameMgr.Existing?.CameraHandler.IsTargetingEquals(Owner) ?? false;

    public float TargetDistance => KnownRow?.CreationDistance ?? UNKNOWN_TARGET_DISTANCE;

    /// <summary>The fish of the official tank are bound to no row, but are named after theirs.</summary>
    private FishTableRowData? KnownRow => FishTableRowData ?? TableMgr.Instance.Fish.Find(Owner.Name);

    /// <summary>Binds a fish of a stage bowl, and gives it a status bar while it still has growing to do.</summary>
    public void SetData(FishTableRowData row, FishbowlFishData? data)
    {
        RemoveHUD();
        m_isStageFishbowlFish = true;
        (FishTableRowData, FishbowlFishData) = (row, data);
        if (data is { IsGrowthFinish: false })
        {
            m_statusBar = PoolMgr.Instance.Create(FishHud.STATUS_BAR)?.Get<FishStatusBar>();
            m_statusBar?.SetData(this);
        }
    }

    /// <summary>Binds a fish of the player's own tank.</summary>
    public void SetData(FishTableRowData row, int uniqueID) => SetDataInFriendFishbowl(row, uniqueID, null);

    public void SetDataInFriendFishbowl(FishTableRowData row, int uniqueID, SpecialFishData? specialFishData)
    {
        m_isStageFishbowlFish = false;
        (FishTableRowData, UniqueID, m_specialFishData) = (row, uniqueID, specialFishData);
    }

    /// <summary>Gives the status bar and the bubble back to their pools.</summary>
    public void RemoveHUD()
    {
        RemoveStatusBar();
        RemoveBubble();
    }

    /// <summary>Shows that the fish is ready to evolve.</summary>
    public void SetBubble()
    {
        if (IsBubble)
        {
            return;
        }

        m_bubble = PoolMgr.Instance.Create(FishHud.BUBBLE)?.Get<Bubble>();
        if (m_bubble is not null)
        {
            m_bubble.SetData(this);
            FishHud.RequestTutorial(eTutorialType.EvolutionBubble);
        }
    }

    public void PopBubble()
    {
        if (!IsBubble)
        {
            return;
        }

        RemoveBubble();
        GameMgr.Instance.FishbowlHandler.FishEvolution(FishbowlFishData, code =>
        {
            if (code == ResultCode.DONE)
            {
                TutorialManager.Instance.TriggerEvent(eTutorialEventType.FishEvolutionBubbleClick);
            }
        });
    }

    /// <summary>A close camera looks at the head, a far one at the body.</summary>
    public Vector3 GetPivotPosition(float value) =>
        pivotHead is null ? pivotCenter.Position : Vector3.Lerp(pivotHead.Position, pivotCenter.Position, Maths.Clamp01(value));

    public void OnTouched()
    {
        if (GameMgr.Existing?.CameraHandler is not { } camera)
        {
            return;
        }

        camera.SetTarget(Owner, keepDistance: false);
        if (!m_isStageFishbowlFish)
        {
            Vector2 range = KnownRow is { } row ? new(row.MinDistance, row.MaxDistance) : OfficialFishbowl.CameraDistanceRange;
            camera.OrbitCamera.SetDistanceRange(range);
        }
    }

    internal void RemoveStatusBar()
    {
        PoolMgr.Existing?.Release(m_statusBar?.Owner);
        m_statusBar = null;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        KeepOutOfTheLens();
        if (!IsSchooling)
        {
            return;
        }

        if (m_isStageFishbowlFish)
        {
            GiveUpBiteAtNothing();
        }
        else if (FishTableRowData is { IsSpecial: true } row)
        {
            KeepGrowing(row);
        }
    }

    protected override void SetAnimationStartFrame()
    {
        if (SwimAnimationState is { } swim)
        {
            CachedAnimation!.PlayFrom(swim.Name, Chance.Value);
        }
    }

    protected override void SetAnimationSpeed()
    {
        float effort = IsHoldingSchooling ? RESTING_STROKE : SchoolController!._schoolSpeed * m_speed + SLOWEST_STROKE;
        SwimAnimationState?.Speed = (m_isStageFishbowlFish ? m_animationSpeed : m_animationSpeed2) * effort;
    }

    private void RemoveBubble()
    {
        PoolMgr.Existing?.Release(m_bubble?.Owner);
        m_bubble = null;
    }

    private void KeepGrowing(FishTableRowData row)
    {
        FishHandler? owned = GameMgr.Existing?.FishHandler;
        if ((m_specialFishData?.CurrentPrefabSize ?? owned?.GetSpecialFishPrefabSize(row.Index, UniqueID)) is { } size)
        {
            Owner.LocalScale = new Vector3(size);
        }
    }
}
