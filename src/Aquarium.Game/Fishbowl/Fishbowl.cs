using Aquarium.Game.Data;
using Aquarium.Game.Fishes;
using Aquarium.Game.Handler;
using Aquarium.Game.Table;

namespace Aquarium.Game.Fishbowls;

/// <summary>What all four kinds of bowl share: a point for the camera to look at, schools, and the fish that swim in them.</summary>
public abstract class Fishbowl(SceneObject defaultTarget, SchoolMap schools) : Component
{
    private static readonly Vector3 SIDE_ON = new(0, 270, 0);

    public SceneObject DefaultTraget { get; } = defaultTarget;

    /// <summary>Where the default target began: the decoration editor drags it about.</summary>
    public Vector3 DefaultTargetOriginPos { get; } = defaultTarget.LocalPosition;

    public SchoolMap SchoolController { get; } = schools;

    public List<Fish> LiveFishList { get; } = [];

    protected static CameraHandler CameraHandler => GameMgr.Instance.CameraHandler;

    protected static TableMgr Tables => TableMgr.Instance;

    /// <summary>How the camera stands when the bowl opens.</summary>
    protected abstract OpeningView View { get; }

    public virtual void Open()
    {
        CameraHandler.UpdateCameraOriginAngles();
        SchoolController.Initialize();
    }

    public virtual void Close()
    {
        RemoveFishAll();
        Owner.SafeDestroy();
    }

    /// <summary>Puts the camera where it stands when the bowl opens.</summary>
    public void AimCamera()
    {
        var view = View;
        var rig = CameraHandler.OrbitCamera;
        CameraHandler.SetTarget(DefaultTraget, keepDistance: false);
        rig.SetTargetDistance(view.Distance, forceDistance: true);
        rig.SetDistanceRange(view.DistanceRange);
        rig.Owner.LocalAngles = new Vector3(view.Pitch, view.Yaw, 0);
        rig.ForceUpdate();
    }

    /// <summary>Brings the camera back to the opening view from wherever the player has taken it.</summary>
    public void ReturnCamera(bool atOnce)
    {
        CameraHandler.SetTarget(DefaultTraget, keepDistance: false);
        CameraHandler.OrbitCamera.SetTargetDistance(View.Distance, forceDistance: false);
        CameraHandler.OrbitCamera.SetDistanceRange(View.DistanceRange);
        CameraHandler.Reposition(atOnce);
    }

    public void RemoveFish(Fish? fish)
    {
        if (fish is not null && LiveFishList.Remove(fish))
        {
            fish.RemoveHUD();
            fish.SafeDestroy();
        }
    }

    public void RemoveFishAll()
    {
        while (LiveFishList.Count > 0)
        {
            RemoveFish(LiveFishList[^1]);
        }
    }

    /// <summary>Makes this the bowl that the next start shows.</summary>
    protected static void RememberAsLatest(int fishbowlIdx)
    {
        DataMgr.Instance.userData.fishbowl.latestFishbowlIdx = fishbowlIdx;
        DataMgr.Instance.Save(eUserDataType.Fishbowl);
    }

    /// <summary>Sets a new fish swimming; the caller binds it to its data. Null when there is no such model.</summary>
    protected Fish? Spawn(string templatePath, string schoolName, float scale)
    {
        if (Catalog.Find<Template>(templatePath)?.Draft().Get<Fish>() is not { } fish)
        {
            return null;
        }

        // Only a school sets it moving.
        fish.Enabled = false;
        fish.Owner.LocalScale = new Vector3(scale);
        fish.Owner.LocalAngles = SIDE_ON;
        Owner.AddChild(fish.Owner);
        SchoolController.SchoolControllerDict.GetSafe(schoolName)?.AddFish(fish);
        LiveFishList.Add(fish);
        return fish;
    }

    /// <summary>A camera's angles and distance, and how far it may zoom in and out.</summary>
    protected readonly record struct OpeningView(float Pitch, float Yaw, float Distance, Vector2 DistanceRange);
}
