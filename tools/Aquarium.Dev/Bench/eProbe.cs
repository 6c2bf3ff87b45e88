namespace Aquarium.Dev;

/// <summary>What one process of the benchmark measures.</summary>
internal enum eProbe
{
    EmptyWindow,
    Start,
    Frame,
    Tour,
    Rounds,
    Art,
    Scenes,
    Large,
}
