using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Velkarin.Tests.Suite;

/// <summary>
/// Runs this project's share of the suite. Every shard project compiles the same tests; the cases, sorted by name, are
/// dealt out to the shards in turn, so that each case runs in exactly one of them and long families spread out.
/// After each test the engine's and the game's statics must be as the process found them.
/// </summary>
public sealed class ShardedFramework(IMessageSink sink) : XunitTestFramework(sink)
{
    protected override ITestFrameworkDiscoverer CreateDiscoverer(IAssemblyInfo assemblyInfo) =>
        new ShardDiscoverer(base.CreateDiscoverer(assemblyInfo), Shard.Of(assemblyInfo));

    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new CheckedExecutor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);
}

/// <summary>This project's place among the shards, from the assembly's metadata.</summary>
public readonly record struct Shard(int Index, int Count)
{
    public static Shard Of(IAssemblyInfo assembly) =>
        Of(assembly.GetCustomAttributes(typeof(AssemblyMetadataAttribute)).Select(Pair));

    public static Shard Of(Assembly assembly) =>
        Of(
            assembly
                .GetCustomAttributes<AssemblyMetadataAttribute>()
                .Select(attribute => (attribute.Key, attribute.Value))
        );

    /// <summary>Deals the names out in turn, in ordinal order, and keeps this shard's.</summary>
    public IEnumerable<T> Share<T>(IEnumerable<T> items, Func<T, string> name)
    {
        var (index, count) = (Index, Count);
        return items.OrderBy(name, StringComparer.Ordinal).Where((_, position) => position % count == index);
    }

    static (string Key, string? Value) Pair(IAttributeInfo attribute)
    {
        var arguments = attribute.GetConstructorArguments().ToArray();
        return ((string)arguments[0], (string?)arguments[1]);
    }

    static Shard Of(IEnumerable<(string Key, string? Value)> metadata)
    {
        var values = metadata.ToDictionary(pair => pair.Key, pair => pair.Value);
        int Read(string key) => int.Parse(values.GetValueOrDefault(key) ?? throw new InvalidOperationException(key));
        return new(Read("TestShard"), Read("TestShards"));
    }
}

/// <summary>Finds every test, and reports only this shard's share once all are known.</summary>
sealed class ShardDiscoverer(ITestFrameworkDiscoverer inner, Shard shard)
    : LongLivedMarshalByRefObject,
        ITestFrameworkDiscoverer
{
    public string TargetFramework => inner.TargetFramework;
    public string TestFrameworkDisplayName => inner.TestFrameworkDisplayName;

    public void Find(
        bool includeSourceInformation,
        IMessageSink discoveryMessageSink,
        ITestFrameworkDiscoveryOptions discoveryOptions
    ) => inner.Find(includeSourceInformation, new ShareSink(discoveryMessageSink, shard, _ => true), discoveryOptions);

    // The share depends on all the names, so a single class is looked for among all of them.
    public void Find(
        string typeName,
        bool includeSourceInformation,
        IMessageSink discoveryMessageSink,
        ITestFrameworkDiscoveryOptions discoveryOptions
    ) =>
        inner.Find(
            includeSourceInformation,
            new ShareSink(discoveryMessageSink, shard, found => found.TestMethod.TestClass.Class.Name == typeName),
            discoveryOptions
        );

    public string Serialize(ITestCase testCase) => inner.Serialize(testCase);

    public void Dispose() => inner.Dispose();

    sealed class ShareSink(IMessageSink sink, Shard shard, Func<ITestCase, bool> wanted)
        : LongLivedMarshalByRefObject,
            IMessageSink
    {
        readonly List<ITestCaseDiscoveryMessage> found = [];

        public bool OnMessage(IMessageSinkMessage message)
        {
            switch (message)
            {
                case ITestCaseDiscoveryMessage discovered:
                    lock (found)
                        found.Add(discovered);
                    return true;
                case IDiscoveryCompleteMessage:
                    foreach (
                        var discovered in shard.Share(found, each => each.TestCase.DisplayName + each.TestCase.UniqueID)
                    )
                        if (wanted(discovered.TestCase))
                            sink.OnMessage(discovered);
                    return sink.OnMessage(message);
                default:
                    return sink.OnMessage(message);
            }
        }
    }
}

sealed class CheckedExecutor(AssemblyName name, ISourceInformationProvider sources, IMessageSink diagnostics)
    : XunitTestFrameworkExecutor(name, sources, diagnostics)
{
    protected override ITestFrameworkDiscoverer CreateDiscoverer() =>
        new ShardDiscoverer(base.CreateDiscoverer(), Shard.Of(AssemblyInfo));

    protected override async void RunTestCases(
        IEnumerable<IXunitTestCase> testCases,
        IMessageSink executionMessageSink,
        ITestFrameworkExecutionOptions executionOptions
    )
    {
        using var runner = new CheckedAssemblyRunner(
            TestAssembly,
            testCases,
            DiagnosticMessageSink,
            executionMessageSink,
            executionOptions
        );
        await runner.RunAsync();
    }
}

sealed class CheckedAssemblyRunner(
    ITestAssembly assembly,
    IEnumerable<IXunitTestCase> testCases,
    IMessageSink diagnostics,
    IMessageSink execution,
    ITestFrameworkExecutionOptions options
) : XunitTestAssemblyRunner(assembly, testCases, diagnostics, execution, options)
{
    protected override IMessageBus CreateMessageBus() => new ResetCheckingBus(base.CreateMessageBus());
}
