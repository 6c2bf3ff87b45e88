namespace Aquarium.Online;

/// <summary>How a player signs in. The numbers are stored, on the service and on the device.</summary>
public enum eAccountKind
{
    Guest = 0,
    Google = 1,
    Apple = 2,
}
