namespace Aquarium.Game.Tests;

/// <summary>Tests that change what the whole process shares. ./test runs them in a process of their own beside the
/// others, one at a time; a plain dotnet test runs them after the others.</summary>
/// <remarks>Each such class names the collection and its trait, by which ./test picks them out.</remarks>
[CollectionDefinition(NAME, DisableParallelization = true)]
public sealed class OwnProcess
{
    public const string NAME = "Own process";
    public const string TRAIT = "Process";
    public const string VALUE = "Own";
}
