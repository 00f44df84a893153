using Velkarin.Tests.Reset;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Velkarin.Tests.Suite;

/// <summary>
/// Fails a test that leaves a static of the engine or the game changed once its run has ended. A field is blamed on
/// the first test that left it so; later tests of the process are not held to it again. What a class's fixture leaves
/// when it ends is blamed on the class, in the result of the test that follows it.
/// </summary>
sealed class ResetCheckingBus(IMessageBus inner) : LongLivedMarshalByRefObject, IMessageBus
{
    readonly StaticState fresh = StaticState.Take();
    readonly HashSet<string> blamed = [];
    string? leftByClass;

    public bool QueueMessage(IMessageSinkMessage message)
    {
        switch (message)
        {
            case ITestPassed or ITestFailed:
                return inner.QueueMessage(Checked((ITestResultMessage)message));
            case ITestClassFinished finished:
                leftByClass ??= Left($"The fixture of {finished.TestClass.Class.Name} left");
                return inner.QueueMessage(message);
            default:
                return inner.QueueMessage(message);
        }
    }

    public void Dispose() => inner.Dispose();

    IMessageSinkMessage Checked(ITestResultMessage result)
    {
        var left = leftByClass ?? Left("The run left");
        leftByClass = null;
        return left is null || result is not ITestPassed
            ? result
            : new TestFailed(result.Test, result.ExecutionTime, result.Output, new StaticsLeftChanged(left));
    }

    // A run that goes on, as a class's fixture may keep one, is checked when it ends.
    string? Left(string who)
    {
        if (World.IsRunning)
            return null;
        var left = StaticState.Take().ChangesSince(fresh).Where(change => blamed.Add(change.Field)).ToList();
        return left.Count == 0
            ? null
            : $"{who} {left.Count} static field(s) as they were not when the process began. Give them back their "
                + $"first values in World.Stop or a World.OnReset:\n  {string.Join("\n  ", left.Select(change => change.Text))}";
    }
}

public sealed class StaticsLeftChanged(string message) : Exception(message);
