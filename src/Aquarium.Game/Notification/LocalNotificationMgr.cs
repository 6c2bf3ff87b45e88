namespace Aquarium.Game;

// TODO(social)
public sealed class LocalNotificationMgr : Singleton<LocalNotificationMgr>
{
    public void Initialize() { }
}
