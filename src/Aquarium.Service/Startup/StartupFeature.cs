namespace Aquarium.Service;

/// <summary>What a game asks before anyone signs in: health, status, newest version and time.</summary>
internal sealed class StartupFeature(Database database, Calendar calendar) : IFeature
{
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.Get(Routes.HEALTH, async _ => new Done(await database.Any("migrations")));
        routes.Get(Routes.STATUS, async _ => new StatusReport(await database.ReadNotice(Notices.STATUS)));
        routes.Get(Routes.VERSION, async _ => new VersionReport(await database.ReadNotice(Notices.VERSION)));
        routes.Get(Routes.TIME, _ => Task.FromResult(new TimeReport(WireTime.Format(calendar.UtcNow))));
    }
}
