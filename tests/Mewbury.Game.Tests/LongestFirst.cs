using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Mewbury.Tests.LongestFirst", "Mewbury.Game.Tests")]

namespace Mewbury.Tests;

/// <summary>
/// Starts the classes with the most cases first, and so the long tables of journeys, each of which runs its cases one
/// after another; the short classes then fill the cores to the end. In the order that the runner picks by itself, one of
/// the long tables could start last and leave the other cores idle for minutes while it played its cases alone.
/// </summary>
public sealed class LongestFirst(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    sealed class Executor(AssemblyName assemblyName, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(assemblyName, sources, diagnostics)
    {
        protected override async void RunTestCases(
            IEnumerable<IXunitTestCase> testCases,
            IMessageSink executionMessageSink,
            ITestFrameworkExecutionOptions executionOptions
        )
        {
            using var runner = new Runner(
                TestAssembly,
                testCases,
                DiagnosticMessageSink,
                executionMessageSink,
                executionOptions
            );
            await runner.RunAsync();
        }
    }

    sealed class Runner(
        ITestAssembly testAssembly,
        IEnumerable<IXunitTestCase> testCases,
        IMessageSink diagnostics,
        IMessageSink executionMessageSink,
        ITestFrameworkExecutionOptions executionOptions
    ) : XunitTestAssemblyRunner(testAssembly, testCases, diagnostics, executionMessageSink, executionOptions)
    {
        protected override async Task AfterTestAssemblyStartingAsync()
        {
            await base.AfterTestAssemblyStartingAsync();
            TestCollectionOrderer = new ByCases(TestCases);
        }
    }

    /// <summary>A stable sort: classes of as many cases keep the order that they were found in.</summary>
    sealed class ByCases(IEnumerable<IXunitTestCase> testCases) : ITestCollectionOrderer
    {
        readonly Dictionary<Guid, int> cases = testCases
            .GroupBy(testCase => testCase.TestMethod.TestClass.TestCollection.UniqueID)
            .ToDictionary(collection => collection.Key, collection => collection.Count());

        public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
            testCollections.OrderByDescending(collection => cases.GetValueOrDefault(collection.UniqueID));
    }
}
