namespace Aquarium.Game;

/// <summary>An open seabed, furnished with a sky, decorations and grown fish.</summary>
public abstract class Tank(SceneObject defaultTarget, SchoolMap schools) : Fishbowl(defaultTarget, schools)
{
    public const int CameraStartDistance = 22;

    public static readonly Vector2 CameraDistanceRange = new(2, 40);

    private const float CAMERA_PITCH = 15;
    private const float VEILED_ALPHA = 0.22f;
    private const float VEIL_SECONDS = 0.3f;

    private bool m_areFishVeiled;
    private Tween? m_veilTween;

    protected static DecoHandler DecoHandler => GameMgr.Instance.DecoHandler;

    protected override OpeningView View => new(CAMERA_PITCH, 0, CameraStartDistance, CameraDistanceRange);

    public override void Close()
    {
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

    /// <summary>Turns the fish faint, so that they hide nothing on the seabed, or brings them back.</summary>
    public void VeilFish(bool isVeiled)
    {
        if (isVeiled == m_areFishVeiled)
        {
            return;
        }

        m_areFishVeiled = isVeiled;
        List<MeshView> views = [.. LiveFishList.SelectMany(fish => fish.Owner.GetAllBelow<MeshView>())];
        m_veilTween?.Kill();
        m_veilTween = this.TweenNumber(views.FirstOrDefault()?.Tint.A ?? 1, isVeiled ? VEILED_ALPHA : 1, VEIL_SECONDS, alpha =>
        {
            foreach (var view in views)
            {
                view.Tint = view.Tint.WithAlpha(alpha);
            }
        });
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
        CreateFish(preset.fish.fishList);
        CreateDeco(preset.deco.decoPlacementDataList);
    }

    protected abstract void Bind(Fish fish, FishTableRowData row, int uniqueID);
}
