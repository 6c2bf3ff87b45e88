namespace Quillmere.Testing;

/// <summary>Tests that change what the whole process shares. ./test runs them in a process of their own beside the
/// others, one at a time; a plain dotnet test runs them after the others.</summary>
/// <remarks>
/// A class joins with <c>[Collection(OwnProcess.NAME)]</c> alone: the test framework gives each of its tests the trait
/// by which ./test picks them out, and refuses a test that claims the trait outside the collection.
/// </remarks>
[CollectionDefinition(NAME, DisableParallelization = true)]
public sealed class OwnProcess
{
    public const string NAME = "Own process";
    public const string TRAIT = "Process";
    public const string VALUE = "Own";
}
