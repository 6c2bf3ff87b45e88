namespace Aquarium.Game.App;

/// <summary>Dresses a scene once it has loaded.</summary>
public abstract class EnvironmentBase : Component
{
    protected sealed override void OnCreated() => OnSceneLoaded();

    protected virtual void OnSceneLoaded()
    {
    }
}
