using System.Runtime;
using Velkarin.Desktop;

namespace Velkarin.Tests.Desktop;

public sealed class CodeAheadTests
{
    [Fact]
    public void CodeCompiledAheadIsNotCompiledAgainWhereItIsFirstCalled()
    {
        // The plain method, the property's two accessors and the constructor; not the abstract or the generic one.
        Assert.Equal(4, CodeAhead.Compile(typeof(NeverCalled)));

        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var fixture = new NeverCalled { Count = 3 };
        int sum = fixture.SumTo(fixture.Count);
        long after = JitInfo.GetCompiledMethodCount(currentThread: true);

        Assert.Equal(6, sum);
        Assert.Equal(before, after);
    }

    [Fact]
    public void AGenericOrAbstractTypeIsLeftToItsCallers()
    {
        Assert.Equal(0, CodeAhead.Compile(typeof(List<>)));
        Assert.Equal(0, CodeAhead.Compile(typeof(IDisposable)));
        // Only its constructor has a body.
        Assert.Equal(1, CodeAhead.Compile(typeof(Shape)));
    }

    sealed class NeverCalled
    {
        public int Count { get; set; }

        public int SumTo(int last)
        {
            int sum = 0;
            for (int i = 1; i <= last; i++)
                sum += i;
            return sum;
        }

        public static T Echo<T>(T value) => value;
    }

    abstract class Shape
    {
        public abstract float Area();
    }
}
