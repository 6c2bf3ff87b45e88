namespace Aquarium.Service;

/// <summary>One feature of the service: its endpoints, rules and SQL.</summary>
internal interface IFeature
{
    void Map(IEndpointRouteBuilder routes);

    /// <summary>Removes what has expired. Runs now and then, on every instance.</summary>
    Task Tidy() => Task.CompletedTask;
}
