namespace MiniGames.AngryFish;

/// <summary>A diamond over a platform, which any landing on that platform collects.</summary>
public sealed class Diamond : DiamondBase;
