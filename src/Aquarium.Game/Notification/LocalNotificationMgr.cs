namespace Aquarium.Game;

// TODO(service)
public sealed class LocalNotificationMgr : Singleton<LocalNotificationMgr>
{
    public void Initialize() { }
}
