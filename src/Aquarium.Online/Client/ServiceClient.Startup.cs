/*
 * Asks the service about itself through Send without a token, so these calls work before anyone
 * signs in, and a refusal never sets off a token renewal.
 */
namespace Aquarium.Online;

public sealed partial class ServiceClient
{
    /// <summary>Succeeds once the service is up and reaches its database.</summary>
    public Task<Reply<Done>> CheckHealth() => Send<Done>(HttpMethod.Get, Routes.HEALTH);

    public Task<Reply<StatusReport>> ReadStatus() => Send<StatusReport>(HttpMethod.Get, Routes.STATUS);

    public Task<Reply<VersionReport>> ReadLatestVersion() => Send<VersionReport>(HttpMethod.Get, Routes.VERSION);

    public Task<Reply<TimeReport>> ReadTime() => Send<TimeReport>(HttpMethod.Get, Routes.TIME);
}
