namespace Aquarium.Art.Tests;

/// <summary>Tests that change what the whole process shares. They run after the others, one at a time.</summary>
[CollectionDefinition(NAME, DisableParallelization = true)]
public sealed class OwnProcess
{
    public const string NAME = "Own process";
}
