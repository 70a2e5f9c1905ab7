using System.Reflection;
using Xunit.Sdk;

[assembly: Zorvat.Tests.KeepsAwaitsOnTheRuntime]

namespace Zorvat.Tests;

/// <summary>Lets a <see cref="TestRuntime"/> that was made in a field resume its awaits as one made inside the test does.</summary>
/// <remarks>
/// The runner wraps the context that the constructor left in one of its own, until the first frame puts the runtime's back.
/// An await that captured the wrapper is then posted instead of resumed, and the runner waits for a frame that nobody steps.
/// </remarks>
[AttributeUsage(AttributeTargets.Assembly)]
internal sealed class KeepsAwaitsOnTheRuntimeAttribute : BeforeAfterTestAttribute
{
    public override void Before(MethodInfo methodUnderTest)
    {
        if (SynchronizationContext.Current is { } context && context.GetType().Assembly == typeof(Runtime).Assembly)
            SynchronizationContext.SetSynchronizationContext(new InlineOnMainThread(Runtime.Current));
    }

    private sealed class InlineOnMainThread(Runtime runtime) : SynchronizationContext
    {
        public override void Post(SendOrPostCallback d, object? state)
        {
            if (Environment.CurrentManagedThreadId == runtime.MainThreadId)
                d(state);
            else
                runtime.MainContext.Post(d, state);
        }
    }
}
