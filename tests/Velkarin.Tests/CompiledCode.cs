using System.Reflection;
using System.Reflection.Emit;
using Velkarin.Desktop;

namespace Velkarin.Tests;

/// <summary>Reads what a method's compiled code refers to, for the sweeps that check the code itself.</summary>
static class CompiledCode
{
    /// <summary>The metadata tokens of the operands of one kind, such as the methods called or the strings loaded.</summary>
    public static IEnumerable<int> Tokens(MethodBase method, OperandType kind) =>
        method.GetMethodBody()?.GetILAsByteArray() is { } code ? CalledCode.Tokens(code, kind) : [];

    /// <summary>The names of the definition documents, which hold texts and keys of their own.</summary>
    public static readonly string[] Documents =
    [
        "campaign",
        "dailyReward",
        "events",
        "gameConfig",
        "heroes",
        "quests",
        "s3config",
        "shop",
        "story",
        "tutorial",
    ];
}
