/*
 * Runs each test against newly loaded copies of the listed assemblies. The executor wraps the
 * cases it is given in proxies. A proxy catches the call that runs its case and hands it to the
 * fact or the theory runner, and both build their test runner through InFreshHost. That method
 * creates a load context and swaps the test's class, method and arguments for their counterparts
 * in it, while the test object and the message bus stay those of the outer copy, so results are
 * reported as usual.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("FreshHostFramework", "Host.Tests")]

/// <summary>
/// The host's services are static, so each test runs against its own copy of the host's assemblies and of this one.
/// A theory's data is made outside that copy: keep it to framework types, engine types and enumerations.
/// </summary>
public sealed class FreshHostFramework(IMessageSink sink) : XunitTestFramework(sink)
{
    // A context unloads once nothing refers to it; this keeps it for as long as its test.
    private static readonly ConditionalWeakTable<ITest, HostContext> Contexts = [];

    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    /// <summary>
    /// Constructor arguments and hooks are passed on as they are, so they are still objects made
    /// outside the new context.
    /// </summary>
    private static XunitTestRunner InFreshHost(
        ITest test, IMessageBus bus, Type testClass, object[] constructorArguments, MethodInfo method, object[] arguments,
        string skipReason, IReadOnlyList<BeforeAfterTestAttribute> hooks, ExceptionAggregator errors, CancellationTokenSource stop)
    {
        var context = new HostContext();
        // Loading by name asks HostContext.Load first, which is what yields a second copy of the
        // test assembly instead of the one already running.
        var freshClass = context.LoadFromAssemblyName(testClass.Assembly.GetName()).GetType(testClass.FullName!)!;
        // Both copies come from the same file, so a metadata token marks the same method in each.
        // Tokens are unique only within a module and GetMethods also returns inherited methods
        // from other assemblies, hence the check of the name.
        var freshMethod = freshClass.GetMethods()
            .Single(each => each.MetadataToken == method.MetadataToken && each.Name == method.Name);
        // An enumeration of the outer copy is a different type from the same one in the new
        // context, and reflection would refuse it. WorkModeDef.Debug is therefore rebuilt by
        // number as the copy's own member; other values pass unchanged. A null argument list
        // counts as empty.
        var freshArguments = (arguments ?? []).Zip(
            freshMethod.GetParameters(), (value, each) => each.ParameterType.IsEnum ? Enum.ToObject(each.ParameterType, value) : value);
        Contexts.Add(test, context);
        return new XunitTestRunner(
            test, bus, freshClass, constructorArguments, freshMethod, [.. freshArguments], skipReason, hooks, new(errors), stop);
    }

    private sealed class HostContext() : AssemblyLoadContext(isCollectible: true)
    {
        /// <summary>
        /// Null sends the request to the default context. Everything not named here is thus shared,
        /// which lets the outer runner recognise xunit's attributes and exceptions in the copied
        /// tests, and lets engine types cross over in theory data.
        /// </summary>
        protected override Assembly? Load(AssemblyName name) => name.Name is "Host" or "Host.Tests" or "orchard-haven" or "orchard-pack"
            ? LoadFromAssemblyPath(Path.Join(AppContext.BaseDirectory, name.Name + ".dll"))
            : null;
    }

    private sealed class Executor(AssemblyName name, ISourceInformationProvider sources, IMessageSink sink)
        : XunitTestFrameworkExecutor(name, sources, sink)
    {
        protected override void RunTestCases(
            IEnumerable<IXunitTestCase> cases, IMessageSink results, ITestFrameworkExecutionOptions options) =>
            base.RunTestCases([.. cases.Select(Case.Wrap)], results, options);
    }

    /// <summary>Stands for a test case in everything but how it is run.</summary>
    private class Case : DispatchProxy
    {
        /// <summary>
        /// Null until Wrap sets it, because DispatchProxy creates the instance through a
        /// constructor without parameters.
        /// </summary>
        private IXunitTestCase inner = null!;

        public static IXunitTestCase Wrap(IXunitTestCase inner)
        {
            // The created object both implements the interface and derives from Case, so the cast
            // in the next step succeeds.
            var proxy = Create<IXunitTestCase, Case>();
            ((Case)proxy).inner = inner;
            return proxy;
        }

        /// <summary>
        /// Receives each call made through the interface. The run call is known by the types of its
        /// five arguments, not by name; property reads and other calls go straight to the inner
        /// case. An ExecutionErrorTestCase also keeps its own run, since it only reports its error
        /// and has no test to move.
        /// </summary>
        protected override object? Invoke(MethodInfo? method, object?[]? arguments)
        {
            if (inner is ExecutionErrorTestCase || arguments is not
                [IMessageSink sink, IMessageBus bus, object[] given, ExceptionAggregator errors, CancellationTokenSource stop])
                return method!.Invoke(inner, arguments);
            // A theory whose rows were already listed at discovery arrives as one plain case per
            // row and takes the fact branch, with its row in TestMethodArguments. Only a theory
            // that must read its data while running takes the other.
            return inner is XunitTheoryTestCase
                ? new TheoryRunner(inner, given, sink, bus, errors, stop).RunAsync()
                : new FactRunner(inner, given, bus, errors, stop).RunAsync();
        }
    }

    private sealed class FactRunner(
        IXunitTestCase test, object[] given, IMessageBus bus, ExceptionAggregator errors, CancellationTokenSource stop)
        : XunitTestCaseRunner(test, test.DisplayName, test.SkipReason, given, test.TestMethodArguments, bus, errors, stop)
    {
        protected override XunitTestRunner CreateTestRunner(
            ITest test, IMessageBus bus, Type type, object[] given, MethodInfo method, object[] arguments, string skip,
            IReadOnlyList<BeforeAfterTestAttribute> hooks, ExceptionAggregator errors, CancellationTokenSource stop) =>
            InFreshHost(test, bus, type, given, method, arguments, skip, hooks, errors, stop);
    }

    /// <summary>
    /// The base class reads the data rows itself, outside any new context, and asks for a test
    /// runner per row, so each row gets a host of its own.
    /// </summary>
    private sealed class TheoryRunner(
        IXunitTestCase test, object[] given, IMessageSink sink, IMessageBus bus, ExceptionAggregator errors,
        CancellationTokenSource stop)
        : XunitTheoryTestCaseRunner(test, test.DisplayName, test.SkipReason, given, sink, bus, errors, stop)
    {
        protected override XunitTestRunner CreateTestRunner(
            ITest test, IMessageBus bus, Type type, object[] given, MethodInfo method, object[] arguments, string skip,
            IReadOnlyList<BeforeAfterTestAttribute> hooks, ExceptionAggregator errors, CancellationTokenSource stop) =>
            InFreshHost(test, bus, type, given, method, arguments, skip, hooks, errors, stop);
    }
}
