using System.Reflection;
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
    public void GenericCodeThatTheGameCallsWithAValueTypeIsCompiledAheadForThatType()
    {
        // The game's own code is compiled for both, their lambdas too, as for every type of the game.
        foreach (var type in new[] { typeof(Spot), typeof(Spot2), typeof(Gatherer), typeof(Gatherer2) })
        foreach (var own in type.GetNestedTypes(BindingFlags.NonPublic).Append(type))
            CodeAhead.Compile(own);
        var compiled = new Dictionary<MethodBase, int>();
        Assert.True(CodeAhead.CompileCalledInstantiations(typeof(Gatherer), compiled) > 0);
        // Met again, they are not compiled twice.
        Assert.Equal(0, CodeAhead.CompileCalledInstantiations(typeof(Gatherer), compiled));

        var (prepared, sum) = CompiledAsItRuns(() => Gatherer.Gather(5));
        var (unprepared, twin) = CompiledAsItRuns(() => Gatherer2.Gather(5));

        Assert.Equal((25, 25), (sum, twin));
        Assert.True(prepared * 2 < unprepared, $"{prepared} compiled as it ran, against {unprepared} unprepared");
    }

    [Fact]
    public void WhatGenericCodeOverAValueTypeReachesOnlyThroughAnInterfaceIsCompiledAheadToo()
    {
        // As for every type of the game, the steps' own code is compiled, and what it calls followed.
        foreach (var type in new[] { typeof(Step), typeof(Step2), typeof(Walker), typeof(Walker2) })
        foreach (var own in type.GetNestedTypes(BindingFlags.NonPublic).Append(type))
            CodeAhead.Compile(own);
        Dictionary<MethodBase, int> compiled = [];
        foreach (var type in new[] { typeof(Step), typeof(Walker) })
            CodeAhead.CompileCalledInstantiations(type, compiled);

        var (prepared, walked) = CompiledAsItRuns(() => Walker.Walk(4));
        var (unprepared, twin) = CompiledAsItRuns(() => Walker2.Walk(4));

        Assert.Equal((5f, 5f), (walked, twin));
        Assert.True(prepared * 2 < unprepared, $"{prepared} compiled as it ran, against {unprepared} unprepared");
    }

    static (long Compiled, float Result) CompiledAsItRuns(Func<float> run)
    {
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        float result = run();
        return (JitInfo.GetCompiledMethodCount(currentThread: true) - before, result);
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

    interface ISpot
    {
        float X { get; }
    }

    readonly record struct Spot(float X) : ISpot;

    readonly record struct Spot2(float X) : ISpot;

    // Instantiations over types of the tests' own, which no assembly can carry compiled ahead: one of them is prepared.
    static class Gatherer
    {
        public static float Gather(int count) => GatherAll(count, i => new Spot(i));
    }

    static class Gatherer2
    {
        public static float Gather(int count) => GatherAll(count, i => new Spot2(i));
    }

    static float GatherAll<T>(int count, Func<int, T> make)
        where T : ISpot
    {
        var spots = new List<T>();
        for (int i = 0; i < count; i++)
            spots.Add(make(i));
        spots.Reverse();
        float sum = 0;
        foreach (var spot in spots)
            sum += spot.X;
        return sum * spots.Count / 2;
    }

    readonly record struct Step(float X) : ISpot;

    readonly record struct Step2(float X) : ISpot;

    // A query's iterator is walked through the interfaces of a sequence, and a default comparer is the runtime's choice.
    static class Walker
    {
        public static float Walk(int count) => WalkAll(count, i => new Step(i));
    }

    static class Walker2
    {
        public static float Walk(int count) => WalkAll(count, i => new Step2(i));
    }

    static float WalkAll<T>(int count, Func<int, T> make)
        where T : ISpot
    {
        float sum = 0;
        foreach (var step in Enumerable.Repeat(make(1), count))
            sum += step.X;
        return sum + (EqualityComparer<T>.Default.Equals(make(count), make(count)) ? 1 : 0);
    }

    abstract class Shape
    {
        public abstract float Area();
    }
}
