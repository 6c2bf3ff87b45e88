namespace Aquarium.Service;

/// <summary>Creates and migrates the schema. Step N is N.sql, then N.sqlite.sql or N.postgres.sql if there is one.</summary>
internal static class Schema
{
    public static Task Migrate(Database database) => database.InTransaction(async work =>
    {
        await work.Execute(database.LockSchema);
        await work.Execute("CREATE TABLE IF NOT EXISTS migrations (step bigint PRIMARY KEY)");
        long step = await work.Count("migrations");
        if (step > 0 && BuiltInFiles.Text($"{step:000}.sql") == null)
        {
            throw new InvalidOperationException("The database was made by a newer version of the service.");
        }

        while (BuiltInFiles.Text($"{++step:000}.sql") is { } shared)
        {
            await work.Execute(shared.Replace("{id}", database.IdType).Replace("{bytes}", database.BytesType));
            if (BuiltInFiles.Text($"{step:000}.{database.Dialect}.sql") is { } own)
            {
                await work.Execute(own);
            }

            await work.Execute("INSERT INTO migrations VALUES (@step)", new { step });
        }

        return Done.VALUE;
    });
}
