namespace Aquarium.Service;

/// <summary>Whether starting games are let in. Games that are already running go on, and can still save.</summary>
public enum eServiceStatus
{
    Open = 0,
    Closed = 1,
    Maintenance = 2,
}
