namespace Aquarium.Service;

/// <summary>The session that a request claims to have, not yet checked, as the values of <see cref="Sessions.IS_CALLER"/>.</summary>
internal readonly record struct Caller(string SessionId, byte[] TokenHash, long FreshAfter);
