using System.Reflection;
using System.Reflection.Emit;

namespace Velkarin.Tests;

/// <summary>Reads what a method's compiled code refers to, for the sweeps that check the code itself.</summary>
static class CompiledCode
{
    static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>The metadata tokens of the operands of one kind, such as the methods called or the strings loaded.</summary>
    public static IEnumerable<int> Tokens(MethodBase method, OperandType kind)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
            yield break;
        for (var at = 0; at < code.Length; )
        {
            var value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
            var opCode = OpCodesByValue[value];
            at += opCode.Size;
            if (opCode.OperandType == kind)
                yield return BitConverter.ToInt32(code, at);
            at += OperandSize(opCode.OperandType, code, at);
        }
    }

    static int OperandSize(OperandType type, byte[] code, int at) =>
        type switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
            _ => 4,
        };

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
