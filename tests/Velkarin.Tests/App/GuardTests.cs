/*
 * Lets Guard.Quietly swallow an exception and checks, through a LogWatch opened beforehand, that
 * exactly one warning is left and that the id is taken out of its text.
 */
using Velkarin.Game;
using Velkarin.Playtest;

namespace Velkarin.Tests.Frame;

public class GuardTests
{
    [Fact]
    public void AFailureThatIsLetPassIsAWarningThatTheWatchCountsAsAFault()
    {
        using var watch = new LogWatch();
        Guard.Quietly(() => throw new InvalidOperationException("the panel is gone for qz7-1234abcd"));

        var fault = Assert.Single(watch.Faults);
        Assert.Equal(LogLevel.Warning, fault.Level);
        Assert.Contains("the panel is gone", fault.Text);
        Assert.DoesNotContain("qz7-1234abcd", fault.Text);
    }
}
