namespace Aquarium.Service.Tests;

/// <summary>Tests that want the process to themselves. They run after the others, one at a time.</summary>
[CollectionDefinition(NAME, DisableParallelization = true)]
public sealed class OwnProcess
{
    public const string NAME = "Own process";
}
