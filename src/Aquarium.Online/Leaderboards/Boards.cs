namespace Aquarium.Online;

/// <summary>The ids of the three weekly leaderboards.</summary>
public static class Boards
{
    public const string FISH_UP = "b3a7e914-52c8-4d06-8f1b-9a64c0d27e53";
    public const string FLAPPY_FISH = "0c9e48d1-e6b2-47fa-a350-71d8f5b2c694";
    public const string ANGRY_FISH = "d85f2b67-31a9-4ce4-b7d2-4f03e9a816c0";
}
