using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Quillmere.Testing;

/// <summary>Runs the test cases of a class side by side, not only the classes.</summary>
/// <remarks>
/// Each test makes its own game, so the cases of a class share nothing but the class's code, and one long class no
/// longer holds up the end of a run. A class that names a collection of its own keeps that collection's rule: its
/// tests take turns, and "Own process" still runs after the rest, alone. The runner's thread limit holds as before.
/// Each test of "Own process" carries its trait, so that the collection alone is all that a class names.
/// </remarks>
public sealed class CaseByCaseFramework(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    protected override ITestFrameworkDiscoverer CreateDiscoverer(IAssemblyInfo assemblyInfo) =>
        new Discoverer(assemblyInfo, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Discoverer(IAssemblyInfo assembly, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkDiscoverer(assembly, sources, diagnostics)
    {
        private readonly IMessageSink m_diagnostics = diagnostics;

        protected override bool FindTestsForMethod(
            ITestMethod testMethod, bool includeSourceInformation, IMessageBus messageBus, ITestFrameworkDiscoveryOptions discoveryOptions)
        {
            using var marking = new OwnProcessMarking(messageBus, m_diagnostics);
            return base.FindTestsForMethod(testMethod, includeSourceInformation, marking, discoveryOptions);
        }
    }

    /// <summary>Passes the tests found on, giving those of "Own process" its trait and refusing the trait elsewhere.</summary>
    private sealed class OwnProcessMarking(IMessageBus next, IMessageSink diagnostics) : IMessageBus
    {
        public bool QueueMessage(IMessageSinkMessage message) => next.QueueMessage(
            message is ITestCaseDiscoveryMessage { TestCase: var found } ? new TestCaseDiscoveryMessage(Marked(found)) : message);

        public void Dispose()
        {
        }

        private ITestCase Marked(ITestCase found)
        {
            bool isInCollection = found.TestMethod.TestClass.TestCollection.DisplayName == OwnProcess.NAME;
            bool hasTrait = found.Traits.TryGetValue(OwnProcess.TRAIT, out var values) && values.Contains(OwnProcess.VALUE);
            if (isInCollection && !hasTrait)
            {
                found.Traits[OwnProcess.TRAIT] = [.. values ?? [], OwnProcess.VALUE];
            }
            else if (hasTrait && !isInCollection)
            {
                return new ExecutionErrorTestCase(
                    diagnostics, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, found.TestMethod,
                    $"The trait {OwnProcess.TRAIT}={OwnProcess.VALUE} belongs to the collection \"{OwnProcess.NAME}\": name the collection instead.");
            }

            return found;
        }
    }

    private sealed class Executor(AssemblyName assemblyName, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(assemblyName, sources, diagnostics)
    {
        protected override async void RunTestCases(
            IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions)
        {
            using var runner = new AssemblyRunner(TestAssembly, testCases, DiagnosticMessageSink, executionMessageSink, executionOptions);
            await runner.RunAsync();
        }
    }

    private sealed class AssemblyRunner(
        ITestAssembly assembly,
        IEnumerable<IXunitTestCase> testCases,
        IMessageSink diagnostics,
        IMessageSink executionMessageSink,
        ITestFrameworkExecutionOptions executionOptions)
        : XunitTestAssemblyRunner(assembly, testCases, diagnostics, executionMessageSink, executionOptions)
    {
        protected override async Task<RunSummary> RunTestCollectionAsync(
            IMessageBus messageBus, ITestCollection testCollection, IEnumerable<IXunitTestCase> testCases,
            CancellationTokenSource cancellationTokenSource)
        {
            // The collection that xunit makes for a class that names none has no definition. A run that is told to
            // take the tests in turn takes the cases in turn too.
            if (testCollection.CollectionDefinition != null || ExecutionOptions.DisableParallelizationOrDefault())
            {
                return await base.RunTestCollectionAsync(messageBus, testCollection, testCases, cancellationTokenSource);
            }

            // Queued where the runner queues whole collections, so that its limit on threads counts each case.
            var scheduler = SynchronizationContext.Current == null ? TaskScheduler.Current : TaskScheduler.FromCurrentSynchronizationContext();
            var runs = testCases.Select(testCase => Task.Factory.StartNew(
                () => base.RunTestCollectionAsync(messageBus, testCollection, [testCase], cancellationTokenSource),
                cancellationTokenSource.Token,
                TaskCreationOptions.DenyChildAttach | TaskCreationOptions.HideScheduler,
                scheduler).Unwrap()).ToList();

            var summary = new RunSummary();
            foreach (var run in await Task.WhenAll(runs))
            {
                summary.Aggregate(run);
            }

            return summary;
        }
    }
}
