using System.Reflection;
using System.Reflection.Emit;

namespace Velkarin.Desktop;

/// <summary>Reads a method's code for the methods and constructors that it calls or takes a delegate of.</summary>
public static class CalledCode
{
    static readonly OpCode[] OneByte = new OpCode[256];
    static readonly OpCode[] TwoBytes = new OpCode[256];

    static CalledCode()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (field.GetValue(null) is not OpCode code)
                continue;
            ushort value = (ushort)code.Value;
            if (value < 0x100)
                OneByte[value] = code;
            else if (value >> 8 == 0xFE)
                TwoBytes[value & 0xFF] = code;
        }
    }

    /// <summary>
    /// What the method calls, resolved in its own generic context, so that a call made by an instantiation over a
    /// value type is the callee's instantiation over that type. A callee that cannot be resolved is left out.
    /// </summary>
    public static List<MethodBase> Of(MethodBase method)
    {
        List<MethodBase> called = [];
        if (Code(method) is not { } il)
            return called;
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        foreach (int token in Tokens(il, OperandType.InlineMethod))
            if (Resolve(method.Module, token, typeArguments, methodArguments) is { } callee)
                called.Add(callee);
        return called;
    }

    /// <summary>The metadata tokens of the operands of one kind in a method's code, such as the methods called.</summary>
    public static IEnumerable<int> Tokens(byte[] il, OperandType kind)
    {
        for (int at = 0; at < il.Length; )
        {
            var code = il[at] == 0xFE && at + 1 < il.Length ? TwoBytes[il[at + 1]] : OneByte[il[at]];
            if (code.Size == 0)
                yield break;
            at += code.Size;
            if (code.OperandType == kind && at + 4 <= il.Length)
                yield return BitConverter.ToInt32(il, at);
            at += OperandSize(code.OperandType, il, at);
        }
    }

    static byte[]? Code(MethodBase method)
    {
        try
        {
            return method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception failure) when (failure is InvalidOperationException or NotSupportedException)
        {
            return null;
        }
    }

    static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception failure)
            when (failure
                    is ArgumentException
                        or BadImageFormatException
                        or TypeLoadException
                        or MissingMemberException
                        or IOException
                        or NotSupportedException
            )
        {
            // Such as a method of an assembly that this run does not carry.
            return null;
        }
    }

    static int OperandSize(OperandType operand, byte[] il, int at) =>
        operand switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch when at + 4 <= il.Length => 4 + 4 * BitConverter.ToInt32(il, at),
            _ => 4,
        };
}
