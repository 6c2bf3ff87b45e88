using Aquarium.Art;
using Aquarium.Game.Data;
using Aquarium.Game.Fishes;
using Aquarium.Game.Handler;
using Aquarium.Game.Table;

namespace Aquarium.Game.Fishbowls;

/// <summary>An open seabed, furnished with a sky, decorations and grown fish.</summary>
public abstract class Tank(SceneObject defaultTarget, SchoolMap schools) : Fishbowl(defaultTarget, schools)
{
#pragma warning disable IDE1006 // The design's own name, kept as it is.
    public const int CameraStartDistance = 22;
#pragma warning restore IDE1006

    public static readonly Vector2 CameraDistanceRange = new(2, 40);

    private const float CAMERA_PITCH = 15;
    private const float ARRIVAL_SECONDS = 0.6f;

    private static readonly RunLocal<bool> s_waitsForFishModels = new();

    // The fish of the latest furnishing whose models were still being built; a new furnishing or the close drops them.
    private List<FishIdentifier> m_arriving = [];
    private readonly FishVeil m_veil = new();
    private Tween? m_arrivalTween;

    protected static DecoHandler DecoHandler => GameMgr.Instance.DecoHandler;

    /// <summary>
    /// Whether a tank waits for all its fish's models before it opens, as a game played by a script does, so that it
    /// plays the same on a slow machine as on a fast one. Otherwise the fish not yet built swim in once they are.
    /// </summary>
    public static bool WaitsForFishModels { get => s_waitsForFishModels.Value; set => s_waitsForFishModels.Value = value; }

    protected override OpeningView View => new(CAMERA_PITCH, 0, CameraStartDistance, CameraDistanceRange);

    public override void Close()
    {
        m_arriving = [];
        RemoveDecoAll();
        base.Close();
    }

    public void CreateFish(IEnumerable<FishIdentifier> fishList)
    {
        foreach (var identifier in fishList)
        {
            CreateFish(identifier);
        }
    }

    /// <summary>Null when the species or its model is missing.</summary>
    public Fish? CreateFish(FishIdentifier identifier)
    {
        if (Tables.Fish[identifier.idx] is not { } row
            || Spawn(FishTemplates.FOLDER + row.Resource, row.SchoolControllerName, row.InGameScale) is not { } fish)
        {
            return null;
        }

        Bind(fish, row, identifier.IsSpecialFish ? identifier.uniqueID : 0);
        return fish;
    }

    /// <summary>Clears the fish out of the way of the decoration in hand, or brings them back.</summary>
    public void VeilFish(bool isVeiled)
    {
        if (isVeiled == m_veil.IsOn)
        {
            return;
        }

        // Fish still fading in are taken over by the veil, or their fade would fight it.
        m_arrivalTween?.Kill();
        m_arrivalTween = null;
        m_veil.Turn(isVeiled);
    }

    public void CreateDeco(List<DecoPlacementData> decoDataList) => DecoHandler.Create(decoDataList, null);

    public void RemoveDecoAll() => DecoHandler.ReleaseAll();

    protected static void ApplySky(TankData preset)
    {
        if (Tables.Deco[preset.deco.skyDecoIdx] is { } sky)
        {
            DecoHandler.ApplyDecoSky(sky.DecorationItemSkyIdx);
        }
    }

    protected void Furnish(TankData preset)
    {
        BowlModels.Prepare(preset);
        ApplySky(preset);
        if (WaitsForFishModels)
        {
            // Built on the other cores, while this thread takes each as it comes.
            BowlModels.Prepare(preset.fish.fishList);
        }

        m_arriving = [];
        foreach (var identifier in preset.fish.fishList)
        {
            if (WaitsForFishModels || IsBuilt(identifier))
            {
                CreateFish(identifier);
            }
            else
            {
                m_arriving.Add(identifier);
            }
        }

        if (m_arriving.Count == 0)
        {
            BowlModels.FishBuilt();
        }
        else
        {
            // Built once this frame is drawn, so that the tank's first picture has the cores to itself.
            var arriving = m_arriving;
            World.Post(() => BowlModels.Prepare(arriving).ContinueWith(_ =>
            {
                BowlModels.FishBuilt();
                World.Post(() => Arrive(arriving));
            }, TaskScheduler.Default));
        }

        CreateDeco(preset.deco.decoPlacementDataList);
    }

    /// <summary>Brings in at once the fish still being built, for a change that must see every fish of the tank.</summary>
    protected void ArriveNow() => Arrive(m_arriving);

    /// <summary>Drops the fish still being built, when the tank is emptied to be furnished anew.</summary>
    protected void ForgetArriving() => m_arriving = [];

    private static bool IsBuilt(FishIdentifier identifier) =>
        Tables.Fish[identifier.idx]?.Resource is not { } resource || Creatures.IsBuilt(resource);

    /// <summary>Fish whose models were not ready swim in faded, so that none pops up whole in the middle of the tank.</summary>
    private void Arrive(List<FishIdentifier> arriving)
    {
        if (!this.IsAlive() || arriving != m_arriving || arriving.Count == 0)
        {
            return;
        }

        m_arriving = [];
        var fish = arriving.Select(CreateFish).OfType<Fish>().ToList();
        List<MeshView> views = [.. fish.SelectMany(one => one.Owner.GetAllBelow<MeshView>())];
        SetAlpha(views, 0);
        if (!m_veil.IsOn)
        {
            m_arrivalTween = this.TweenNumber(0, 1, ARRIVAL_SECONDS, alpha => SetAlpha(views, alpha));
        }
    }

    protected override void OnLateFrame()
    {
        if (m_veil.IsShowing && Camera.Main is { } camera)
        {
            m_veil.Step(LiveFishList, DecoHandler.HoldingDeco, camera.Owner.Position, Clock.Delta);
        }
    }

    private static void SetAlpha(List<MeshView> views, float alpha)
    {
        foreach (var view in views)
        {
            view.Tint = view.Tint.WithAlpha(alpha);
        }
    }

    protected abstract void Bind(Fish fish, FishTableRowData row, int uniqueID);
}
