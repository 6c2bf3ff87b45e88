using Aquarium.Art;
using Aquarium.Game.Cameras;
using Aquarium.Game.Data;
using Aquarium.Game.Decos;
using Aquarium.Game.Table;

namespace Aquarium.Game.Handler;

/// <summary>The decorations of the tank on show: builds and clears them, and sets the sky.</summary>
public sealed partial class DecoHandler : RuleHandler
{
    /// <summary><see cref="SelectDeco(DecoTableRowData?, Action{int}?)"/>: every owned copy is placed already.</summary>
    public const int ALL_PLACED = 1;

    /// <summary><see cref="Create(Action{int}?)"/>: placed, and the next copy is in hand.</summary>
    public const int NEXT_COPY_HELD = 1;

    /// <summary><see cref="Create(Action{int}?)"/>: the footprint is not wholly on the ground.</summary>
    public const int NOT_ON_GROUND = 2;

    /// <summary><see cref="BuyDeco"/>: the player owns as many as one can.</summary>
    public const int OWNED_MAXIMUM = 1;

    private const float PROJECTOR_HEIGHT = 1f;

    private readonly Projector m_projector;
    private readonly SceneObject m_placementEffect;

    private DecoHandler(SceneObject cursor, SceneObject holder, Projector projector, SceneObject placementEffect)
    {
        ControllerTransform = cursor;
        RootTransform = holder;
        m_projector = projector;
        m_placementEffect = placementEffect;
    }

    public List<Deco> LiveDecoList { get; } = [];

    /// <summary>The handler on an inactive draft that holds its cursor, footprint marker and effect.</summary>
    public static DecoHandler Build()
    {
        var root = new SceneObject(nameof(DecoHandler)) { Active = false };
        SceneObject cursor = root.AddChild(new SceneObject("Controller") { Active = false });
        SceneObject holder = cursor.AddChild(new SceneObject("Root") { Layer = Layers.Held });
        SceneObject lamp = cursor.AddChild(new SceneObject("Projector")
        {
            Active = false,
            LocalPosition = Vector3.UnitY * PROJECTOR_HEIGHT,
            LocalRotation = Rotations.Facing(-Vector3.UnitY),
        });
        Projector projector = lamp.Add(new Projector(MarkerPictures.Footprint) { Layers = ~Layers.Mask(Layers.Held, Layers.Fish) });
        return root.Add(new DecoHandler(cursor, holder, projector, root.AddChild(PlacementEffect.Build())));
    }

    public override void Initialize()
    {
        base.Initialize();
        m_placementEffect.SetActive(false);
        IsModified = false;
        AngleValue = ScaleValue = SLIDER_MIDDLE;
    }

    /// <summary>Builds the objects of a list of placements, leaving out those that name nothing known.</summary>
    public void Create(List<DecoPlacementData> decoDataList, Action<int>? result)
    {
        foreach (DecoPlacementData? placement in decoDataList)
        {
            if (placement is not null && Draft(Tables.Deco[placement.idx]) is { } deco)
            {
                Stand(deco, placement);
            }
        }

        result.SafeInvoke(ResultCode.DONE);
    }

    /// <summary>Destroys a decoration's object and leaves its record alone.</summary>
    public void Release(Deco? deco)
    {
        if (deco is null)
        {
            return;
        }

        // A copy left in hand would be put down as a decoration that the player may not own.
        if (deco == m_selectedDeco)
        {
            DeselectDeco(null);
        }

        LiveDecoList.Remove(deco);
        deco.SafeDestroy();
    }

    public void ReleaseAll()
    {
        while (LiveDecoList.Count > 0)
        {
            Release(LiveDecoList[^1]);
        }
    }

    /// <summary>Clears the current preset's decorations; its sky stays.</summary>
    public void RemoveAll(Action<int>? result)
    {
        Profile.tank.Deco.Clear();
        SaveAndRebuild(result);
    }

    public void ResetDefault(Action<int>? result)
    {
        Profile.tank.Deco.ClearAndSetDefault();
        SaveAndRebuild(result);
    }

    /// <summary>Shows a row of the sky table: its backdrop and light, its fog and its camera profile.</summary>
    public void ApplyDecoSky(int skyIdx)
    {
        if (Tables.DecoSky[skyIdx] is not { } row)
        {
            return;
        }

        Game.CameraHandler.SetPostProfile(row.CameraProfile);
        Atmosphere sky = Catalog.Find<Atmosphere>($"Skybox/{row.SkyMaterial}") ?? Stage.Current.Atmosphere;
        Stage.Current.Atmosphere = sky with { FogColor = Util.Color.Parse(row.FogHexCode), FogStart = row.FogStart, FogEnd = row.FogEnd };
    }

    private static Deco? Draft(DecoTableRowData? row) =>
        row is null ? null : Catalog.Find<Template>(DecoTemplates.FOLDER + row.Resource)?.Draft().Get<Deco>();

    private static void Pose(Deco deco, DecoPlacementData placement)
    {
        deco.Owner.Position = placement.position.ToVector3();
        deco.Owner.LocalAngles = Vector3.UnitY * placement.angle;
        deco.Owner.LocalScale = new Vector3(placement.scale);
    }

    private void Stand(Deco deco, DecoPlacementData placement)
    {
        deco.SetData(placement);
        Owner.AddChild(deco.Owner);
        Pose(deco, placement);
        LiveDecoList.Add(deco);
    }

    private void SaveAndRebuild(Action<int>? result)
    {
        Save(eUserDataType.Tank);
        ReleaseAll();
        Create(Profile.tank.Deco.decoPlacementDataList, result);
    }
}
