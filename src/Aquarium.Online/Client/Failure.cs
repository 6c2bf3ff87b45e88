namespace Aquarium.Online;

/// <summary>Why a call failed.</summary>
public sealed record Failure(eStatus Status, string Reason);
