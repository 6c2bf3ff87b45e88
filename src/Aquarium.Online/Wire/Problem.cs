namespace Aquarium.Online;

/// <summary>The body of every refusal. A failure without one came from something other than the service.</summary>
public sealed record Problem(int Status, string Reason);
